namespace Redoubt.Game;

/// <summary>Caps the width that the game is drawn at, however wide the window is or becomes.</summary>
public sealed class ResolutionManager : Component
{
    private const int MaxWidth = 1920;

    /// <summary>The share of the screen's resolution that is drawn at the start.</summary>
    public static float F { get; private set; } = 1;

    protected override void WhenStarted()
    {
        Screen.RenderWidthCap = MaxWidth;
        if (Screen.Width <= MaxWidth) return;
        F = (float)MaxWidth / Screen.Width;
        Log.Info($"1920f / {Screen.Width} = {F}");
    }
}
