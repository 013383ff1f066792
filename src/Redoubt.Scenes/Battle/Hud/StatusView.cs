/*
 * Builds two status bars from the same parts: a coloured plate, a row of counters, and a component
 * that receives the captions to write to. LevelStatusUI serves the player and LevelStatusEnemyUI
 * the opponent, who gets no wave counter. The player's bar also carries hidden cheat controls and
 * a win shortcut.
 */
namespace Redoubt.Scenes;

/// <summary>The counters for base health, money and wave: the player's at the top left, the opponent's in the middle.</summary>
public static class StatusView
{
    private const float Height = 72, Gap = 22, HeartWidth = 164, MoneyWidth = 212, WaveWidth = 212;

    // What the unmarked control on each icon enters into the cheat input.
    private const int HeartNumber = 58, MoneyNumber = -69, WaveNumber = 47;

    public static void AddPlayer(SceneObject hud)
    {
        // Wide enough for three counters and two gaps: 164 + 212 + 212 + 44 = 632.
        var status = hud.Area("Status").At(Anchor.TopLeft, HudView.Margin + 16, -HudView.Margin)
            .Sized(HeartWidth + MoneyWidth + WaveWidth + 2 * Gap, Height);
        var plate = Plate(status, "ui/button-teal");
        var row = status.Row("Counters", Gap);
        var heart = row.Counter("Health", "icons/heart").Sized(HeartWidth, Height);
        var money = row.Counter("Money", "icons/coin").Sized(MoneyWidth, Height);
        var wave = row.Counter("Wave", "icons/wave").Sized(WaveWidth, Height);

        // The heart and wave symbols are centred as they are handed over, so that they can pulse
        // about their middles; the coin stays where the counter put it.
        var rules = status.Add(new LevelStatusUI
        {
            HeartTxt = heart.Caption, MoneyTxt = money.Caption, WaveTxt = wave.Caption, Bg = plate,
            healthImageRect = Centered(heart.Symbol), waveImageRect = Centered(wave.Symbol),
        });
        // The loop variables are new on each pass, so each hotspot keeps its own number.
        foreach (var (counter, number) in new[] { (heart, HeartNumber), (money, MoneyNumber), (wave, WaveNumber) })
            counter.Symbol.Hotspot("Secret", () => rules.EnterCheatCode(number));
        AddShortcuts(status);
    }

    /// <summary>
    /// HudView calls this for each battle, duel or not. The initialiser below runs from top to
    /// bottom, so the heart joins the row before the money.
    /// </summary>
    public static void AddOpponent(SceneObject hud)
    {
        var status = hud.Area("OpponentStatus").At(Anchor.Top, 40, -HudView.Margin).Sized(HeartWidth + MoneyWidth + Gap, Height);
        Plate(status, "ui/button-red");
        var row = status.Row("Counters", Gap);
        status.Add(new LevelStatusEnemyUI
        {
            HeartTxt = row.Counter("Health", "icons/heart").Sized(HeartWidth, Height).Caption,
            MoneyTxt = row.Counter("Money", "icons/coin").Sized(MoneyWidth, Height).Caption,
        });
    }

    /// <summary>The side's colour, behind its counters.</summary>
    private static Image Plate(SceneObject status, string sprite) =>
        status.Picture("Plate", sprite).Stretched(-30, -12, -14, -26);

    /// <summary>Lets a counter's icon pulse about its middle.</summary>
    private static SceneObject Centered(Image icon) => icon.CenteredAt(Anchor.Left, 30, 2).Sized(88).Owner;

    private static void AddShortcuts(SceneObject status)
    {
        // The level is looked up at the moment of the click, and without one the click does
        // nothing.
        var win = status.IconButton("Win", "icons/trophy", ButtonStyle.Violet, () => LevelManager.Instance?.Win());
        // CheatManager receives the button's object, not the button itself.
        status.Add(new CheatManager { Cheats = [win.CenteredAt(Anchor.BottomRight, -56, -80).Owner] });
    }
}
