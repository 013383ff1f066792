namespace Redoubt.Scenes;

/// <summary>Keeps a tutorial's spotlight and hand on a target that may move, as it does when the window is resized.</summary>
/// <param name="findTarget">The target's place in screen pixels, or null while it is not there.</param>
/// <param name="frame">A widget to lay exactly over the target.</param>
public sealed class Focus(Guide guide, Func<Rect?> findTarget, SceneObject frame) : Component
{
    // The spotlight is round and soft, so it must be larger than what it lights.
    private const float SpotlightGrowth = 1.55f, SpotlightMargin = 70;

    // Below this share of the screen's height the hand would be cut off, and points down instead.
    private const float LowestForUpwardHand = 0.24f;
    private const float UpwardTilt = 20, SidewaysTilt = 80, DownwardTilt = 160;

    /// <summary>Keeps the hand off what is written under the target.</summary>
    public bool PointsFromTheSide { get; set; }

    protected override void WhenEnabled() => AfterFrame();

    protected override void WhenDisabled() => guide.Dimmer.Hole?.Active = false;

    protected override void AfterFrame()
    {
        if (findTarget() is not { } target) return;
        var size = target.Size / Canvas.Scale;
        var spotlight = guide.Dimmer.Hole.Required();
        (frame.Box.Size, spotlight.Box.Size) = (size, size * SpotlightGrowth + new Vector2(SpotlightMargin));
        frame.Position = spotlight.Position = target.Center;
        spotlight.Active = true;
        guide.Hand.Owner.Position = target.Center;
        guide.Hand.Owner.LocalRotation = target.Center.Y < Screen.Height * LowestForUpwardHand ? DownwardTilt
            : PointsFromTheSide ? SidewaysTilt : UpwardTilt;
    }
}
