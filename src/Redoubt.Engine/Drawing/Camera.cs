namespace Redoubt.Engine;

/// <summary>The orthographic view of the world, centred on its object. Without one, only canvases are drawn.</summary>
public sealed class Camera : Component
{
    public static Camera? Main { get => field.OrNull(); private set; }

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Moves the picture only: taps and conversions use the steady view.</summary>
    public Vector2 ShakeOffset { get; set; }

    public float ShakeRotation { get; set; }

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    internal Matrix3x2 ShakenView =>
        Matrix3x2.CreateTranslation(-Owner.Position - ShakeOffset)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-ShakeRotation))
        * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 world) => (world - Owner.Position) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 pixels) => (pixels - Screen.Size / 2) / PixelsPerUnit + Owner.Position;

    /// <summary>The viewport runs from 0 to 1 across the screen.</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Screen.Size;

    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Size);

    protected override void WhenCreated() => Main = this;
}
