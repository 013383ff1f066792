namespace Redoubt.Game;

/// <summary>The pool of the field's enemy views, effects and floating texts.</summary>
public sealed class PoolManager : TemplatePool
{
    public static PoolManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Takes an object, places it and switches it on.</summary>
    public SceneObject Show(Template template, Vector2 position, float rotation = 0)
    {
        var shown = Pop(template);
        (shown.Position, shown.Rotation, shown.Active) = (position, rotation, true);
        return shown;
    }

    protected override void WhenCreated() => Instance = this;
}
