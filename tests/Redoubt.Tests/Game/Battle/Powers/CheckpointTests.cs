/*
 * Checks saving a battle at the start of a wave and loading it again, including payment by tokens
 * or advertisement. PlayFirstWave changes many kinds of state and stops as the second wave begins.
 * A test then saves through the dialog or WaveSaver, and LoadCheckpoint loads the stored state
 * into a new scene. Describe turns the battle into text, so that the state before and after can be
 * compared at once. Opening a dialog stops the playback speed, which must come back when it
 * closes.
 */
namespace Redoubt.Tests;

public sealed class CheckpointTests : PowerBattle
{
    private const int Price = 20;

    // The soldier of the first wave walks into the base; the other waves keep the battle waiting.
    private static readonly SmallLevel ThreeWaves = new()
    {
        Waves =
            [SmallLevel.Attack(EnemyType.SimpleSoldier), .. Enumerable.Repeat(SmallLevel.Attack(EnemyType.Jeep, delay: 3000), 2)],
    };

    /// <summary>
    /// Reads the stored state itself, so the tests that edit it change what the next load sees.
    /// </summary>
    private static WaveState? Stored => GameStateManager.GetCurrentStoredWaveState();

    [Fact]
    public void After_a_restart_in_another_window_the_checkpoint_brings_back_the_start_of_its_wave()
    {
        // Holds the data folder that both runs share; the checkpoint has to survive Quit in it.
        using var install = new Installation();
        Start(ThreeWaves, new DriverOptions { DataFolder = install.Folder });
        PlayFirstWave();
        var (saved, cooldown) = (Describe(), Slot("Mine").CountDown);
        // Built after the wave began and before saving: the checkpoint holds the start of the
        // wave, so this turret must be missing after the load.
        Battle.Build("MG", -2, -2);
        Driver.Tap("SaveWave");
        Driver.Tap("PayTokens");
        Quit();

        Start(ThreeWaves, new DriverOptions { DataFolder = install.Folder, ScreenSize = (1024, 768) });
        GameStateManager.State.SaveWaveTutorial = false;
        // Makes sure that the new battle differs, or the comparison after loading would prove
        // nothing.
        Assert.NotEqual(saved, Describe());
        LoadCheckpoint();
        // Checked before the battle runs on, as the countdown falls with time; up to one second
        // may have passed.
        Assert.InRange(Slot("Mine").CountDown, cooldown - Utilities.secToFrame, cooldown + 1);
        RunToWave(1);

        Assert.Equal(saved, Describe());
        Assert.Null(SceneDirector.Find<SaveWaveTutorial>());
        Assert.Equal(Stored!.TurretUpgrade, WaveStateManager.SecondState.TurretUpgrade);
        Quit();
    }

    [Fact]
    public void Saving_begins_with_the_second_wave_costs_tokens_once_and_hands_the_speed_back()
    {
        Start(ThreeWaves);
        RunToWave(0);
        Assert.False(WaveSaver.Instance!.SaveBtn.Interactable || WaveSaver.Instance.LoadBtn.Interactable);
        RunToWave(1);
        Tickmanager.PlaybackSpeed = 2;

        // The first round pays 20 tokens. The second saves again with the free button, so the
        // tokens stay at the same amount.
        foreach (var button in (string[])["PayTokens", "Save"])
        {
            Driver.Tap("SaveWave");
            Driver.Tap(button);
            Assert.Equal(0, Tickmanager.PlaybackSpeed);
            Driver.Tap("Ok");
            Assert.Equal((2, Tokens - Price), (Tickmanager.PlaybackSpeed, GameManager.Instance.GetToken()));
        }

        Driver.Tap("LoadWave");
        // The stored wave index is 1 and is shown counting from one.
        Assert.Equal("Wave 2/3", SceneDirector.Find<LoadStoredWaveDialog>()!._wave.Text);
        Driver.Tap("Cancel");
        Assert.Equal(2, Tickmanager.PlaybackSpeed);
    }

    [Fact]
    public void A_dialog_opened_while_a_swap_holds_the_battle_does_not_leave_it_standing()
    {
        Start(ThreeWaves);
        RunToWave(1);
        WaveSaver.Instance!.Save();
        Battle.Build("MG", 0, 1);
        Tickmanager.PlaybackSpeed = 2;
        // The swap already holds the battle at speed 0 when the dialog opens. A dialog that put
        // back the speed it found would leave the battle standing after both are closed.
        Use("ChangeTower", 0, 1);

        Driver.Tap("LoadWave");
        Driver.Tap("Cancel");
        Driver.Tap("ExtraPowersToggle");

        Assert.Equal(2, Tickmanager.PlaybackSpeed);
    }

    /// <summary>
    /// The level starts with no money, and the 1000 given here exists only in the first battle.
    /// Restoring therefore has to deal with upgrades the starting money cannot pay for.
    /// </summary>
    [Fact]
    public void Restoring_upgrades_that_cost_more_than_the_level_starts_with_never_shows_a_debt()
    {
        Start(ThreeWaves with { Money = 0 });
        Battle.Level.UpdateMoney(1000);
        PlayFirstWave();
        WaveSaver.Instance!.Save();

        // Checked after every step, to catch even a brief debt during the load. While no level
        // exists, the comparison with null is false and the check passes.
        Driver.Stepped += () => Assert.False(LevelManager.Instance?.Config.Money < 0);
        LoadCheckpoint();
        Assert.Equal(2, TurretCell.AvailableTurrets.Max(turret => turret.upgrade.Level));
    }

    [Fact]
    public void Too_few_tokens_store_nothing()
    {
        // One token short of the price.
        Start(ThreeWaves, prepare: () => GameStateManager.State.Token = Price - 1);
        RunToWave(1);
        Driver.Tap("SaveWave");
        Driver.Tap("PayTokens");

        Assert.Null(Stored);
        Assert.True(Driver.Shows(nameof(OpenShopDialog)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_pays_for_one_checkpoint_if_it_is_watched_to_its_end(bool isWatched)
    {
        Start(ThreeWaves);
        Driver.WaitForAds();
        RunToWave(1);
        Tickmanager.PlaybackSpeed = 1;
        Driver.Tap("SaveWave");
        Driver.Tap("WatchVideo");
        if (isWatched) Driver.WatchAd();
        else Driver.CloseAd();
        Driver.Tap("Ok");

        Assert.Equal((isWatched, 1, Tokens), (Stored is not null, Tickmanager.PlaybackSpeed, GameManager.Instance.GetToken()));
        // Stays empty even when the advertisement was watched, as it pays for a single checkpoint.
        Assert.Empty(GameStateManager.State.LevelSaveWave);
    }

    /// <summary>
    /// Without a connection the advertisement cannot load, so the tap leads to a wait. Once the
    /// device is reachable, it appears and holds the battle at 0, or, after a cancel, is merely
    /// ready while the battle runs on at 1.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_that_loads_late_is_shown_unless_the_wait_was_cancelled(bool isCancelled)
    {
        Start(ThreeWaves, prepare: () => Settings.Current.Device.Reachable = false);
        RunToWave(1);
        Tickmanager.PlaybackSpeed = 1;
        Driver.Tap("SaveWave");
        Driver.Tap("WatchVideo");
        if (isCancelled) Driver.Tap("Cancel");

        Settings.Current.Device.Reachable = true;
        // The second condition ends the wait in the cancelled case, where no advertisement screen
        // will open.
        Driver.WaitUntil(() => AdScreen.Current is not null || AdManager.CanShowRewarded(), mostSeconds: 120);

        Assert.Equal((isCancelled, isCancelled ? 1 : 0), (AdScreen.Current is null, Tickmanager.PlaybackSpeed));
        Assert.Null(SceneDirector.Find<Waiting>());
    }

    [Fact]
    public void What_the_level_no_longer_has_is_skipped_and_the_rest_restored()
    {
        Start(ThreeWaves);
        PlayFirstWave();
        var saved = Describe();
        WaveSaver.Instance!.Save();
        // The unusable entries go in front, so that giving up at the first of them would lose the
        // valid ones behind.
        Stored!.RemovedObstacle.Insert(0, "Gone");
        Stored.CreatedTurret.Insert(0, new() { CellName = "Nowhere", PrefabName = "MG", TurretName = "Lost" });
        var freeCell = EmptyCell.AvailableEmpties[0].Owner.Name;
        Stored.CreatedTurret.Insert(0, new() { CellName = freeCell, PrefabName = "Laser", TurretName = "Odd" });
        LoadCheckpoint();
        RunToWave(1);

        Assert.Equal(saved, Describe());
        Assert.All((string[])["Gone", "Nowhere", "Laser"],
            name => Assert.Contains(Driver.Messages, line => line.Contains($"no {name}")));
        // The Radar and the TimeWarping; the sold MG and the two unusable entries are not carried
        // into the new snapshot.
        Assert.Equal(2, WaveStateManager.SecondState.CreatedTurret.Count);
    }

    /// <summary>
    /// The level has waves 0 to 2, so -1 and 3 lie just outside it. In each case the battle starts
    /// afresh, with no turrets and its full money.
    /// </summary>
    [Theory]
    [InlineData(-1, 5)]
    [InlineData(3, 5)]
    [InlineData(1, 0)]
    public void A_wave_outside_the_level_or_a_fallen_base_is_refused(int waveIndex, byte health)
    {
        Start(ThreeWaves);
        PlayFirstWave();
        WaveSaver.Instance!.Save();
        (Stored!.WaveIndex, Stored.Health) = (waveIndex, health);
        LoadCheckpoint();
        RunToWave(0);

        Assert.Empty(TurretCell.AvailableTurrets);
        Assert.Equal(ThreeWaves.Money, Battle.Level.Config.Money);
    }

    /// <summary>
    /// Coordinates are rounded to two decimals, and a tiny negative one must not appear as -0.00,
    /// because stored checkpoints find their cells by name.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -2.25f, "Rock(1.50, -2.25, 0.00)")]
    [InlineData(-0.001f, 10, "Rock(0.00, 10.00, 0.00)")]
    public void Objects_are_named_after_their_place(float x, float y, string name)
    {
        var setter = new SceneObject("") { LocalPosition = new Vector2(x, y) }.Add(new UniqueNameSetter { Name = "Rock" });
        setter.UpdateName();
        Assert.Equal(name, setter.Owner.Name);
    }

    /// <summary>Clears a tree and builds on its cell, upgrades, sells, chips a rock, recharges a slot and loses a life.</summary>
    private void PlayFirstWave()
    {
        Battle.ObstacleAt(-3, 2).TakeDamage(SmallRecords.ObstacleHealth, true, true);
        Battle.ObstacleAt(-1, 2).TakeDamage(15, true, true);
        // Comes before the build on (-3, 2), which needs the cell that the tree has just left.
        Driver.Step();
        Battle.Build("TimeWarping", -3, 2);
        // Sold at once and replaced by the Radar on the same cell, so a checkpoint must not bring
        // the MG back.
        Turrets.Sell(Battle.Build("MG", 0, 1));
        var radar = Battle.Build("Radar", 0, 1).upgrade;
        for (var i = 0; i < 2; i++)
        {
            TurretCellContextMenu.Instance!.Cell = radar;
            TurretCellContextMenu.Instance.LoadUpgrade(false);
        }

        Slot("Teleport").OnRecharge();
        RunToWave(1);
        // Confirms that the soldier has reached the base, so that the saved health differs from
        // the 10 of a fresh battle.
        Assert.Equal(9, Battle.Level.Config.Health);
    }

    private void LoadCheckpoint()
    {
        var before = Battle.Level;
        Driver.Tap("LoadWave");
        Driver.Tap("Load");
        // The new scene has the same name as the old one, so the old level must be gone before
        // waiting for the scene means anything.
        Driver.WaitUntil(() => !before.IsAlive);
        Driver.WaitForScene();
        // Holds the loaded battle still until the test moves it on.
        Tickmanager.PlaybackSpeed = 0;
    }

    /// <summary>
    /// Free cells are sorted by name, since a cell freed during play may stand elsewhere in the
    /// list than after a load. Turrets keep their order, so a load must also restore them in the
    /// order they were built.
    /// </summary>
    private string Describe() => string.Join('\n',
    [
        $"money {Battle.Level.Config.Money}, health {Battle.Level.Config.Health}, wave {Battle.Spawner._currentWaveIndex}",
        $"teleport ready {Slot("Teleport").IsActive}, recharged {Slot("Teleport").RechargeUsedCount}",
        .. TurretCell.AvailableTurrets.Select(
            turret => $"{turret.Owner.Name} {turret.upgrade.Turret.Name} {turret.upgrade.Level}"),
        .. SceneDirector.FindAll<ObstacleDamageable>().Select(obstacle => $"{obstacle.Owner.Name} {obstacle.CurrentHealth}"),
        .. EmptyCell.AvailableEmpties.Select(cell => cell.Owner.Name).Order(),
    ]);
}
