namespace Redoubt.Engine;

/// <summary>An object or one of its components, for code that builds on either.</summary>
public interface ISceneNode
{
    /// <summary>The object itself, or the one the component sits on.</summary>
    SceneObject Owner { get; }
}
