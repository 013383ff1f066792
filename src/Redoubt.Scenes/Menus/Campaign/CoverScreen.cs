namespace Redoubt.Scenes;

/// <summary>Enlarges a picture of a fixed size, with all that stands on it, when the screen would show its edges.</summary>
public sealed class CoverScreen : Component
{
    protected override void AfterFrame()
    {
        var needed = Screen.Size / Canvas.Scale / Owner.Box.Size;
        Owner.SetScale(MathF.Max(1, MathF.Max(needed.X, needed.Y)));
    }
}
