namespace Redoubt.Scenes;

/// <summary>
/// The game's sprites as puppets on a small battlefield. Places are in cells from its middle, times in seconds.
/// </summary>
internal sealed class ClipStage : Component
{
    public const float Cell = 100;

    private const float ShotSeconds = 0.18f, ReachSeconds = 0.6f, WalkFramesPerSecond = 8;
    private const int WalkFrames = 4;

    public Image Put(string sprite, Vector2 place, float scale = 1)
    {
        var picture = Owner.Picture("Puppet", sprite).At(place.X * Cell, place.Y * Cell);
        var size = picture.Owner.Box.Size * Cell * scale / Sprites.Get("farmland/plot").Size.X;
        return picture.Sized(size.X, size.Y);
    }

    public Image Pop(string sprite, Vector2 place, float scale = 1) =>
        Put(sprite, place, scale).With(picture => picture.Owner.TweenScale(1, 0.3f).From(0.2f).Eased(Ease.OutBack));

    public ClipTurret Turret(string kind, Vector2 place, bool isPlayer1) => new(this, kind, place, isPlayer1);

    /// <summary>A soldier walks a straight line, and is gone at its end.</summary>
    public SceneObject March(Vector2 from, Vector2 to, float seconds)
    {
        var soldier = Put("enemies/big-soldier-1", from).Turned(Angles.Facing(to - from));
        soldier.Owner.TweenPosition(to * Cell, seconds).Eased(Ease.Linear).Then(soldier.Owner.Destroy);
        soldier.Owner.TweenValue(0, seconds * WalkFramesPerSecond, seconds, frame =>
            soldier.Sprite = Sprites.Get($"enemies/big-soldier-{(int)frame % WalkFrames + 1}")).Eased(Ease.Linear);
        return soldier.Owner;
    }

    public void Shot(Vector2 from, Vector2 to, Action hit)
    {
        var shell = Put("bullets/shell", from).Turned(Angles.Facing(to - from)).Owner;
        shell.TweenPosition(to * Cell, ShotSeconds).Eased(Ease.Linear).Then(shell.Destroy).Then(hit);
    }

    public void Burst(Vector2 place, float scale) => Fade(Pop("effects/fireball", place, scale), 0.15f);

    /// <summary>A sprite that rises a little and fades, as a gain or a loss does in battle.</summary>
    public void Float(string sprite, Vector2 place) =>
        Fade(Pop(sprite, place, 0.7f), 0.6f).Owner.TweenY((place.Y + 0.6f) * Cell, 0.9f);

    /// <summary>The hand reaches for a place, taps it and withdraws.</summary>
    public void Tap(Vector2 place, Action tapped)
    {
        var hand = Put("ui/hand", place + new Vector2(1.4f, -1.4f), 0.8f);
        hand.Owner.Box.Pivot = new Vector2(0.37f, 0.97f);
        hand.Owner.TweenPosition(place * Cell, ReachSeconds);
        hand.Owner.TweenScale(0.8f, 0.12f).Delayed(ReachSeconds).Repeated(2, Loop.BackAndForth).Then(() =>
        {
            tapped();
            Fade(Pop("effects/ring", place, 1.3f), 0.1f);
            Fade(hand, 0.1f);
        });
    }

    public static Image Fade(Image picture, float delay) =>
        picture.With(_ => picture.TweenAlpha(0, 0.3f).Delayed(delay).Then(picture.Owner.Destroy));
}
