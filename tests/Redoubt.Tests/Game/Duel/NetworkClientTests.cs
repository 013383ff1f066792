/*
 * Runs the client of a network duel against a scripted server that hears its messages and says
 * whatever a test needs. The tests follow the launch and the end of a match, the clock that
 * advances as far as the syncs allow, and the player's moves, which are stamped some ticks ahead
 * and take effect on both boards at that tick. The opponent's moves arrive in its own mirrored
 * view and are checked before they are made. Much of the state is static, so a battle is disposed
 * before the next one begins. Ticks moves the game clock, while Driver.Wait and Step run frames,
 * in which the clock may stand still.
 */
namespace Redoubt.Tests;

public sealed class NetworkClientTests
{
    // The scripted server measures no round trip, so the player's moves are stamped the shortest delay ahead.
    private static readonly int Delay = NetcodeManager.DelayFor(0);

    [Fact]
    public void The_launch_option_leads_to_the_network_duel_once()
    {
        // The transport has to be in place before the first frame, because the launch option leads
        // straight to the duel.
        var server = new ScriptedServer();
        using var driver = Driver.Start(new DriverOptions
        {
            Player =
                new Player(),
            Launch = new LaunchOptions { NetworkDuel = true },
            BeforeFirstFrame = () => Outside.Transport = server,
        });
        driver.WaitForScene(NetworkDuelScene.Name);
        Assert.Equal(ContentMode.Duel, GameManager.CurrentContentMode);

        server.Say(new MatchClosed());
        driver.Step();
        // Arriving in the menu shows that the launch option is spent; if it still held, the menu
        // would lead back into the duel.
        driver.WaitForScene(SceneNames.Menu);

        // The duel sets its own tick rate, so the clock must be back at 120 ticks a second and
        // normal speed for the campaign.
        Assert.Equal((true, 120, 1), (server.IsClosed, Tickmanager.ticksPerSecond, Tickmanager.PlaybackSpeed));
        Assert.Equal(ContentMode.Main, GameManager.CurrentContentMode);
    }

    [Fact]
    public void Launched_from_the_start_the_network_duel_has_the_duels_menu()
    {
        using var driver = Driver.Start(new DriverOptions
        {
            Player = new Player(),
            Launch = new LaunchOptions { NetworkDuel = true },
            BeforeFirstFrame = () => Outside.Transport = new ScriptedServer(),
        });
        driver.WaitForScene(NetworkDuelScene.Name);
        driver.Tap("Settings");
        driver.Wait(1);

        // The menu stops nothing here, so it must not read as a pause.
        var texts = SceneDirector.Current.Root.Descendants().Select(node => node.Get<Label>()?.Text).OfType<string>().ToList();
        Assert.Contains(TextLocalizer.GetStringFromMainTable("PAUSE_TITLE_DUEL"), texts);
        Assert.DoesNotContain(TextLocalizer.GetStringFromMainTable("PAUSE_TITLE"), texts);
    }

    [Fact]
    public void The_battle_waits_for_the_server_and_runs_only_as_far_as_each_sync()
    {
        using var battle = SmallDuel.Waiting(out var server);
        // The client's hangar is the one message it sends before the match, and it must be there
        // before the server answers.
        var hangar = Assert.IsType<SceneLoaded>(NetworkMessage.Read(Assert.Single(server.Heard)));
        Assert.StartsWith("""{"MG":[0""", hangar.turretPurchases);

        // The turret text is cut off in the middle. It must count as an empty hangar without
        // costing the power-ups, which come in a text of their own, or the start of the match.
        battle.Receive(server, new BothConnected { turretPurchases = """{"MG":[1,""", powerUpLevels = """{"Mine":2}""" });
        battle.Driver.Wait(1);
        // The match has begun, but without a sync the clock may not leave tick 0.
        Assert.Equal((true, 0u), (Tickmanager.ingame, Tickmanager.frame));
        Assert.Empty(NetcodeManager.Instance!.opHangarTurrets);
        Assert.Equal(2, NetcodeManager.Instance.opHangarPowerUps["Mine"]);

        battle.Receive(server, new Sync { futureFrame = 240 });
        battle.Driver.Wait(3);
        // Three seconds would be enough for 360 ticks, so it is the sync that holds the clock at
        // 240 or just short of it.
        Assert.InRange(Tickmanager.frame, 232u, 240u);

        server.HangUp();
        battle.Driver.Step(2);
        // A connection that breaks off during the battle loses it for the player and leaves a
        // notice that says so.
        Assert.Equal(
            (NetcodeManager.ConnectionLostNotice, DuelOutcome.Lost),
            (NetcodeManager.Instance.EndNotice, battle.Level.Outcome));
        Assert.DoesNotContain("Something went wrong during connect", battle.Driver.Messages);
    }

    [Theory]
    [InlineData(0, 150)]
    [InlineData(0, 130)]
    [InlineData(0, 100)]
    [InlineData(40, 150)]
    [InlineData(200, 121)]
    public void The_clock_follows_a_sync_closely_at_60_frames_a_second(int roundTrip, int ahead)
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        server.RoundTripMilliseconds = roundTrip;
        var start = (int)Tickmanager.frame;
        // The sync has been under way for half the round trip, and roundTrip / 2000 is that half
        // in seconds. With an interval of one second, 200 ms leave 0.9 s, so 121 ticks must run at
        // about 134 a second, some 67 of them in half a second.
        var seconds = NetcodeManager.serverSyncInterval - roundTrip / 2000f;

        battle.Receive(server, new Sync { futureFrame = start + ahead });
        battle.Driver.Step(29);

        // Half of the time that the sync gives, and so half of the ticks, within one.
        var expected = ahead / seconds / 2;
        Assert.InRange(Tickmanager.frame - start, expected - 1, expected + 1);
    }

    /// <summary>
    /// The delay is the round trip in ticks, at 120 a second, plus a margin of 6: 100 ms give 12 +
    /// 6 = 18, and 240 ms give 28.8 + 6, rounded to 35. A negative time counts as zero, and 1000 ms
    /// are held to 60 instead of 126.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(-5, 6)]
    [InlineData(100, 18)]
    [InlineData(240, 35)]
    [InlineData(1000, 60)]
    public void A_move_is_stamped_a_round_trip_and_a_margin_ahead_within_bounds(int roundTrip, int ticks) =>
        Assert.Equal(ticks, NetcodeManager.DelayFor(roundTrip));

    [Fact]
    public void An_opponent_input_stamped_with_the_tick_still_to_run_is_made_there_without_going_back()
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        battle.Ticks(150);

        // Tickmanager.frame is the next tick to run, so an input with that stamp is just in time.
        // Taking it for a late one would cost a replay.
        battle.Receive(server, new CreateTowerInput { frame = Tickmanager.frame, posX = -20, posY = 20 });
        battle.Ticks(1);

        Assert.Single(SmallDuel.TurretsOf(isPlayer1: false));
        Assert.DoesNotContain(battle.Driver.Messages, message => message.StartsWith("restoring", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows try the playback speed at 0 and 4, then a named factor at 0 and 3. Either would
    /// stop the clock or hurry it in a battle that is not tied to another client.
    /// </summary>
    [Theory]
    [InlineData(0, "recharge-dialog", 1)]
    [InlineData(4, "recharge-dialog", 1)]
    [InlineData(1, "recharge-dialog", 0)]
    [InlineData(1, "mini-hangar", 3)]
    public void Pause_speed_and_the_other_factors_neither_stop_nor_speed_the_clock_of_a_network_duel(
        int speed, string factor, int value)
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        var start = Tickmanager.frame;
        Tickmanager.PlaybackSpeed = speed;
        Tickmanager.SetAdditionalPlaybackSpeed(factor, value);
        try
        {
            battle.Receive(server, new Sync { futureFrame = (int)start + 120 });
            battle.Driver.Step(29);
            // Half of the sync's 120 ticks in half of its time, as if speed and factor were both
            // 1.
            Assert.InRange(Tickmanager.frame - start, 59u, 61u);
        }
        finally
        {
            // The factor is static and would outlast this battle, so it goes back to 1 even if the
            // assertion fails.
            Tickmanager.SetAdditionalPlaybackSpeed(factor, 1);
        }
    }

    /// <summary>
    /// Both clients must make the inputs of one tick in the same order or their boards part, and
    /// the order of arrival differs between them. The seat given by the server decides instead:
    /// seat 0 goes first.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Inputs_of_one_tick_are_made_in_the_order_of_the_seats_whatever_order_they_arrive_in(
        bool isFirstSeat, bool opponentsArrivesFirst)
    {
        using var battle = SmallDuel.Waiting(out var server);
        battle.Receive(server, new Seat { seat = (byte)(isFirstSeat ? 0 : 1) });
        battle.Receive(server, new BothConnected { turretPurchases = "{}", powerUpLevels = "{}" });
        battle.Build("MG", 2, -2, isPlayer1: false);
        var mine = battle.Build("MG", -1, 2);
        // The tick that the player's own upgrade will be stamped with, so that both moves meet
        // there.
        var tick = Tickmanager.frame + (uint)Delay;

        // The opponent sells its gun, the first of the standing turrets, and the player upgrades its own, the second.
        void Sale() => battle.Receive(server, new DeleteTowerInput { frame = tick, towerIndex = 0 });
        if (opponentsArrivesFirst) Sale();
        NetcodeManager.Instance!.sendUpgradeMsg(1);
        if (!opponentsArrivesFirst) Sale();
        // An input stamped Delay ticks ahead is made by the tick after those, hence one more.
        battle.Ticks(Delay + 1);

        // Made after the sale, the upgrade names a turret that is no longer there.
        Assert.Equal((isFirstSeat ? 1 : 0, 1), (mine.upgrade.Level, TurretCell.AvailableTurrets.Count));
        var refused = battle.Driver.Messages.Any(message => message.EndsWith("there is no turret 1", StringComparison.Ordinal));
        Assert.Equal(!isFirstSeat, refused);
    }

    [Fact]
    public void A_hangar_text_too_long_for_the_wire_still_starts_the_match()
    {
        using var battle = SmallDuel.Waiting(out var server);
        // 150 levels with their commas and brackets come to 308 bytes.
        var purchases = System.Text.Encoding.UTF8.GetBytes("""{"MG":[""" + string.Join(',', Enumerable.Repeat(5, 150)) + "]}");
        var levels = """{"Mine":2}"""u8;

        // The message is put together by hand: two bytes of head, then each text behind its length
        // in 16 bits.
        server.Say([0, 0, .. BitConverter.GetBytes((ushort)purchases.Length), .. purchases,
            .. BitConverter.GetBytes((ushort)levels.Length), .. levels]);
        battle.Driver.Step();

        Assert.True(Tickmanager.ingame);
        // The power-ups stand behind the long text, so reading them shows that the client stepped
        // over it by its full length.
        Assert.Equal(2, NetcodeManager.Instance!.opHangarPowerUps["Mine"]);
    }

    [Fact]
    public void A_second_upgrade_sent_before_the_first_arrives_is_paid_back_if_it_finds_the_last_level()
    {
        // The hangar has every level of the gun, so that only its last level stops it.
        using var battle = SmallDuel.OverNetwork(out _, enlisted: duel => duel.HangarTurrets["MG"] = [0, 0, 0]);
        var turret = battle.Build("MG", -4, 2).upgrade;
        // Made directly, this takes the gun to level 1 and leaves one level for the two taps
        // below.
        turret.Upgrade();
        var money = battle.Level.Config.Money;
        var menu = TurretCellContextMenu.Instance!;
        // Both taps come before a tick has run, so the second still finds the gun at level 1 and
        // is sent as well.
        for (var tap = 0; tap < 2; tap++)
        {
            menu.Cell = turret;
            menu.LoadUpgrade(false);
        }

        battle.Ticks(Delay + 1);

        // The first upgrade reaches level 2 and the second finds nothing left to buy. One
        // upgrade's price is gone, not two.
        Assert.Equal((2, money - turret.Value), (turret.Level, battle.Level.Config.Money));
    }

    [Fact]
    public void The_players_actions_travel_and_take_effect_at_the_tick_they_are_stamped_with_a_delay_ahead()
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        battle.Tap(1, 2);
        battle.Driver.Tap("Build1");
        // After exactly Delay ticks the stamped tick is the next to run, so nothing may stand yet;
        // one more tick makes the build.
        battle.Ticks(Delay);
        Assert.Empty(TurretCell.AvailableTurrets);
        battle.Ticks(1);
        Assert.Equal(
            ("Cannon", 900), (Assert.Single(TurretCell.AvailableTurrets).upgrade.Turret.Name, battle.Level.Config.Money));

        PowerUpStatusUI.Instance!._powerUpTimers[1].ActiveMe();
        battle.Driver.Tap("Mine");
        // Frames pass here but no ticks, since no sync has come. The clock still stands at 7 when
        // the mine is placed.
        battle.Driver.Wait(0.5f);
        battle.Tap(0, 3);
        Assert.Empty(PowerUpPrefabBase.powerups);
        battle.Ticks(Delay + 1);

        // Stamped with the tick at which each was sent, 0 and 7, and the delay.
        Assert.Equal(new Vector2(0, 3), Assert.Single(PowerUpPrefabBase.powerups).Owner.Position);
        // With a delay of 6 the stamps are 6 and 13, seen as 06 and 0D with the low byte first.
        // Positions are in tenths of a cell, so 2 becomes 20, or 14 in hexadecimal.
        Assert.Equal(["010006000000010A001400", "01040D0000000100001E00"], server.Heard.Select(Convert.ToHexString));
    }

    [Fact]
    public void Moves_tapped_while_the_clock_waits_go_out_no_more_at_one_tick_than_the_other_client_takes()
    {
        // The other client takes at most 8 of one side's moves at a tick.
        const int sent = 3 * 8 + 1;
        byte[][] heard;
        // This battle has to be gone before the second client is started, because both use the
        // same static instances.
        using (var battle = SmallDuel.OverNetwork(out var server))
        {
            // No sync comes, so the clock stands still and every mark is stamped from the same tick.
            for (var mark = 0; mark < sent; mark++) NetcodeManager.Instance!.sendPointerMsg(30, -10);
            heard = [.. server.Heard];
            var ticks = heard.Select(static bytes => NetworkMessage.Read(bytes)).OfType<ObstaclePointerInput>().Select(input => input.frame).ToList();
            Assert.Equal(sent, ticks.Count);
            // The client's own copies must bear the stamps that went out, or the two boards would
            // make the same move at different ticks.
            Assert.Equal(ticks, SnapshotManager.Instance!.receivedInputs.Select(input => input.frame));
            Assert.All(ticks.CountBy(tick => tick), count => Assert.InRange(count.Value, 1, 8));
        }

        using var other = SmallDuel.OverNetwork(out var otherServer);
        // The bytes go to the second client just as they were sent, all before one step, so its
        // own limit judges them.
        foreach (var bytes in heard) otherServer.Say(bytes);
        other.Driver.Step();
        Assert.DoesNotContain(other.Driver.Messages, message => message.StartsWith("Refused", StringComparison.Ordinal));
        Assert.Equal(sent, SnapshotManager.Instance!.receivedInputs.Count);
    }

    [Fact]
    public void While_a_build_waits_for_its_tick_the_menu_offers_only_what_is_left_of_the_money()
    {
        // The clock stands still, as it does while a sync is overdue, so the first build is not made yet.
        using var battle = SmallDuel.OverNetwork(out var server, SmallDuel.Level with { Money = 150 });
        battle.Tap(1, 2);
        battle.Driver.Tap("Build0");
        battle.Tap(0, 2);
        battle.Driver.Tap("Build0");
        battle.Ticks(Delay + 1);

        Assert.Equal((1, 50), (TurretCell.AvailableTurrets.Count, battle.Level.Config.Money));
        // The second build is stopped before it is sent; the opponent's client would otherwise
        // have to refuse it.
        Assert.Single(server.Heard, bytes => NetworkMessage.Read(bytes) is CreateTowerInput);
    }

    [Fact]
    public void A_build_answers_the_tap_at_once_and_leaves_what_the_player_opened_since_alone_at_its_tick()
    {
        using var battle = SmallDuel.OverNetwork(out _);
        var shown = LevelStatusUI.Instance!.MoneyTxt;
        battle.Tap(1, 2);
        battle.Driver.Tap("Build0");
        battle.Driver.Wait(0.5f);
        // The menu has closed and the price is off the money on show, although the turret does not
        // stand until its tick comes.
        Assert.Equal((null, "900"), (ColliderContextMenu.Instance!.Menu, shown.Text));
        Assert.Empty(TurretCell.AvailableTurrets);

        // Opens the menu of another cell while the build is still on its way.
        battle.Tap(-2, 2);
        battle.Driver.Wait(0.5f);
        battle.Ticks(Delay + 1);
        battle.Driver.Step();

        Assert.Single(TurretCell.AvailableTurrets);
        // When the build is made it must not close the newer menu, nor take the price off the
        // shown money a second time.
        Assert.Equal((EmptyCellContextMenu.Instance, "900"), (ColliderContextMenu.Instance.Menu, shown.Text));
        Assert.Equal(new Vector2(-2, 2), EmptyCellContextMenu.Instance!.Cell!.Owner.Position);
    }

    /// <summary>
    /// Moves name a turret by its place in the list, and a sale moves the later ones up: the Cannon
    /// goes from place 1 to 0. A move sent in between could reach the wrong turret, so the menus
    /// stay shut until the sale is made.
    /// </summary>
    [Fact]
    public void While_a_sale_waits_for_its_tick_the_turrets_named_by_their_places_cannot_be_touched()
    {
        // The clock stands still, as it does while a sync is overdue, so the sale is not made yet and the turret still stands.
        using var battle = SmallDuel.OverNetwork(out var server);
        battle.Build("MG", -1, 2);
        battle.Build("Cannon", 0, 2);
        battle.Tap(-1, 2);
        battle.Driver.Tap("Sell");
        foreach (var (x, y) in new[] { (-1, 2), (0, 2) })
        {
            battle.Driver.Wait(1);
            battle.Tap(x, y);
            Assert.False(Driver.Shows("Sell"), $"The menu of the turret at ({x}, {y}) opened while a sale was on its way");
        }

        battle.Ticks(Delay + 1);

        Assert.Equal("Cannon", Assert.Single(TurretCell.AvailableTurrets).upgrade.Turret.Name);
        Assert.Single(server.Heard, bytes => NetworkMessage.Read(bytes) is DeleteTowerInput);
        // With the sale made the places are settled again, and the menu opens as before.
        battle.Tap(0, 2);
        Assert.True(Driver.Shows("Sell"));
    }

    [Fact]
    public void The_opponents_inputs_act_on_the_mirrored_cells_at_its_own_cost()
    {
        using var battle = SmallDuel.OverNetwork(out var server);

        // Both signs turn and ten wire units make one cell: (-20, 20) is (2, -2) here, and the
        // power-up at (10, 30) lands on (-1, -3).
        battle.OpponentPlays(server, new CreateTowerInput { towerType = 2, posX = -20, posY = 20 });
        // The index is left at 0, which names the one turret standing.
        battle.OpponentPlays(server, new UpgradeTowerInput());
        battle.OpponentPlays(server, new ObstaclePointerInput { posX = -30, posY = 10 });
        battle.OpponentPlays(server, new PowerupInput { powerupType = 1, posX = 10, posY = 30 });

        var turret = Assert.Single(SmallDuel.TurretsOf(isPlayer1: false));
        Assert.Equal(
            (new Vector2(2, -2), "Sniper", 1, 800),
            (turret.Owner.Position, turret.upgrade.Turret.Name, (int)turret.upgrade.Level, battle.Level.Money2));
        Assert.Equal(new Vector2(3, -1), ObstaclePointer.Cell2!.Owner.Position);
        Assert.Equal(
            (false, new Vector2(-1, -3)),
            PowerUpPrefabBase.powerups.Select(mine => (mine.isPlayer1, mine.Owner.Position)).Single());

        battle.OpponentPlays(server, new DeleteTowerInput());
        Assert.Empty(TurretCell.AvailableTurrets);
        // The sale pays 150 back to the opponent, from 800 to 950, and the player's 1000 are
        // untouched by its moves.
        Assert.Equal((1000, 950), (battle.Level.Config.Money, battle.Level.Money2));
    }

    [Fact]
    public void Inputs_that_do_not_fit_the_board_are_logged_and_ignored()
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        var (own, other) = (battle.Build("MG", 0, 2), battle.Build("MG", 0, -2, isPlayer1: false));
        other.upgrade.Upgrade();
        other.upgrade.Upgrade();
        // In order: a turret type and a power-up type past the last, two places where no turret
        // stands, an upgrade past the last level, and an upgrade and a sale of place 0, which is
        // the player's.
        NetworkInputs[] misfits =
        [
            new CreateTowerInput { towerType = 3, posX = 10, posY = 20 }, new PowerupInput { powerupType = 2, posY = 30 },
            new UpgradeTowerInput { towerIndex = 2 }, new DeleteTowerInput { towerIndex = 255 },
            new UpgradeTowerInput { towerIndex = 1 }, new UpgradeTowerInput(), new DeleteTowerInput(),
        ];

        foreach (var input in misfits) battle.OpponentPlays(server, input);
        // Three bytes end in the middle of the tick's number, so this cannot be read as an input.
        // It is logged like the others, hence the one added to the count.
        server.Say([1, 0, 9]);
        battle.Driver.Step();

        Assert.Equal(
            misfits.Length + 1,
            battle.Driver.Messages.Count(message => message.StartsWith("Ignored", StringComparison.Ordinal)));
        // Both turrets are still the same objects, in the same order.
        Assert.Equal([own, other], TurretCell.AvailableTurrets);
        Assert.Equal((0, 2, 900), ((int)own.upgrade.Level, (int)other.upgrade.Level, battle.Level.Money2));
    }

    [Fact]
    public void The_client_survives_a_flood_of_noise()
    {
        // At half a second apart, 5000 jeeps keep coming for 2500 seconds, and the high health
        // helps the battle to outlast the flood.
        var crowd = SmallLevel.Attack(EnemyType.Jeep, count: 5000, interval: 0.5f);
        using var battle = SmallDuel.OverNetwork(out var server, SmallDuel.Level with { Health = 255, Waves = [crowd] });
        // Odd cells get a Sniper and even ones an MG; the remainder of -1 is -1, so negative odd
        // cells count as odd too.
        for (var x = -2; x <= 2; x++) battle.Build(x % 2 == 0 ? "MG" : "Sniper", x, 2);
        var mostStanding = 0;

        // A well-formed MatchClosed would rightly end the duel, and the flood with it.
        var noise =
            WireNoise.Messages(new Random(9), () => Tickmanager.frame)
                .Where(bytes => NetworkMessage.Read(bytes) is not MatchClosed);
        // The fixed seed makes the flood the same in each run. 25 messages arrive together before
        // each frame.
        foreach (var burst in noise.Take(WireNoise.Count).Chunk(25))
        {
            foreach (var bytes in burst) server.Say(bytes);
            battle.Driver.Step();
            // Whatever the noise says in its syncs, the rate must stay between standing still and
            // the fastest pace.
            Assert.InRange(Tickmanager.ticksPerSecond, 0, SyncPacing.FastestRate);
            mostStanding = Math.Max(mostStanding, SmallDuel.TurretsOf(isPlayer1: false).Length);
        }

        // Proves that the noise was taken seriously: some of it built turrets and moved the clock,
        // so the client did more than drop it.
        Assert.True(
            mostStanding > 3 && Tickmanager.frame > 1000,
            $"Only {mostStanding} turrets and {Tickmanager.frame} ticks came of it");
        Assert.Contains(battle.Driver.Messages, message => message.StartsWith("restoring", StringComparison.Ordinal));
        // The player's five guns still stand, so no sale out of the noise got at them.
        Assert.Equal(5, SmallDuel.TurretsOf(isPlayer1: true).Length);
    }

    [Fact]
    public void The_build_zone_follows_the_waves()
    {
        var wave = SmallLevel.Attack(EnemyType.Jeep);
        using var battle = SmallDuel.OverNetwork(out _, SmallDuel.Level with { Waves = [wave, wave] });
        battle.Ticks(300);
        // The two numbers go together: the scale is 22.5 less a tenth of the limit, so 30 gives
        // 19.5, and 10 in the second wave gives 21.5.
        Assert.Equal((30, 19.5f), (NetcodeManager.Instance!.posLimit, SceneDirector.Find(NetcodeManager.ZoneName)!.Scale.X));

        // Killing the first wave's jeep lets the second wave come, and with it the wider zone.
        battle.Hurt(0, SmallRecords.EnemyHealth);
        battle.Ticks(300);
        battle.Driver.Wait(1);

        Assert.Equal((10, 21.5f), (NetcodeManager.Instance.posLimit, SceneDirector.Find(NetcodeManager.ZoneName)!.Scale.X));
    }

    [Fact]
    public void The_bot_builds_inside_the_zone_and_marks_only_what_is_there()
    {
        // Money enough to fill the zone, since a build that cannot be paid for is refused.
        using var battle = SmallDuel.OverNetwork(out var server, SmallDuel.Level with { Money = 10_000 });
        // With the obstacles gone there is nothing to mark, so a mark among the bot's messages
        // would name an empty place.
        foreach (var obstacle in ObstacleDamageable.allObstacles) obstacle.TakeDamage(SmallRecords.ObstacleHealth, true, true);
        NetworkDuelScene.Bot.Instantiate();

        battle.Ticks(119);
        // The bot makes no move in its first 119 ticks.
        Assert.Empty(server.Heard);
        battle.Ticks(4000);

        // Every message is a build inside the limit of 30, with type 0 or 1, and none is a mark.
        Assert.All(
            server.Heard, bytes => Assert.True(NetworkMessage.Read(bytes) is CreateTowerInput { posX: < 30, towerType: < 2 }));
        // Logged when the bot finds no free place, so the run was long enough to fill the zone and
        // go on from there.
        Assert.Contains("RANDOM:no where to create", battle.Driver.Messages);
    }
}
