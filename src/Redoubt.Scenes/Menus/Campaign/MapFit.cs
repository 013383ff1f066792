namespace Redoubt.Scenes;

/// <summary>Keeps a level map's edges off the screen, and its lowest levels clear of the buttons along the bottom.</summary>
public sealed class MapFit : Component
{
    private const float Lift = 30;

    protected override void AfterFrame()
    {
        var screen = Screen.Size / Canvas.Scale;
        var needed = screen / Owner.Box.Size;
        Owner.SetScale(MathF.Max(1, MathF.Max(needed.X, needed.Y)));
        Owner.Box.Y = Math.Clamp((Owner.Box.Height - screen.Y) / 2, 0, Lift);
    }
}
