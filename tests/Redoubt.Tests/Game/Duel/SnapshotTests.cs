/*
 * Tests that a network duel can be taken back to a saved snapshot and run again to the tick it had
 * reached without changing its outcome. A typical test plays a short battle, records some state
 * and then causes a restore through a Desync message, an opponent's input with an old tick, or a
 * player's move sent with one. The single step inside Receive covers both the restore and the
 * replay, so state can be compared straight afterwards. Play and Whole serve the full comparisons:
 * one drives a fixed script, the other writes the battle out as text.
 */
namespace Redoubt.Tests;

public sealed class SnapshotTests
{
    /// <summary>
    /// Twenty jeeps in one wave give the guns something to aim at in the tests that need bullets in
    /// flight.
    /// </summary>
    private static readonly SmallLevel Busy =
        SmallDuel.Level with { Waves = [SmallLevel.Attack(EnemyType.Jeep, count: 20, interval: 0.5f)] };

    private static Snapshot Snaps => SnapshotManager.Instance!.Snaps;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_late_opponent_move_is_made_at_its_own_tick_and_the_battle_comes_out_as_if_it_had_come_in_time(
        bool isFirstSeat)
    {
        // The two arrival ticks lie on either side of the opponent's inputs, which are stamped 101
        // to 330. At 95 they all wait for their ticks; at 380 they are all overdue and need a
        // restore and a replay.
        var inTime = Play(isFirstSeat, arrivesAt: 95);
        var late = Play(isFirstSeat, arrivesAt: 380);

        Assert.Equal(inTime, late);
    }

    [Fact]
    public void A_desync_runs_the_battle_again_to_where_it_was_with_both_sides_moves_in_place()
    {
        using var battle = SmallDuel.OverNetwork(out var server, Busy);
        var client = NetcodeManager.Instance!;
        // The player moves at tick 130 and the opponent's input is stamped 133, so it is in time.
        // Forty more ticks reach 170, past both moves but short of the save at 200, which leaves
        // tick 100 to go back to.
        battle.Ticks(130 - (int)Tickmanager.frame);
        client.sendCreateMsg(client.turretsData[0], 10, 20);
        battle.Receive(server, new CreateTowerInput { frame = Tickmanager.frame + 3, posX = -20, posY = 20 });
        battle.Ticks(40);
        var before = Whole(battle);

        battle.Receive(server, new Desync());

        Assert.Contains("restoring tick 100 at tick 170", battle.Driver.Messages);
        // Neither build is part of the state at tick 100, so equality shows that the replay made
        // both again and stopped at tick 170.
        Assert.Equal(before, Whole(battle));
    }

    [Fact]
    public void A_build_made_again_after_a_restore_stands_though_a_wave_has_narrowed_the_zone_since()
    {
        var jeep = SmallLevel.Attack(EnemyType.Jeep);
        using var battle = SmallDuel.OverNetwork(out var server, SmallDuel.Level with { Waves = [jeep, jeep] });
        var client = NetcodeManager.Instance!;
        battle.Ticks(305 - (int)Tickmanager.frame);
        // Kills the first wave's only jeep, so that the second wave can start and narrow the zone.
        battle.Hurt(0, SmallRecords.EnemyHealth);
        battle.Ticks(510 - (int)Tickmanager.frame);

        // Inside the first wave's zone (x < 30), outside the second's (x < 10).
        client.sendCreateMsg(client.turretsData[0], 20, 20);
        // During these ticks the second wave brings posLimit down to 10, after the build at 20 has
        // been accepted.
        battle.Ticks(50);
        var money = battle.Level.Config.Money;
        Assert.Equal((1, 10f), (SmallDuel.TurretsOf(isPlayer1: true).Length, client.posLimit));

        // An input stamped with tick 1 is overdue and takes the battle back. The replay must make
        // the recorded build without measuring its x of 20 against the limit of 10 that was in
        // force just before.
        battle.Receive(server, new DeleteTowerInput { frame = 1 });
        battle.Ticks(60);

        // Inputs count in tens where Owner.Position counts in ones, so 20, 20 becomes (2, 2).
        // Equal money means that the build was not charged again.
        Assert.Equal(new Vector2(2, 2), Assert.Single(SmallDuel.TurretsOf(isPlayer1: true)).Owner.Position);
        Assert.Equal(money, battle.Level.Config.Money);
        Assert.DoesNotContain(battle.Driver.Messages, message => message.StartsWith("Ignored", StringComparison.Ordinal));
    }

    [Fact]
    public void The_ticks_run_again_after_a_restore_do_not_pay_for_their_kills_a_second_time()
    {
        var soldiers = SmallLevel.Attack(EnemyType.SimpleSoldier, count: 40, interval: 0.5f);
        using var battle = SmallDuel.OverNetwork(out var server, SmallDuel.Level with { Waves = [soldiers] });
        for (var x = -2; x <= 2; x++) battle.Build("MG", x, 2);
        var money = battle.Level.Config.Money;
        // Stops once a kill has paid and the clock stands 10 to 90 ticks past a hundred. A restore
        // then has at least ten ticks to run again, and the five ticks that follow end at 95 at
        // the latest, before the next save.
        for (var tick = 0; battle.Level.Config.Money == money || Tickmanager.frame % 100 is < 10 or > 90; tick++)
        {
            Assert.True(tick < 5000, "The gun killed nothing in the middle of a snapshot's hundred ticks");
            battle.Ticks(1);
        }

        battle.Ticks(5);
        (money, var reached) = (battle.Level.Config.Money, (int)Tickmanager.frame);
        var coins = SceneDirector.FindAll<MoneyTextDamageable>().Count;

        battle.Receive(server, new Desync());
        // Runs whatever ticks the replay left over, which is none if it has already caught up.
        battle.Ticks(reached - (int)Tickmanager.frame);

        Assert.Equal((reached, money, false), ((int)Tickmanager.frame, battle.Level.Config.Money, Tickmanager.rollback));
        // Coins are counted apart from the money, since a kill run twice could leave a second coin
        // lying about.
        Assert.Equal(coins, SceneDirector.FindAll<MoneyTextDamageable>().Count);
    }

    [Fact]
    public void A_peer_that_sends_long_gone_ticks_every_quarter_second_takes_no_turret_and_no_coin_from_the_player()
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        // Five columns, -20 to 20 in tens, by two rows give the ten plots that the count at the
        // end expects.
        var plots = EmptyCell.AvailableEmpties.FindAll(cell => cell is { y: 10 or 20, x: >= -20 and <= 20, IsCovered: false });
        var start = battle.Level.Config.Money;
        var (paid, built, steps) = (0, 0, 0);

        // The server keeps to its own clock, as a real one does.
        void Frame(bool isHostile)
        {
            // The announced tick grows by two with each step, on top of a lead of secToFrame. It
            // depends on the steps alone, so a restore does not hold it back and the client has to
            // catch up.
            server.Say(new Sync { futureFrame = ++steps * 2 + Utilities.secToFrame });
            if (isHostile && steps % 15 == 0) server.Say(new DeleteTowerInput { frame = 1 });
            var tick = Tickmanager.frame;
            battle.Driver.Step();
            // After the first 60 steps, allowed for getting under way, each step must leave the
            // clock later than it found it, even when it contains a restore.
            Assert.True(Tickmanager.frame > tick || steps < 60, $"The clock stood still at tick {tick}");
        }

        while (steps < 30 * 60)
        {
            Frame(isHostile: true);
            // Builds after steps 140, 290 and so on up to 1490, when the tenth plot is taken.
            // These are 5 past a multiple of 15, so the step just before a tap carries no stale
            // input.
            if (steps % 150 != 140 || built == plots.Count) continue;
            battle.Tap(plots[built].Owner.Position.X, plots[built].Owner.Position.Y);
            battle.Driver.Tap("Build0");
            (paid, built) = (paid + NetcodeManager.Instance!.turretsData[0].Price, built + 1);
        }

        // Sixty steps without the stale input let the last moves and replays finish before the
        // totals are compared.
        for (var settle = 0; settle < 60; settle++) Frame(isHostile: false);

        // Only while tick 1 lay inside the window did its inputs take the battle back.
        var restores = battle.Driver.Messages.Where(message => message.StartsWith("restoring", StringComparison.Ordinal));
        Assert.NotEmpty(restores);
        // The last word of the message is the tick at which the restore began, as 170 in
        // "restoring tick 100 at tick 170".
        Assert.All(restores, message => Assert.InRange(int.Parse(message.Split(' ')[^1]), 1, 1 + NetcodeManager.LateInputWindow));
        Assert.Contains(
            battle.Driver.Messages, message => message.EndsWith("older than the late inputs' window", StringComparison.Ordinal));
        Assert.Equal((10, 10), (plots.Count, built));
        Assert.Equal(start - paid, battle.Level.Config.Money);
        // Both lists are sorted as text, so the order in which restores rebuilt the turrets does
        // not matter.
        Assert.Equal(
            plots.Select(cell => $"{cell.Owner.Position}").Order(),
            SmallDuel.TurretsOf(isPlayer1: true).Select(turret => $"{turret.Owner.Position}").Order());
    }

    [Fact]
    public void A_restore_before_the_first_save_does_nothing()
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        battle.Build("MG", 0, 2);

        // With no save to go back to, the restore must leave the gun and the base's health of 10
        // alone rather than clear them.
        battle.Receive(server, new Desync());

        Assert.Equal((10, 1), ((int)battle.Level.Config.Health, TurretCell.AvailableTurrets.Count));
    }

    [Fact]
    public void A_restored_turret_keeps_nothing_of_its_objects_last_use()
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        battle.Build("MG", -1, 2);
        var veteran = battle.Build("MG", 1, -2, isPlayer1: false);
        veteran.upgrade.Upgrade();
        veteran.upgrade.Upgrade();
        // One tick lets a save take in both guns, since a restore without a save does nothing.
        battle.Ticks(1);

        battle.Receive(server, new Desync());

        // The object of the opponent's twice upgraded gun now serves as the player's first turret.
        // It must show the plain gun's damage of 10 and radius of 2, while 30 and 4 go with the
        // turret at (1, -2).
        Assert.Same(veteran, TurretCell.AvailableTurrets[0]);
        Assert.Equal(
            [(true, 10, 2, 100, new Vector2(-1, 2)), (false, 30, 4, 100, new Vector2(1, -2))],
            TurretCell.AvailableTurrets.Select(turret => turret.Owner.Require<Shooter>()).Select(gun =>
                (gun.isPlayer1, (int)gun.BulletDamage, (int)gun.Radius, gun._turretCell.upgrade.Value,
                    gun._turretCell.empty!.Owner.Position)));
    }

    /// <summary>
    /// Once the target is gone the MG's bullet disappears, giving 0, while the sniper's flies on
    /// and stays at 1. With the target alive, both are still in flight after the last tick.
    /// </summary>
    [Theory]
    [InlineData("MG", false, 1)]
    [InlineData("MG", true, 0)]
    [InlineData("Sniper", false, 1)]
    [InlineData("Sniper", true, 1)]
    public void A_bullet_comes_back_as_it_flew_and_finds_out_at_its_tick_that_its_target_has_gone(
        string turret, bool isTargetGone, int flying)
    {
        using var battle = SmallDuel.OverNetwork(out var server, Busy);
        battle.Build(turret, -1, 2);
        while (Bullets() == 0) battle.Ticks(1);
        if (isTargetGone) EnemyECS.removeEnemy(0, false, false);
        // Saving by hand puts the snapshot at this very tick, with the bullet in the air, so the
        // Desync goes back to here.
        SnapshotManager.Instance!.saveSnapShot();
        battle.Ticks(1);
        var before = Bullets();

        battle.Receive(server, new Desync());
        Assert.Equal(before, Bullets());
        Assert.Equal(BulletType.Simple, SimpleBullet.simpleBullets.FirstOrDefault()?.type ?? BulletType.Simple);

        // The gun is switched off so that a fresh shot cannot make up for a bullet that has gone.
        SmallDuel.TurretsOf(isPlayer1: true)[0].Owner.Active = false;
        battle.Ticks(1);
        Assert.Equal(flying, Bullets());
        static int Bullets() => SimpleBullet.simpleBullets.Count + SniperBullet.sniperBullets.Count;
    }

    /// <summary>A gun turns at the start of its tick towards what it found the tick before.</summary>
    [Fact]
    public void A_gun_put_back_while_it_swings_round_to_its_target_swings_and_fires_on_as_it_did()
    {
        using var battle = SmallDuel.OverNetwork(out var server, Busy);
        var gun = battle.Build("MG", -1, 2).Owner.Require<Shooter>();
        while (gun._targetIndex < 0) battle.Ticks(1);
        // Two ticks after the target is found the gun is still turning, so the save has to carry
        // its target as well as its angle and countdown.
        battle.Ticks(2);
        SnapshotManager.Instance!.saveSnapShot();
        var reached = Tickmanager.frame + 30;
        var swung = new List<(float, float)>();
        while (Tickmanager.frame < reached)
        {
            battle.Ticks(1);
            swung.Add((gun.q, gun._shootCountDown));
        }

        battle.Receive(server, new Desync());

        Assert.Equal(reached, Tickmanager.frame);
        // The gun is looked up afresh, because a restore may put a turret on another object. The
        // last of the 30 records is the one taken at the tick now reached again.
        var again = TurretCell.AvailableTurrets[0].Owner.Require<Shooter>();
        Assert.Equal(swung[^1], (again.q, again._shootCountDown));
    }

    [Fact]
    public void A_cannon_shell_comes_back_as_a_cannon_shell()
    {
        using var battle = SmallDuel.OverNetwork(out var server, Busy);
        battle.Build("Cannon", -1, 2);
        while (SimpleBullet.simpleBullets.Count == 0) battle.Ticks(1);
        SnapshotManager.Instance!.saveSnapShot();
        battle.Ticks(1);
        var shell = SimpleBullet.simpleBullets[0];
        // The values are read out before the restore, because the shell object may be reused. They
        // date from one tick after the save, so a match shows that the replay moved the shell on
        // as before.
        var flown = (shell.type, shell.Speed, shell._pos, shell._dir, shell._damage);

        battle.Receive(server, new Desync());

        var back = Assert.Single(SimpleBullet.simpleBullets);
        Assert.Equal(flown, (back.type, back.Speed, back._pos, back._dir, back._damage));
    }

    [Fact]
    public void A_move_of_the_players_stamped_with_a_tick_gone_is_made_there_by_a_replay_and_charged_once()
    {
        using var battle = SmallDuel.OverNetwork(out _);
        battle.Ticks(160);
        var money = battle.Level.Config.Money;

        // A stamp of 130 at tick 160 goes back to the save at 100 and replays 60 ticks, making the
        // build on the way.
        NetcodeManager.Instance!.Send(new CreateTowerInput { posX = 10, posY = 20 }, frame: 130);
        battle.Driver.Step();

        var turret = Assert.Single(TurretCell.AvailableTurrets);
        Assert.Equal((160u, money - turret.upgrade.Turret.Price), (Tickmanager.frame, battle.Level.Config.Money));
        // The input is kept with the snapshot of tick 100, so a further restore would make the
        // build again.
        Assert.Equal((100u, 1), (Snaps.frame, Snaps.inputs.Count));
    }

    [Fact]
    public void A_restore_to_before_a_base_fell_lets_the_replay_decide_the_duel_again_and_it_is_shown_once_out_of_reach()
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        var wins = 0;
        LevelManager.OnWon += () => wins++;
        battle.Ticks(101);
        // One point of health and one hit decide the duel at tick 101, but OnWon is not raised
        // yet, because a restore could still undo the result.
        battle.Level.Health2 = 1;
        battle.Level.EnemyHealthLoose();
        battle.Ticks(1);
        Assert.Equal((true, DuelOutcome.Won, 101u, 0), (battle.Level.IsDecided, battle.Level.Outcome, battle.Level.DecidedAt, wins));

        battle.Receive(server, new Desync());
        // The hit was made by hand and is no recorded input, so the replay does not repeat it and
        // the base is back at 10.
        Assert.Equal((false, DuelOutcome.Undecided, 10), (battle.Level.IsDecided, battle.Level.Outcome, (int)battle.Level.Health2));
        while (battle.Level.Health2 > 0) battle.Level.EnemyHealthLoose();
        battle.Ticks(1);
        var decidedAt = battle.Level.DecidedAt;

        // Stops exactly LateInputWindow ticks after the decision, with the win still held back.
        // One more tick raises it, and ten further ticks show that it is not raised twice.
        battle.Ticks((int)(decidedAt + NetcodeManager.LateInputWindow - Tickmanager.frame));
        Assert.Equal((DuelOutcome.Won, 0), (battle.Level.Outcome, wins));
        battle.Ticks(1);
        Assert.Equal(1, wins);
        battle.Ticks(10);
        Assert.Equal(1, wins);
    }

    [Fact]
    public void Each_save_is_dumped_and_a_failed_dump_does_not_stop_the_duel()
    {
        using var battle = SmallDuel.OverNetwork(out _);
        var folder = Path.Combine(Path.GetDirectoryName(battle.Driver.DataFolder)!, "snapshots");
        // A directory under that name makes the dump of tick 200 fail, and the dump of tick 300
        // must still be written.
        Directory.CreateDirectory(Path.Combine(folder, "200.txt"));

        battle.Ticks(301);

        // The text is compared whole, so line breaks count too: a timer's value runs straight into
        // the next label, as in "59delay timer2".
        Assert.Equal(
            "\nself enemies:\n\nopponent enemies:\n\nturrets:\n\nbullets:\n\nshoots:\n\nwave spawner:\n" +
            "isStarted=False\nisStarted2=False\n" +
            "remained enemies=1\nremained enemies2=1\nstart timer=240\nstart timer2=240\ndelay timer:\n59delay timer2:\n" +
            "59interval timer:\n0interval timer2:\n0isNotFirstEnemy:\nFalseisNotFirstEnemy2:\nFalse\nInput Count=0",
            File.ReadAllText(Path.Combine(folder, "300.txt")));
        Assert.Contains(battle.Driver.Messages, message => message.StartsWith("The dump of tick 200", StringComparison.Ordinal));
    }

    /// <summary>
    /// A battle to tick 450 in which the opponent makes five moves from tick 101 on, among the player's own two, and its
    /// inputs arrive at the tick given: before the first of them, or long after, when the battle must be made again.
    /// </summary>
    private static string Play(bool isFirstSeat, uint arrivesAt)
    {
        using var battle = SmallDuel.Waiting(out var server, Busy);
        battle.Receive(server, new Seat { seat = (byte)(isFirstSeat ? 0 : 1) });
        battle.Receive(server, new BothConnected { turretPurchases = "{}", powerUpLevels = """{"Mine":1}""" });
        var client = NetcodeManager.Instance!;
        // Tower indices count both sides' turrets in the order they were built. The player's is 0,
        // so the two builds of tick 250 become 1 and 2 as listed; swapping them would change which
        // is upgraded and which is deleted.
        NetworkInputs[] opponent =
        [
            new ObstaclePointerInput { frame = 101, posX = -30, posY = 10 },
            new CreateTowerInput { frame = 250, towerType = 1, posX = -20, posY = 20 },
            new CreateTowerInput { frame = 250, towerType = 0, posX = -10, posY = 20 },
            new UpgradeTowerInput { frame = 280, towerIndex = 1 },
            new PowerupInput { frame = 300, powerupType = 1, posY = 30 },
            new DeleteTowerInput { frame = 330, towerIndex = 2 },
        ];

        (uint Tick, Action Act)[] script =
        [
            (120, () => client.sendCreateMsg(client.turretsData[0], 10, 20)),
            (245, () => client.sendUpgradeMsg(0)),
            (arrivesAt, () =>
            {
                foreach (var input in opponent) server.Say(input);
                battle.Driver.Step();
            }),
            (450, () => { }),
        ];
        // Sorting puts the arrival at its place among the player's moves, first for 95 and third
        // for 380, and keeps the number of ticks to run from going negative.
        foreach (var (tick, act) in script.OrderBy(step => step.Tick))
        {
            battle.Ticks((int)(tick - Tickmanager.frame));
            act();
        }

        // Without these checks two runs that both dropped an input would still come out equal.
        Assert.DoesNotContain(battle.Driver.Messages, message => message.StartsWith("Ignored", StringComparison.Ordinal));
        Assert.DoesNotContain(battle.Driver.Messages, message => message.StartsWith("Refused", StringComparison.Ordinal));
        return Whole(battle);
    }

    /// <summary>Everything that both clients must hold alike, and the views, which must follow the records.</summary>
    private static string Whole(SmallBattle battle) => string.Join('\n', [
        $"tick {Tickmanager.frame}",
        .. EnemyECS.enemyList.Select(enemy => $"{enemy}"),
        .. EnemyECS.enemyList2.Select(enemy => $"2 {enemy}"),
        .. TurretCell.AvailableTurrets.Select(turret =>
            $"{turret.Owner.Position} {turret.isPlayer1} {turret.upgrade.Turret.Name} {turret.upgrade.Level} " +
            (turret.Owner.Get<Shooter>() is { } gun ? $"{gun.q} {gun._shootCountDown}" : "")),
        $"bases {battle.Level.Config.Health} {battle.Level.Health2} money {battle.Level.Config.Money} {battle.Level.Money2}",
        .. ObstacleDamageable.allObstacles.Select(obstacle =>
            $"{obstacle.Owner.Position} {obstacle.CurrentHealth} {obstacle.Owner.Active}"),
        .. PowerUpPrefabBase.powerups.Select(powerUp => $"{powerUp.Owner.Position} {powerUp.timer}"),
        $"marks {ObstaclePointer.isActive} {ObstaclePointer.isActive2} {ObstaclePointer.Cell2?.Owner.Position}",
        $"spawned {string.Join(',', WaveSpawner.Instance!._spawnedEnemyCount)}",
        $"intervals {string.Join(',', WaveSpawner.Instance._intervalTimer)}",
        $"views {EnemyRenderManager.enemyList.Count} {EnemyRenderManager.enemyList2.Count}",
        $"bullets {SimpleBullet.simpleBullets.Count} {SniperBullet.sniperBullets.Count}",
    ]);
}
