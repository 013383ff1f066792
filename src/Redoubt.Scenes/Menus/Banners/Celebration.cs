/*
 * Turns a BannerFrame into the victory show and supplies the animator that plays it. The
 * constructor fills the frame's backstage and emblem, and keeps the stars, sparks and fireworks
 * for later. AddAnimator ties three states to Play, which lets the frame enter and then drops in
 * as many stars as the state names. Stars and sparks both follow the order of StarPlaces, so one
 * index serves for both.
 */
namespace Redoubt.Scenes;

/// <summary>The show of a victory: laurels, stars that slam home one by one, confetti and, for three stars, fireworks.</summary>
internal sealed class Celebration
{
    /// <summary>
    /// Stars start to fall at 0.3, 1.3 and 2.3 seconds and land 0.36 later. The first lands at
    /// 0.66, after the emblem's own entrance ends at 0.6, so that Jolt does not tween the same
    /// scale at the same time.
    /// </summary>
    private const float FirstStarAt = 0.3f, SecondsPerStar = 1, SlamSeconds = 0.36f, FireworkSeconds = 0.55f;

    private static readonly (float X, float Y, float Size, float Tilt)[] StarPlaces =
        [(-205, -22, 200, 14), (0, 30, 250, 0), (205, -22, 200, -14)];

    private readonly BannerFrame frame;
    private readonly VictoryHandler stars;
    private readonly ParticleEmitter[] sparks;
    private readonly ParticleEmitter[] fireworks;

    public Celebration(BannerFrame frame)
    {
        this.frame = frame;
        frame.Backstage.Rays(1500).At(0, 260).Alpha = 0.55f;
        // Select passes the index too, which sets the place: the first stands at (-580, 400), the
        // second at (635, 333).
        fireworks = [.. Colors.Select(Firework)];
        frame.Person("portraits/commander", -1);
        frame.Person("portraits/sergeant", 1);
        frame.Emblem.Picture("Laurels", "banners/laurels").At(0, 10);

        // ToList matters: the sockets are read twice below, and a lazy query would create a second
        // set of icons.
        var sockets = StarPlaces.Select(place =>
            frame.Emblem.Icon("banners/star-socket", place.Size).At(place.X, place.Y).Turned(place.Tilt)).ToList();
        sparks = [.. sockets.Select(Sparks)];
        stars = frame.Emblem.Add(new VictoryHandler
        {
            allStars =
                [.. sockets.Select(socket => socket.Picture("Star", "icons/star").Stretched().With(star => star.Alpha = 0))],
            starSoundID = "Star",
        });
        foreach (var color in Colors) AddConfetti(color);
    }

    private static Color[] Colors => [Palette.Gold, Palette.LightTeal, Palette.Red, Palette.LightViolet, Palette.LightGreen];

    public Animator AddAnimator(SceneObject root) => root.Add(new Animator()
        .WithState("OneStar", timeline => Play(timeline, 1))
        .WithState("TwoStars", timeline => Play(timeline, 2))
        .WithState("ThreeStars", timeline => Play(timeline, 3)));

    private static ParticleEmitter Sparks(Image socket) => socket.Area("Sparks").Add(new ParticleEmitter
    {
        Sprite = Sprites.Get("effects/star"), Color = Palette.LightGold, Burst = 18, Speed = (500, 1000),
        Drag = 3.5f, Size = (26, 56),
        Lifetime = (0.5f, 0.9f), Spin = 300, Growth = 0.4f,
    });

    /// <summary>
    /// The count indexes stars and sparks, so it must not exceed the number of StarPlaces.
    /// </summary>
    private void Play(Timeline timeline, int count)
    {
        frame.Enter(timeline);
        timeline.At(FirstStarAt, frame.Emblem.TweenPause(0).Then(() => stars.SetStars(count)));
        for (var index = 0; index < count; index++)
        {
            // The star speeds up as it shrinks, and its sparks burst on landing. The method group
            // binds this emitter now; a lambda would read index after the loop had moved on.
            var slam = stars.allStars[index].Owner.TweenScale(1, SlamSeconds).From(3.2f).Eased(Ease.InQuad)
                .Then(sparks[index].Play);
            timeline.At(FirstStarAt + index * SecondsPerStar, slam.Then(Jolt));
        }

        if (count < StarRating.Best) return;
        var launched = 0;
        // An endless pause serves as a clock: each pass of 0.55 seconds sets off the next of the
        // five fireworks. One comes round again after 2.75 seconds, when its last sparks, which
        // live up to 1.4, are gone.
        timeline.At(FirstStarAt, frame.Emblem.TweenPause(FireworkSeconds).Forever()
            .OnPass(() => fireworks[launched++ % fireworks.Length].Play()));
    }

    private void Jolt() => frame.Emblem.TweenScale(1, 0.35f).From(1.1f).Eased(Ease.OutBack);

    /// <summary>Alternately left and right of the banner.</summary>
    private ParticleEmitter Firework(Color color, int index) => frame.Backstage.Area("Firework")
        .At((index % 2 == 0 ? -1 : 1) * (580 + 55 * index), 400 - index * 67 % 180).Sized(0).Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("effects/spark"), Color = color, Burst = 48, Speed = (380, 640), Drag = 2.8f, Size = (44, 70),
            Gravity = new Vector2(0, -220), Lifetime = (0.9f, 1.4f), Growth = 0.4f,
        });

    private void AddConfetti(Color color)
    {
        // Paper plays on enable, but the frame's Graphic is hidden during building, so Burst, Rate
        // and Speed can still be set afterwards.
        ParticleEmitter Paper(SceneObject source) => source.Sized(0).Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("banners/confetti"), Color = color, EndColor = color, PlayOnEnable = true,
            Size = (20, 36), Spin = 420,
            Gravity = new Vector2(0, -520), Drag = 1.7f, Lifetime = (8, 8),
        });

        foreach (var (corner, tilt) in new[] { (Anchor.BottomLeft, -32), (Anchor.BottomRight, 32) })
        {
            var cannon = Paper(frame.Backstage.Area("Cannon").CenteredAt(corner).Turned(tilt));
            (cannon.Burst, cannon.Spread, cannon.Speed) = (14, 44, (1100, 2900));
        }

        var rain = Paper(frame.Backstage.Area("Rain").CenteredAt(Anchor.Top, 0, 80).Turned(180));
        (rain.Rate, rain.Spread, rain.Speed) = (4, 180, (200, 1900));
    }
}
