/*
 * Holds one template for each kind of enemy, built from a few shared steps. Body makes the
 * picture, its shadow and the EnemyRender with bar, sparks and flames; Animate adds the looping
 * movement and the component that controls its speed. Vehicles also get track marks, which
 * TrackLayer prints by distance. Art is numbered from 1, and a kind's second argument is the part
 * of the sprite name before that number.
 */
namespace Redoubt.Scenes;

/// <summary>How each kind of enemy looks and moves. <c>EnemyConfig</c> names them as the kind followed by "View".</summary>
public static class EnemyViews
{
    /// <summary>Below every body of the same layer, whatever its order.</summary>
    private const int ShadowOrder = -100_000;

    /// <summary>
    /// Each is the length of one loop, or of one swing for HoverSeconds, before any change of
    /// speed.
    /// </summary>
    private const float StrideSeconds = 0.5f, RollSeconds = 0.22f, RotorTurnSeconds = 0.3f, HoverSeconds = 0.9f;

    public static IReadOnlyList<Template> All { get; } =
    [
        Soldier(EnemyType.SimpleSoldier, "enemies/simple-soldier-", new(0.47f, 0.6f)),
        Soldier(EnemyType.BigSoldier, "enemies/big-soldier-", new(0.6f, 0.72f)),
        Vehicle(EnemyType.Jeep, "enemies/jeep-", new(0.54f, 0.8f)),
        Vehicle(EnemyType.Truck, "enemies/truck-", new(0.58f, 0.95f)),
        Vehicle(EnemyType.Light, "enemies/light-", new(0.54f, 0.75f)),
        Vehicle(EnemyType.Medium, "enemies/medium-", new(0.63f, 0.9f)),
        Vehicle(EnemyType.Heavy1, "enemies/heavy1-", new(0.75f, 1)),
        Vehicle(EnemyType.Heavy2, "enemies/heavy2-", new(0.75f, 1.03f)),
        Vehicle(EnemyType.Maus, "enemies/maus-", new(0.81f, 1.17f)),
        Vehicle(EnemyType.Heavy3, "enemies/heavy3-", new(0.78f, 1.14f)),
        new($"{EnemyType.Helicopter}View", Helicopter),
    ];

    private static Template Soldier(EnemyType type, string art, Vector2 size) => new($"{type}View", root =>
    {
        // The number is joined to the text, so the body starts with "enemies/simple-soldier-1" and
        // then runs through frames 1 to 4.
        var (body, frames) = (Body(root, art + 1, size, Layers.Enemy, altitude: 0.06f), Frames(art, 4));
        // A swing from -4 to 4 takes half a stride, so there and back is 0.5 seconds, in step with
        // the four frames.
        Animate(root, gait => gait
            .Join(body.TweenFrames(frames, StrideSeconds).Forever())
            .Join(body.Owner.TweenRotation(4, StrideSeconds / 2).From(-4).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)));
    });

    private static Template Vehicle(EnemyType type, string art, Vector2 size) => new($"{type}View", root =>
    {
        var (body, frames) = (Body(root, art + 1, size, Layers.Enemy, altitude: 0.07f), Frames(art, 3));
        Animate(root, roll => roll.Join(body.TweenFrames(frames, RollSeconds).Forever()));

        // Emitter would vary the width from 0.65 to 1 times size.X; the equal bounds set below
        // keep the marks even. The lifetime of 1 second is only a start, as TrackLayer sets it
        // before each mark.
        var marks = root.Emitter("Tracks", "effects/track-mark", TrackLayer.MostMarks, size.X, seconds: 1)
            .On(Layers.Marks).At(0, -size.Y / 4);
        (marks.Size, marks.Burst, marks.Alpha) = ((size.X, size.X), 1, 0.6f);
        root.Add(new TireParticleHandler { particle = marks });
        // The spacing is the height of a mark drawn size.X wide, so marks meet end to end: at 0.54
        // wide, a sprite half as high as it is wide gives 0.27.
        root.Add(new TrackLayer(marks, spacing: size.X * marks.Sprite.Size.Y / marks.Sprite.Size.X));
    });

    private static void Helicopter(SceneObject root)
    {
        var body = Body(root, "enemies/helicopter", new Vector2(0.62f, 1.05f), Layers.Air, altitude: 0.5f);
        var rotor = body.Sprite("Rotor", "enemies/helicopter-rotor").Owner;
        // Only the growth from 0.2 to 1.1 runs once. The rotor is a child of the body, so it grows
        // and sways with it while turning at an even rate.
        Animate(root, flight => flight
            .Join(body.Owner.TweenScale(1.1f, 0.4f).From(0.2f))
            .Join(rotor.TweenRotation(-360, RotorTurnSeconds).From(0).Eased(Ease.Linear).Forever())
            .Join(body.Owner.TweenRotation(3, HoverSeconds).From(-3).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)));
    }

    /// <param name="altitude">How far its shadow falls from it, in cells.</param>
    private static SpriteView Body(SceneObject root, string sprite, Vector2 size, Layer layer, float altitude)
    {
        var body = root.Sprite("Body", sprite).On(layer);
        // The altitude also thins the shadow: 0.5 for the helicopter gives an alpha of 0.5, and
        // 0.06 for a soldier gives 0.94.
        var shadow = body.Sprite("Shadow", "effects/shadow");
        (shadow.Size, shadow.Alpha, shadow.Owner.Order) = (size * 1.4f, 1 - altitude, ShadowOrder);
        shadow.Owner.Add(new DropShadow(altitude));
        // Bar, sparks and flames hang on the root, so the swaying of the body does not tilt them.
        root.Add(new EnemyRender
        {
            _enemySprite = body,
            HitParticle = root.HitSparks(),
            HealthBar = root.HealthBar(height: size.Y / 2 + 0.12f, width: size.X, follows: true),
            _fireExtraPowerParticle = root.Flames(size.Y).Hidden().Owner,
        });
        return body;
    }

    private static Sprite[] Frames(string art, int count) =>
        [.. Enumerable.Range(1, count).Select(frame => Sprites.Get(art + frame))];

    private static void Animate(SceneObject root, Action<Timeline> loop) =>
        root.Add(new SpeedAnimationController { _anim = root.Playing(loop).Require<Animator>() });
}
