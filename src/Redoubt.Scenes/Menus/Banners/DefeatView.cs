/*
 * Builds one defeat banner for ordinary and duel runs and another for events. Both go the same
 * way: Frame sets the scene, a well takes the wording or the earnings, Buttons adds the two
 * choices, and a rules component receives the pieces along with the animator from Entrance. Wire
 * comes last, since it joins the buttons to that component.
 */
namespace Redoubt.Scenes;

/// <summary>The two defeat banners.</summary>
public static class DefeatView
{
    private const float Height = 400, WellHeight = 216;

    /// <summary>
    /// Read while the banner is built, so neither the wording nor the marshal follows a later
    /// change of mode.
    /// </summary>
    private static bool IsDuel => PlayMode.IsDuel;

    public static void Add(SceneObject root)
    {
        var banner = root.Child("GameOverBanner");
        var frame = Frame(banner);
        var well = frame.Well("Message", WellHeight, dark: true);
        var message = well.Text(IsDuel ? "DEFEAT_MESSAGE_DUEL" : "DEFEAT_MESSAGE", TextStyle.Heading.OnDark)
            .Across(Anchor.Top, 70, -22, 30);
        var steel = TextStyle.Body.OnDark with { Size = 34, Color = Palette.Steel };
        // The message covers 22 to 92 units below the well's top, so the advice starts at 96.
        var advice = well.Text(IsDuel ? "DEFEAT_ADVICE_DUEL" : "DEFEAT_ADVICE", steel).Stretched(30, 96, 30, 16);

        var (quit, restart) = Buttons(frame);
        var rules = banner.Add(new GameOverBanner
        {
            _anim = Entrance(banner, frame), RestartButton = restart.Owner,
            Title = frame.Title, Message = message, Advice = advice,
        });
        Wire(rules, quit, restart);
    }

    public static void AddForEvent(SceneObject root)
    {
        var banner = root.Child("GameOverBannerEvent");
        var frame = Frame(banner);
        var well = frame.Well("Earnings", WellHeight, dark: true);
        well.Text("EVENT_RUN_EARNINGS", TextStyle.Body.OnDark with { Size = 34 }).Across(Anchor.Top, 48, -10, 30);
        var (first, second) = well.Area("Powers").Across(Anchor.Bottom, 84, 4).ExtraPowerRows();

        var (quit, restart) = Buttons(frame);
        Wire(
            banner.Add(new GameOverBannerEvent
            {
                _anim = Entrance(banner, frame), row = first, row2 = second, powerUpReward = RewardPieces.ExtraPower,
                milestoneCashText = well.Label("MilestoneCash", RewardPieces.AmountStyle).Across(Anchor.Top, 76, -56),
            }),
            quit,
            restart);
    }

    private static BannerFrame Frame(SceneObject banner)
    {
        var frame = new BannerFrame(banner, "DEFEAT_TITLE", RibbonStyle.Rust, Height, dark: true);
        frame.Backstage.Wash("Blaze", Palette.Rust.WithAlpha(0.5f), Palette.Rust.WithAlpha(0)).Spanning(0, 0, 1, 0.5f);
        // Gravity is positive here, so the embers are drawn upwards, from a source 60 units below
        // the lower edge.
        frame.Backstage.Area("Embers").CenteredAt(Anchor.Bottom, 0, -60).Sized(0).Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("effects/glow"), Color = Color.Hex(0xffa040), PlayOnEnable = true,
            Burst = 12, Rate = 14, Spread = 170,
            Speed = (200, 1300), Drag = 1.2f, Gravity = new Vector2(0, 200), Size = (20, 54), Lifetime = (2.5f, 4.5f),
        });
        if (!IsDuel) frame.Person("portraits/marshal", 1);
        frame.Emblem.Picture("Shield", "banners/broken-shield");
        return frame;
    }

    /// <summary>
    /// The frame lists each button as a latecomer before it moves into the row, so they still pop
    /// in by turns: the well at 0.45 seconds, quit at 0.55, restart at 0.65.
    /// </summary>
    private static (Button Quit, Button Restart) Buttons(BannerFrame frame)
    {
        var quit = frame.Button("Quit", "PAUSE_EXIT", ButtonStyle.Steel, icon: "icons/home");
        var restart = frame.Button("Restart", "DEFEAT_RETRY", ButtonStyle.Green, icon: "icons/restart");
        // In a row, so that one closes up when the other is hidden.
        var row = frame.Panel.Row("Buttons", spacing: 40).Across(Anchor.Bottom, 116, -44);
        quit.Owner.MoveUnder(row.Owner);
        restart.Owner.MoveUnder(row.Owner);
        return (quit, restart);
    }

    /// <summary>
    /// Disabled, so that building the banner does not play it. The frame's Graphic stays hidden
    /// until the state runs, since Enter switches it on.
    /// </summary>
    private static Animator Entrance(SceneObject banner, BannerFrame frame) =>
        banner.Add(new Animator { Entry = "Enter", Enabled = false }.WithState("Enter", frame.Enter));

    /// <summary>
    /// Call it once for each banner: a second call would subscribe the handlers again, and one tap
    /// would run them twice.
    /// </summary>
    private static void Wire(GameOverBannerBase rules, Button quit, Button restart)
    {
        quit.Clacking().Clicked += rules.Quit;
        restart.Clacking().Clicked += rules.Restart;
    }
}
