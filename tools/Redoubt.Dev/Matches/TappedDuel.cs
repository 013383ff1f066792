namespace Redoubt.Dev;

/// <summary>
/// One client's part in a network duel of the trial: moves made by tapping the battle's own menus at set ticks, then the
/// random-input bot, until the match is closed or the duel is decided. Both clients follow one timetable, so some of
/// their moves fall on one tick and others a little apart.
/// </summary>
internal sealed class TappedDuel(Driver driver, DuelRecorder recorder, DuelRole role, int seed, Action<string> report)
{
    private const float PairingSeconds = 90;

    /// <summary>How long the banner stays after the end, so that the other client can reach its own first.</summary>
    private const float LingerSeconds = 6;

    /// <summary>The first move's tick, and the ticks between two moves.</summary>
    private const uint FirstMove = 360, MoveSpacing = 150;

    /// <summary>Seconds for a power-up to be ready and for the duel to be decided; a client waits no longer.</summary>
    private const float PowerUpPatience = 60, DecisionPatience = 240;

    private readonly Random dice = new(seed);


    public void Play()
    {
        var rating = GameStateManager.State.Duel.Required().mmr;
        driver.WaitUntil(() => driver.Messages.Contains("Game start"), PairingSeconds);
        recorder.Begin();
        report("connected and matched");
        if (role != DuelRole.Idle) PlayMoves();
        var ending = WaitForTheEnd();
        recorder.WriteMoves();
        recorder.WriteLog();
        var now = GameStateManager.State.Duel.Required().mmr;
        var reports = string.Join(' ', driver.Events.Where(IsDuelReport).Select(entry => entry.Split(' ')[0]));
        recorder.WriteResult($"{ending} at tick {Tickmanager.frame}, rating {rating} to {now}, reports [{reports}]");
        report($"{ending} at tick {Tickmanager.frame}, rating {rating} to {now}, reports [{reports}]");
    }

    private static bool IsDuelReport(string entry) => entry.StartsWith("win_duel", StringComparison.Ordinal)
        || entry.StartsWith("lose_duel", StringComparison.Ordinal);

    private void PlayMoves()
    {
        // The second client makes some of the same moves a few ticks later, so that not every pair falls on one tick.
        uint Later(uint ticks) => seed % 2 == 0 ? ticks : 0;
        var moves = new (uint Tick, string What, Func<bool> Make)[]
        {
            (FirstMove, "build a gun", () => Build(0)),
            (FirstMove + MoveSpacing, "build a cannon", () => Build(1)),
            (FirstMove + 2 * MoveSpacing + Later(9), "upgrade the gun", () => OnTurret(0, sell: false)),
            (FirstMove + 3 * MoveSpacing, "mark an obstacle", Mark),
            (FirstMove + 4 * MoveSpacing + Later(23), "build a gun", () => Build(0)),
            (FirstMove + 5 * MoveSpacing, "sell the cannon", () => OnTurret(1, sell: true)),
            (FirstMove + 6 * MoveSpacing, "take the mark back", Mark),
        };
        foreach (var (tick, what, make) in moves) Make(tick, what, make);

        NetworkDuelScene.Bot.Instantiate();
        report($"the bot plays from tick {Tickmanager.frame}");
        Make(FirstMove, "place a power-up", PlacePowerUp);
    }

    private void Make(uint tick, string what, Func<bool> make)
    {
        driver.WaitUntil(() => Tickmanager.frame >= tick, mostSeconds: 60);
        CloseCellMenu();
        var (before, startedAt) = (recorder.Sent, Tickmanager.frame);
        bool isDone;
        try
        {
            isDone = make();
        }
        catch (InvalidOperationException failure)
        {
            // A player whose tap went astray taps again.
            report($"tick {startedAt}: a tap to {what} went astray, and is made again: {failure.Message}");
            CloseCellMenu();
            try
            {
                isDone = make();
            }
            catch (InvalidOperationException again)
            {
                report($"could not {what}: {again.Message}");
                return;
            }
        }

        // The move is on its way once a frame has passed.
        driver.Step();
        report(isDone && recorder.Sent > before
            ? $"tick {startedAt}: {what}"
            : $"tick {startedAt}: tried to {what}; the menus sent nothing");
        CloseCellMenu();
    }

    /// <summary>A menu that a refused tap left open would take the next move's first tap.</summary>
    private void CloseCellMenu()
    {
        if (ColliderContextMenu.Instance?.Menu is null) return;
        driver.TapAt(Vector2.One);
        driver.Step();
    }

    private string WaitForTheEnd()
    {
        for (var waited = 0f; waited < DecisionPatience; waited += Driver.FrameSeconds)
        {
            if (Banner() is { } banner)
            {
                // The tick of the decision, not the clock's: a frame runs one tick or two, so the banner is first seen a
                // tick or two after the one it came at, and the two clients' frames fall differently.
                var tick = LevelManager.Instance?.DecidedAt ?? Tickmanager.frame;
                driver.Wait(LingerSeconds);
                return $"{banner} on tick {tick}";
            }

            if (SceneDirector.Current.Name == SceneNames.Menu)
                return driver.Messages.Contains("Match Closed") ? "match closed" : "back at the menu unannounced";
            driver.Step();
        }

        return "no result";
    }

    private static string? Banner()
    {
        var objects = SceneDirector.Current.Root.Descendants().ToList();
        if (objects.Exists(item => item.Get<VictoryBanner>() is { Graphic.Active: true })) return "Victory";
        return objects.Exists(item => item.Get<GameOverBanner>() is { _anim.Enabled: true }) ? "Defeat" : null;
    }

    private bool Build(int kind)
    {
        var sites = EmptyCell.AvailableEmpties
            .Where(cell => cell.y > 0 && !cell.IsCovered && MoveRules.IsInBuildZone(cell) && Driver.CanTap(cell.Owner))
            .OrderBy(cell => (cell.x, cell.y)).ToList();
        if (sites.Count == 0) return false;
        driver.Tap(sites[dice.Next(sites.Count)].Owner);
        var turret = NetcodeManager.Instance.Required().turretsData[kind];
        driver.Tap(EmptyCellContextMenu.Instance.Required()._buttons.First(button => button.Turret == turret).Owner);
        return true;
    }

    private bool OnTurret(int place, bool sell)
    {
        if (TurretCell.AvailableTurrets.Where(turret => turret.isPlayer1).ElementAtOrDefault(place) is not { } turret)
            return false;
        driver.Tap(turret.Owner);
        var menu = TurretCellContextMenu.Instance.Required();
        driver.Tap(sell ? menu.SellButoon.Owner : menu.myUpgradeButtonRect);
        return true;
    }

    private bool Mark()
    {
        var obstacles = ObstacleCell.AvailableObstacles
            .Where(obstacle => obstacle.y > 0 && obstacle.Owner.Get<TurretCell>() is null && Driver.CanTap(obstacle.Owner))
            .OrderBy(obstacle => (obstacle.x, obstacle.y)).ToList();
        var marked = ObstaclePointer.isActive ? ObstaclePointer.Cell : null;
        if ((marked is not null && Driver.CanTap(marked.Owner) ? marked : obstacles.FirstOrDefault()) is not { } target)
            return false;
        driver.Tap(target.Owner);
        return true;
    }

    private bool PlacePowerUp()
    {
        var bar = PowerUpStatusUI.Instance.Required();
        driver.WaitUntil(() => Array.Exists(bar._powerUpTimers, slot => slot is { IsActive: true, isExo: false }),
            PowerUpPatience, "a power-up to be ready");
        var slot = Array.Find(bar._powerUpTimers, slot => slot is { IsActive: true, isExo: false }).Required();
        driver.Tap(slot.myRect);
        var road = bar._allNormalPowerPointers.Where(marker => marker.Owner.Position.Y > 0 && Driver.CanTap(marker.Owner))
            .OrderBy(marker => marker.Owner.Position.X).ToList();
        if (road.Count == 0) return false;
        driver.Tap(road[road.Count / 2].Owner);
        return true;
    }
}

/// <summary>What a client of the trial does in its duel.</summary>
internal enum DuelRole
{
    /// <summary>Makes moves through the menus, then lets the bot play.</summary>
    Player,

    /// <summary>Makes no move at all, so that its base falls.</summary>
    Idle,
}
