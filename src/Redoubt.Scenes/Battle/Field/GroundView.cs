namespace Redoubt.Scenes;

/// <summary>Keeps the ground painted as far as the camera can see, which changes with the shape of the window.</summary>
internal sealed class GroundView(Battlefield field) : Component
{
    /// <summary>Cells beyond the zone that a shake may bring into view.</summary>
    private const float ShakeMargin = 0.4f;

    private Rect painted;

    protected override void AfterFrame()
    {
        if (Camera.Main?.Owner.Get<CameraController>() is not { } camera) return;
        var needed = camera.Zone.Grow(ShakeMargin);
        if (painted.Intersect(needed) == needed) return;

        // Whole cells, so that dragging the window's edge does not ask for a new picture every frame.
        painted = new Rect(
            Vector2.Round(needed.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(needed.Max, MidpointRounding.ToPositiveInfinity));
        Owner.Position = painted.Center;
        Owner.Require<SpriteView>().Sprite = field.PaintGround(painted);
    }
}
