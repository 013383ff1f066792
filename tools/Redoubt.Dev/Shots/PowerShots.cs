/*
 * Stages a battle with three turrets, triggers one power, carrier or checkpoint action in it, and
 * stops a set time later so that the picture catches the right moment. Effect and Screen share one
 * recipe and differ in whether the shot is localised; Carrier times itself by the flight instead.
 * All of them start through MidBattle, and the small helpers below it chain taps into whole
 * actions such as arming, placing or paying.
 */
namespace Redoubt.Dev;

/// <summary>The power-ups, the extra powers, the carriers and the checkpoint at work.</summary>
internal sealed class PowerShots : IShotList
{
    private const string WithTeleportAndMine = "Level-003", WithExoergic = "Level-010", WithCarriersAndPickups = "Event-001";
    private const string InTheDesert = "Level-024", InTheSnow = "Level-044";

    /// <summary>
    /// The seconds pick the moment within an effect: PowerMine and PowerMineBlast do the same thing
    /// but stop after 3 and 5.15 seconds.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Effect("PowerSlots", _ => PowerUpStatusUI.Instance.Required()._powerUpTimers[0].ActiveMe()),
        Screen("PowerRecharge", driver => driver.Tap("Mine")),
        Effect("PowerMarkers", driver => Arm(driver, "Teleport")),
        Screen("PowerMarkersOffRoad", driver => Arm(driver, "Mine").TapWorld(Turrets.FreeCellNear(new Vector2(2, 0)).Owner.Position)),
        Effect("PowerTeleport", driver => Place(driver, "Teleport"), seconds: 0.2f),
        Effect("PowerMine", driver => Place(driver, "Mine"), seconds: 3),
        Effect("PowerMineBlast", driver => Place(driver, "Mine"), seconds: 5.15f),
        Screen("PowerExoergicConfirm", driver => Arm(driver, "Exoergic"), WithExoergic),
        Effect("PowerExoergic", driver => Arm(driver, "Exoergic").Tap("Confirm"), seconds: 0.3f, WithExoergic),
        Effect("PowerBar", driver => Select(driver, "ObstacleKiller")),
        Screen("PowerMiniHangar", BuyMore),
        Effect("PowerDynamite", driver => Use(driver, "ObstacleKiller"), seconds: 0.15f),
        Effect("PowerFire", driver => Use(driver, "Fire"), seconds: 1.5f),
        Effect("PowerFreezeMarkers", driver => Select(driver, "Freeze")),
        Effect("PowerFreezeMarkersDesert", driver => Select(driver, "Freeze"), level: InTheDesert),
        Effect("PowerFreezeMarkersSnow", driver => Select(driver, "Freeze"), level: InTheSnow),
        Effect("PowerFreeze", driver => Use(driver, "Freeze"), seconds: 2),
        Effect("PowerSwapPanel", driver => Use(driver, "ChangeTower")),
        Effect("PowerSwap", Swap, seconds: 0.25f),
        Effect("PowerOvercharge", driver => Use(driver, "Exoergic"), seconds: 0.3f),
        Effect("PowerPickup", _ => BreakCrate(), seconds: 2, WithCarriersAndPickups),
        Effect("PowerPickupFlight", _ => BreakCrate(), seconds: 3.08f, WithCarriersAndPickups),
        Carrier("CarrierArriving", share: 0.8f),
        Carrier("CarrierLanded", share: 1.4f),
        Carrier("CarrierShotDown", share: 0.8f, carrier => carrier.TakeDamage(carrier.Health, false, true)),
        Screen("CheckpointSave", driver => driver.Tap("SaveWave")),
        Screen("CheckpointSaved", Pay),
        Screen("CheckpointFreeSave", driver => Reopen(driver, "SaveWave")),
        Screen("CheckpointLoad", driver => Reopen(driver, "LoadWave")),
    ];

    /// <summary>
    /// The position of the first enemy in the list, or the origin when there is none, so that
    /// choosing a marker works on an empty road too.
    /// </summary>
    private static Vector2 FrontLine => EnemyECS.enemyList.Count > 0 ? EnemyECS.enemyList[0].pos : Vector2.Zero;

    /// <summary>
    /// Same staging as Effect with its default 0.6 seconds, but marked as localised because the
    /// texts matter here.
    /// </summary>
    private static Shot Screen(string name, Action<Driver> act, string level = WithTeleportAndMine) =>
        Effect(name, act, level: level) with { IsLocalised = true };

    /// <summary>
    /// Runs the battle for 9 seconds before the act and for the given seconds after it. The player
    /// has 200 tokens, which the checkpoint shots draw on when they tap PayTokens.
    /// </summary>
    private static Shot Effect(string name, Action<Driver> act, float seconds = 0.6f, string level = WithTeleportAndMine) =>
        new(name, driver =>
        {
            MidBattle(driver, level, _ => 3);
            driver.Wait(9);
            act(driver);
            driver.Wait(seconds);
        })
        { IsLocalised = false, Prepare = options => options with { Player = new Player { Tokens = 200, LevelsWon = 12 } } };

    /// <param name="share">Of the flight to the landing.</param>
    private static Shot Carrier(string name, float share, Action<PersonnelCarrierDamageable>? act = null) => new(name, driver =>
    {
        // Starts from the wave of the level's first carrier, so that one turns up without playing
        // through the earlier waves.
        MidBattle(driver, WithCarriersAndPickups, level => level.Carriers[0].WaveIndex);
        // Max throws on an empty sequence, so a carrier has to exist before its duration is read.
        driver.WaitUntil(() => PersonnelCarrier.objs.Count > 0);
        // The longest flight sets the time. With a duration of 5 seconds, a share of 0.8 waits 4
        // seconds and stops short of the landing, while 1.4 waits 7 and goes past it.
        driver.Wait(SceneDirector.FindAll<PersonnelCarrier>().Max(carrier => carrier.Duration) * share);
        act?.Invoke(SceneDirector.Find<PersonnelCarrierDamageable>().Required());
        driver.Wait(0.2f);
    })
    { IsLocalised = false };

    /// <summary>
    /// Opens the level at a chosen wave and builds two MGs and a Cannon. The wave is a function
    /// because the level's config is read from the LevelManager only after the level is open.
    /// </summary>
    private static void MidBattle(Driver driver, string level, Func<LevelConfigSO, int> wave)
    {
        // The tutorial flag and the power-up levels are saved state, set before the level opens so
        // that it starts with them in place.
        GameStateManager.State.SaveWaveTutorial = true;
        foreach (var powerUp in LevelConfigSO.Load(level).PowerupsInfo)
            GameStateManager.State.Seasons[0].HangarPowerUps[powerUp.Powerup.Name] = 1;
        driver.Open(level);
        // The spawner is given the wanted number less one: 3 becomes 2.
        WaveSpawner.Instance.Required().SetCurrentWave(wave(LevelManager.Instance.Required().Config) - 1);
        foreach (var (kind, x) in ((string, int)[])[("MG", 1), ("Cannon", 3), ("MG", 5)])
        {
            var menu = EmptyCellContextMenu.Instance.Required();
            menu.Cell = Turrets.FreeCellNear(new Vector2(x, 0));
            // Adds 100 before each turret, so the building does not depend on what the level
            // starts with.
            LevelManager.Instance.Required().UpdateMoney(100);
            menu.CreateTurret(TurretsListSO.Instance.GetTurretByName(kind).Required(), false, null, true);
        }
    }

    /// <summary>
    /// Activates the power-up's timer before tapping its button, and returns the driver so that a
    /// further tap can follow in the same expression.
    /// </summary>
    private static Driver Arm(Driver driver, string powerUp)
    {
        PowerUpStatusUI.Instance.Required().GetPowerupTimerByName(powerUp).Required().ActiveMe();
        driver.Tap(powerUp);
        return driver;
    }

    private static void Place(Driver driver, string powerUp) => TapMarker(Arm(driver, powerUp));

    /// <summary>
    /// Opens the panel of extra powers and gives it 0.3 seconds before tapping inside it. The name
    /// gets a suffix: Fire taps FireExtraPower.
    /// </summary>
    private static Driver Select(Driver driver, string power)
    {
        driver.Tap("ExtraPowersToggle");
        driver.Wait(0.3f);
        driver.Tap($"{power}ExtraPower");
        return driver;
    }

    private static void Use(Driver driver, string power) => TapMarker(Select(driver, power));

    /// <summary>
    /// Takes the tappable marker closest to the first enemy, so that the effect lands where there
    /// is something to hit. With no tappable marker MinBy gives null, which Required is there to
    /// catch.
    /// </summary>
    private static void TapMarker(Driver driver) =>
        driver.Tap(SceneDirector.FindAll<TargetMarker>().Select(marker => marker.Owner)
            .Where(Driver.CanTap).MinBy(marker => Vector2.Distance(marker.Position, FrontLine)).Required());

    private static void BuyMore(Driver driver)
    {
        // The count is changed behind the interface's back, so RefreshCounts must run before Fire
        // is selected, or the button would still go by the old number.
        GameStateManager.GetExtraPower("FireExtraPower").Count = 0;
        ExtraPowerUi.Instance.Required().RefreshCounts();
        Select(driver, "Fire");
    }

    private static void Swap(Driver driver)
    {
        Use(driver, "ChangeTower");
        // Picks the last item of the dialog that using ChangeTower has opened.
        driver.Tap(SceneDirector.FindAll<ChangeTowerExtraPowerDialogItem>()[^1].Owner);
    }

    private static void BreakCrate()
    {
        // Only an obstacle with a pickup prefab will do. Damage equal to its full health breaks it
        // in one blow.
        var crate = SceneDirector.FindAll<ObstacleDamageable>().First(obstacle => obstacle.pwerupPrefab is not null);
        crate.TakeDamage(crate.Health, false, true);
    }

    private static void Pay(Driver driver)
    {
        driver.Tap("SaveWave");
        driver.Tap("PayTokens");
    }

    /// <summary>
    /// Pays for one save and closes the dialog with Ok, then taps the given button: SaveWave for
    /// the free save, LoadWave for loading.
    /// </summary>
    private static void Reopen(Driver driver, string button)
    {
        Pay(driver);
        driver.Tap("Ok");
        driver.Tap(button);
    }
}
