/*
 * Lays out three buttons, a paused sign and a pause menu, then hands them to one TopRightButtons
 * component, which holds the rules for them. The menu's choices call that component's methods when
 * clicked. PauseWatch reads its IsPaused after each frame and brings the sign and the pause symbol
 * into line with it.
 */
namespace Redoubt.Scenes;

/// <summary>The speed, pause and settings buttons at the top right, and the pause menu.</summary>
public static class BattleButtonsView
{
    private const float Side = 100, Gap = 12;

    public static void Add(SceneObject hud)
    {
        // Three slots of 100 and two gaps of 12 take 324 of the 360 units.
        var bar = hud.Row("BattleButtons", Gap, Anchor.Right).At(Anchor.TopRight, -HudView.Margin, 6 - HudView.Margin)
            .Sized(360, Side);
        var speed = Latching(bar, "Speed", "icons/fast");
        var pause = Latching(bar, "Pause", "icons/pause");
        var settings = Latching(bar, "Settings", "icons/gear");

        // The sign is centred under the buttons: half of their 324 units plus the margin of 20 is
        // 182. It starts hidden, which PauseWatch relies on.
        var sign = hud.Pill("PausedSign").CenteredAt(Anchor.TopRight, -182, -170).Sized(300, 76).Hidden();
        sign.Text("PAUSE_TITLE", TextStyle.Button with { Color = Palette.LightGold }).Stretched(30, 6, 30, 10);
        sign.Owner.Add(new Throb(1.06f));

        var titleKey = PlayMode.IsDuel ? "PAUSE_TITLE_DUEL" : "PAUSE_TITLE";
        var menu = hud.Dialog(titleKey, 700, 600).WithoutPopIn();
        var choices = menu.Body.Column("Choices", spacing: 18);
        var resume = Choice(choices, "Resume", "PAUSE_RESUME", "icons/play", ButtonStyle.Green);
        var restart = Choice(choices, "Restart", "PAUSE_RESTART", "icons/restart", ButtonStyle.Teal);
        var exit = Choice(choices, "Exit", "PAUSE_EXIT", "icons/home", ButtonStyle.Red);

        // This must exist before the lines below, which give it to PauseWatch and attach its
        // methods to the menu's choices. The menu goes in hidden, both as a whole and as its
        // window alone.
        var rules = bar.Owner.Add(new TopRightButtons
        {
            SpeedBtn = speed, speedButtonRect = speed.Owner, SpeedFace = speed.Face, SpeedImg = speed.Symbol,
            SpeedTxt = speed.Face.Label("Factor", TextStyle.Button with { Size = 50 }).Spanning(0.08f, 0.2f, 0.92f, 0.96f),
            PauseBtn = pause, puaseButtRect = pause.Owner, PauseFace = pause.Face, SettingBtn = settings,
            PauseMenu = menu.Root.Hidden(), allPauseStuffRectTransform = menu.Window,
            restartButton = restart.Owner, _restartBtn = restart,
            activeColors = [Color.Hex(0xff5a4a), Color.Hex(0x86dc48), Color.Hex(0xffa030)],
            speedTextColors = [Color.White, Palette.LightGold],
        });
        bar.Owner.Add(new PauseWatch(rules, pause.Symbol, sign.Owner));
        resume.Clicked += rules.ResumeBtn;
        restart.Clicked += rules.RestartBtn;
        exit.Clicked += rules.ExitBtn;
    }

    /// <summary>A button in a slot of its own, so that it can sink; its face is uncoloured, so that any tint suits it.</summary>
    private static Button Latching(LineLayout bar, string name, string icon) =>
        bar.Area($"{name}Slot").Sized(Side).IconButton(name, icon, ButtonStyle.Teal).Sized(Side)
            .With(button => button.Face.Tinted(Color.Hex(0x2cc2ba)).Sprite = Sprites.Get("ui/button-plain"));

    /// <summary>
    /// The key is the caption's text key, while the name only labels the object.
    /// </summary>
    private static Button Choice(LineLayout column, string name, string key, string icon, ButtonStyle style) =>
        column.Button(name, key, style, icon: icon).Sized(480, 124);

    /// <summary>Says so while the battle is paused, and turns the pause button into the way to go on.</summary>
    private sealed class PauseWatch(TopRightButtons buttons, Image symbol, SceneObject sign) : Component
    {
        /// <summary>
        /// The sign's Active flag doubles as the memory of the last state shown, so the sprite is
        /// looked up only when pausing changes. Sign and symbol must therefore start out matching,
        /// as hidden sign and pause icon do, and nothing else should toggle the sign.
        /// </summary>
        protected override void AfterFrame()
        {
            if (sign.Active == buttons.IsPaused) return;
            sign.Active = buttons.IsPaused;
            symbol.Sprite = Sprites.Get(buttons.IsPaused ? "icons/play" : "icons/pause");
        }
    }
}
