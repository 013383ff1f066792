namespace Redoubt.Tests;

/// <summary>
/// Whether a turret is on sale, as the hangar, the level card and the padlock in battle tell it, around the level that
/// unlocks it.
/// </summary>
public sealed class SaleTests
{
    private const string Kind = "Cannon";
    private const int UnlockLevel = 5, Price = 100, Money = 1000;
    private const string DuelMenu = "Multiplayer_Menu";

    /// <param name="levelsWon">Levels completed in the record of the battle's season, event or duel.</param>
    [Theory]
    [InlineData("Level-004", SceneNames.Menu, "Money", 3, false)]
    [InlineData("Level-004", SceneNames.Menu, "Money", 4, true)]
    [InlineData("Level-004", SceneNames.Menu, "Money", 5, true)]
    [InlineData(SmallEvent.Level, SceneNames.EventMenu, "Money_Event", 3, true)]
    [InlineData(SmallEvent.Level, SceneNames.EventMenu, "Money_Event", 4, true)]
    [InlineData(SmallEvent.Level, SceneNames.EventMenu, "Money_Event", 5, true)]
    [InlineData(DuelMenuManager.BattleSceneName, DuelMenu, "Money_Multiplayer", 3, true)]
    [InlineData(DuelMenuManager.BattleSceneName, DuelMenu, "Money_Multiplayer", 4, true)]
    [InlineData(DuelMenuManager.BattleSceneName, DuelMenu, "Money_Multiplayer", 5, true)]
    public void The_hangar_the_level_card_and_the_padlock_agree(
        string battle, string menu, string currency, int levelsWon, bool isOnSale)
    {
        var player = new Player { LevelsWon = battle.StartsWith("Level", StringComparison.Ordinal) ? levelsWon : 10 };
        using var driver = Driver.Start(SmallEvent.Options() with { Player = player });
        Duels.Enlist();
        driver.Open(battle, () => Prepare(levelsWon));

        var limits = LevelConfigSO.Load(SceneManagerSO.Instance.GetCurrentLevelName()).Turrets;
        var offer = TurretOffer.Of(limits.Single(limit => limit.Turret.Name == Kind));
        Assert.Equal(
            isOnSale ? (TurretStanding.ForSale, $"<sprite=\"{currency}\" index=0>{Price}") : (TurretStanding.Later, "From level 5"),
            (offer.Standing, offer.Text));

        Assert.Equal(
            isOnSale ? "Buy it in the hangar to build it in battle." : "It goes on sale in the hangar at level 5 of this season.",
            Padlock(driver, $"Build{limits.FindIndex(limit => limit.Turret.Name == Kind)}"));

        driver.Open(menu);
        driver.TapAll(HotSpotTutorial.HangarButtonName, $"Tiles/{Kind}", "Chains/Level1");
        Assert.Equal(!isOnSale, Driver.Shows("Step0/Unlock"));
        driver.TapAll("Step0/Buy");
        (string? Dialog, string Bought, int Money) after = isOnSale
            ? (null, "0", Money - Price)
            : ("Reach level 5 of this season to buy this upgrade.", "", Money);
        Assert.Equal(after, (SceneDirector.Find<BasicDialog>()?._title.Text,
            string.Join(',', GameStateManager.CurrentSeason.HangarTurrets[Kind]), GameManager.Instance.GetMoney(false)));
    }

    /// <summary>Puts the record at its place in the season, with the turret still to buy from the given level.</summary>
    private static void Prepare(int levelsWon)
    {
        var record = GameStateManager.CurrentSeason;
        record.LevelStars.Clear();
        record.LevelStars.AddRange(Enumerable.Repeat((byte)3, levelsWon));
        record.HangarTurrets[Kind] = [];
        (record.Money, record.SpentMoney) = (Money, 0);

        SceneManagerSO.Instance.GetCurrentHangarInfo().ItemFor(Kind).Required().Upgrades[0].UnlockLevel = UnlockLevel;

        // The starter pack, offered once five levels are won, would otherwise cover the menu.
        GameStateManager.State.purchasedPacks.Add("starter_pack");
    }

    /// <summary>What the note says when the build button is tapped on a free cell near the middle of the view.</summary>
    private static string? Padlock(Driver driver, string button)
    {
        EmptyCellContextMenu.Instance.Required().Open(Turrets.FreeCellNear(Camera.Main.Required().Owner.Position));
        driver.Wait(0.3f);
        driver.Tap(button);
        return LockNote.Instance is { Plate.Active: true } note ? note.Text.Text : null;
    }
}
