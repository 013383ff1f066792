/*
 * Operates the battle's on-screen controls by tapping them by name, and checks the playback speed,
 * the visible signs, the scene that follows and the money text. Each test starts its own battle.
 * The playback speed is shared by the speed button, the pause button and the pause menu, which is
 * why their order matters in the tests.
 */
namespace Redoubt.Tests;

public sealed class HudTests
{
    // The icon that each letter stands for: H the heart, M the money and W the wave.
    private const string WinCode = "HMWHMHWMMWHMWMHM", MoneyCode = "MWWHMHHMWHMW", SeasonCode = "WWMHMWHHMWMHWMH";

    /// <summary>
    /// Speed goes round 1, 2, 4 and back to 1. Resume closes only the menu: after the first one the
    /// battle is still paused and stays at 0, and the second Pause brings back the 4 chosen
    /// earlier.
    /// </summary>
    [Fact]
    public void Speed_pause_and_the_pause_menu_are_separate_switches()
    {
        using var battle = SmallBattle.Start();
        (string Tap, int Speed)[] script =
        [
            ("Speed", 2), ("Speed", 4), ("Pause", 0), ("Settings", 0), ("Resume", 0), ("Pause", 4),
            ("Settings", 0), ("Resume", 4), ("Speed", 1),
        ];
        foreach (var (tap, speed) in script)
        {
            battle.Driver.Tap(tap);
            // The tap stands on both sides only to name the failing step in the message.
            Assert.Equal((tap, speed), (tap, Tickmanager.PlaybackSpeed));
        }
    }

    [Fact]
    public void A_paused_battle_says_so_until_it_goes_on()
    {
        using var battle = SmallBattle.Start();
        foreach (var isPaused in (bool[])[true, false])
        {
            battle.Driver.Tap("Pause");
            Assert.Equal(isPaused, Driver.Shows("PausedSign"));
        }
    }

    [Theory]
    [InlineData("Restart", "Level-002")]
    [InlineData("Exit", "Menu")]
    public void The_pause_menu_leaves_the_battle(string button, string scene)
    {
        using var battle = SmallBattle.Start();
        // Kept from before the tap, because Restart loads a scene of the same name and only the
        // old level's end shows that it was replaced.
        var level = battle.Level;
        battle.Driver.Tap("Settings");
        battle.Driver.Tap(button);
        battle.Driver.WaitForScene(scene);
        Assert.Equal((false, 1), (level.IsAlive, Tickmanager.PlaybackSpeed));
    }

    [Fact]
    public void A_Persian_battle_shows_its_money_in_Persian_digits_and_keeps_the_number_in_its_text()
    {
        using var battle = SmallBattle.Start(options: new DriverOptions { Locale = "fa" });
        var money = LevelStatusUI.Instance.Required().MoneyTxt;
        money.Look = TextLook.Plain; // The letters alone, without their edges.
        var list = new DrawList();
        list.Clear(Rect.Around(Vector2.Zero, new Vector2(100_000)));
        money.Draw(list);
        // Quads are sorted from left to right to read the digits as seen, whatever order they were
        // drawn in.
        var shown = string.Concat(list.Quads.ToArray().OrderBy(quad => quad.A.Position.X).Select(quad => quad.Sprite.Name));
        Assert.Matches("^[0-9]+$", money.Text);
        // Each ASCII digit is shifted to its Persian counterpart, so '5' becomes '۵', while the
        // text itself keeps the ASCII form.
        Assert.Equal(string.Concat(money.Text.Select(digit => (char)('۰' + digit - '0'))), shown);
    }

    /// <summary>
    /// The first row has wrong letters before the code and one after it: the code must still be
    /// found, and must pay its 500 only once.
    /// </summary>
    [Theory]
    [InlineData("HH" + MoneyCode + "W", 1500, 1)]
    [InlineData(WinCode, 1000, 2)]
    [InlineData(SeasonCode, 1000, 20)]
    public void The_icons_take_cheat_codes(string code, int money, int levelsCompleted)
    {
        using var battle = SmallBattle.Start();
        foreach (var letter in code)
            battle.Driver.Tap($"Status/{letter switch { 'H' => "Health", 'M' => "Money", _ => "Wave" }}/Secret");
        Assert.Equal($"{money}", LevelStatusUI.Instance.Required().MoneyTxt.Text);
        Assert.Equal(levelsCompleted, GameStateManager.CurrentSeason.LevelStars.Count);
        Assert.False(Driver.Shows("Status/Win"));
    }
}
