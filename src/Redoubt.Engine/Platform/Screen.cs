namespace Redoubt.Engine;

/// <summary>The surface being drawn on, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(Vector2.Zero, Size);

    public static float Aspect => Width / (float)Height;

    /// <summary>When set, a wider window is drawn at this width and stretched.</summary>
    public static int? RenderWidthCap { get; set; }

    /// <summary>The game asks that the display not go to sleep.</summary>
    public static bool KeepAwake { get; set; }

    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) == (Width, Height)) return;
        (Width, Height) = (width, height);
        SceneDirector.Current.Root.Invalidate();
        SceneDirector.Kept.Invalidate();
    }
}
