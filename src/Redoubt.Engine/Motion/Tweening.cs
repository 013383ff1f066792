namespace Redoubt.Engine;

/// <summary>Starts tweens of the things that are usually animated.</summary>
public static class Tweening
{
    // The lambdas are handed their target, and so need no closure of their own.
    extension(SceneObject target)
    {
        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) => new(
            target, target, o => Object(o).Scale.AsVector4(), (o, v) => Object(o).Scale = v.AsVector2(),
            to.AsVector4(), seconds);

        /// <summary>Moves the anchored position, which in the world is the local position.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) => new(
            target, target, o => Object(o).Box.Position.AsVector4(), (o, v) => Object(o).Box.Position = v.AsVector2(),
            to.AsVector4(), seconds);

        public Tween TweenX(float to, float seconds) =>
            new(target, target, o => new(Object(o).Box.X), (o, v) => Object(o).Box.X = v.X, new(to), seconds);

        public Tween TweenY(float to, float seconds) =>
            new(target, target, o => new(Object(o).Box.Y), (o, v) => Object(o).Box.Y = v.X, new(to), seconds);

        /// <summary>Turns the local rotation to an angle, by the long way if the numbers say so.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            new(target, target, o => new(Object(o).LocalRotation), (o, v) => Object(o).LocalRotation = v.X, new(to), seconds);

        /// <summary>Tweens any number, for as long as this object lives.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            new(target, apply, _ => new(from), (o, v) => ((Action<float>)o)(v.X), new(to), seconds);

        /// <summary>A tween that changes nothing, to hold a place in a timeline or to carry a completion call.</summary>
        public Tween TweenPause(float seconds) => new(target, target, _ => default, (_, _) => { }, default, seconds);
    }

    public static Tween TweenColor(this Graphic target, Color to, float seconds) => new(
        target.Owner, target, o => ((Graphic)o).Color.ToVector(), (o, v) => ((Graphic)o).Color = Color.From(v),
        to.ToVector(), seconds);

    public static Tween TweenAlpha(this Graphic target, float to, float seconds) =>
        new(target.Owner, target, o => new(((Graphic)o).Alpha), (o, v) => ((Graphic)o).Alpha = v.X, new(to), seconds);

    public static Tween TweenOpacity(this OpacityGroup target, float to, float seconds) => new(
        target.Owner, target, o => new(((OpacityGroup)o).Opacity), (o, v) => ((OpacityGroup)o).Opacity = v.X,
        new(to), seconds);

    /// <summary>Shows each of the frames in turn, once per pass.</summary>
    public static Tween TweenFrames(this SpriteView target, IReadOnlyList<Sprite> frames, float seconds) => new Tween(
        target.Owner, target, _ => default, (_, v) => target.Sprite = frames[(int)v.X % frames.Count],
        new(frames.Count), seconds).Eased(Ease.Linear);

    private static SceneObject Object(object target) => (SceneObject)target;
}
