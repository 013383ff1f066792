/*
 * Plays duels against the computer, which holds the second side at negative y, and checks what it
 * builds, forecasts, attacks, repairs and teleports, along with the last chance, the rating, the
 * wrench and the turret sign. A test makes a battle through SmallDuel, runs it by ticks or until a
 * condition holds, and then reads the game's static state. Opponent and Rating read that state
 * afresh at each use, so a battle must exist before they are touched. Tests of the later game
 * start from AtTheThirdWave, which brings the opponent to the point where it attacks.
 */
namespace Redoubt.Tests;

public sealed class OpponentTests
{
    private static readonly string Stray = SmallLevel.Attack(EnemyType.SimpleSoldier);

    private static AI Opponent => AI.Instance!;

    private static int Rating => GameStateManager.State.Duel!.mmr;

    [Theory]
    [InlineData(EnemyType.SimpleSoldier, "MG")]
    [InlineData(EnemyType.Helicopter, "MG")]
    [InlineData(EnemyType.Maus, "Cannon")]
    public void After_its_opening_idle_it_builds_what_answers_the_wave_and_then_upgrades_it(EnemyType type, string answer)
    {
        var wave = SmallLevel.Attack(type, count: 30, delay: 3000, interval: 0.1f);
        using var battle = SmallDuel.AgainstComputer(SmallDuel.Level with { Waves = [wave] }, rating: 10, income: 3);
        // Subtracting the current frame stops the battle at tick 800 however many ticks its setup
        // took. The field must still be empty there, and the build and the upgrade both fall
        // within the next 150.
        battle.Ticks(800 - (int)Tickmanager.frame);
        Assert.Empty(TurretCell.AvailableTurrets);

        battle.Ticks(150);

        var turret = Assert.Single(TurretCell.AvailableTurrets);
        Assert.Equal((answer, false, 1), (turret.upgrade.Turret.Name, turret.isPlayer1, (int)turret.upgrade.Level));
        // The gun's covered road at index 1 must match the best among the cells still empty, so a
        // build on a poorer cell fails.
        Assert.Equal(EmptyCell.AllEmpties.Max(cell => cell.mgRange[1]), turret.mgRange[1]);
        Assert.True(turret.Owner.Position.Y < 0);
        // The balances are the same for all three answers and differ by 200, so a purchase too
        // many or too few shows here even if the turret is right.
        Assert.Equal((1012, 812), (battle.Level.Config.Money, battle.Level.Money2));
    }

    /// <remarks>
    /// The enemies walk a cell a second, so the road a gun covers is the seconds they spend in its range; guns fire once a
    /// second. Frail enemies (30) take every shot whole, sturdy ones (100) take 0.95 of it.
    /// </remarks>
    [Theory]
    [InlineData(1, 100, 0, "MG", 50, 2, 0, 1, true)] // two shots of 47.5 leave 5
    [InlineData(1, 30, 0, "MG", 15, 2, 0, 1, false)] // two whole shots of 15 kill
    [InlineData(2, 30, 1, "MG", 15, 2, 0, 1, true)] // the first keeps the gun busy for the second's first second
    [InlineData(2, 30, 2, "MG", 15, 2, 0, 1, false)] // two seconds apart, each gets its two shots
    [InlineData(2, 30, 0, "Sniper", 30, 1, 1, 0.5f, false)] // the shot through the first hits the second twice with 15
    [InlineData(2, 30, 0, "Sniper", 30, 1, 1, 0.4f, true)] // twice 12 leaves 6, and the gun has no time left
    [InlineData(2, 30, 0, "Sniper", 30, 1, 0, 0.5f, true)] // with no road in line it goes through once only
    [InlineData(5, 30, 0, "Sniper", 30, 1, 1, 1, false)] // one shot goes through four more
    [InlineData(6, 30, 0, "Sniper", 30, 1, 1, 1, true)] // but not through five
    public void Its_forecast_spends_only_on_a_wave_that_would_leave_a_survivor(
        int count, float health, float interval, string gunName, float damage, int road, int inLine, float pierce,
        bool isSurvivor)
    {
        var wave = SmallLevel.Attack(EnemyType.Jeep, count, delay: 3000, interval: interval);
        using var battle = SmallDuel.AgainstComputer(SmallDuel.Level with { Waves = [wave] });
        var kind = EnemyManagerSO.Instance.Enemies[(int)EnemyType.Jeep];
        (kind.baseHealth, kind.speed) = (health, 1);
        // The entry in enemyProps is built from the kind, so it is made again after health and
        // speed are changed; otherwise it would be built from the old numbers.
        EnemyECS.enemyProps[(int)EnemyType.Jeep] = new EnemyProp(kind);
        var turret = battle.Build(gunName, 0, -2, isPlayer1: false);
        var gun = turret.Owner.Require<Shooter>();
        (gun.BulletDamage, gun.FireRate, gun.penetrateSniperOnly) = (damage, 1, pierce);
        // All three entries get the same value, so the result does not hang on which index the
        // forecast reads.
        turret.mgRange = turret.sniperRange = [road, road, road];
        turret.sniperScore = [inLine, inLine, inLine];
        // The opponent may have queued towers before the forecast is called, so the expectation is
        // counted from here: a survivor adds one MG to the queue, and a wave that dies entirely
        // empties it.
        var queued = Opponent.QueuedTowers.Count;

        Opponent.CheckFutureOnWaveSimple();

        Assert.Equal(isSurvivor ? MachineState.spend : MachineState.save, Opponent.state);
        Assert.Equal(isSurvivor ? [.. Enumerable.Repeat(Towers.Mg, queued + 1)] : [], Opponent.QueuedTowers);
    }

    [Fact]
    public void From_the_third_wave_it_besieges_marks_and_sells_when_nothing_is_left()
    {
        using var battle = AtTheThirdWave();
        // The player's gun is the target: the opponent answers with a Cannon, marks this gun and
        // shoots at it, and the waits below follow those steps in order.
        var victim = battle.Build("MG", 0, 1);

        battle.Driver.WaitUntil(() => Driver.Shows(EnemySignController.ResourceName));
        var attacker = Assert.Single(Opponent.attackList);
        Assert.Equal(("Cannon", 1), (attacker.upgrade.Turret.Name, Opponent.attackCount));
        battle.Driver.WaitUntil(() => ObstaclePointer.Cell2?.Owner == victim.Owner);
        var body = victim.Owner.Require<ObstacleDamageable>();
        battle.Driver.WaitUntil(() => body.CurrentHealth < body.Health);
        Assert.Single(Opponent.attackList);

        // The full health is at least what the wounded gun has left, so this destroys it. With no
        // target remaining, the attacker must be gone within 101 ticks and the count back at 0.
        body.TakeDamage(body.Health, true, false);
        battle.Ticks(101);
        Assert.Equal((false, 0), (attacker.IsRunning, Opponent.attackCount));
        battle.Driver.WaitUntil(() => !Driver.Shows(EnemySignController.ResourceName));
    }

    [Fact]
    public void It_repairs_what_is_below_half_only_once_its_longer_cool_down_is_over()
    {
        using var battle = SmallDuel.AgainstComputer();
        // The wounds leave the first gun at 40% of its health and the second at 60%, so the first
        // alone is below half. ToList matters: without it, each pass over the bodies would build
        // and wound the guns again.
        var bodies = new[] { (0, 0.6f), (2, 0.4f) }.Select(wound =>
        {
            var body = battle.Build("MG", wound.Item1, -2, isPlayer1: false).Owner.Require<ObstacleDamageable>();
            body.TakeDamage(body.Health * wound.Item2, true, true);
            return body;
        }).ToList();

        // Stops 10 ticks short of one and a half times RepairTicks, with both guns still hurt. The
        // 20 ticks after that cross the mark.
        battle.Ticks(SmallDuel.RepairTicks * 3 / 2 - (int)Tickmanager.frame - 10);
        Assert.All(bodies, body => Assert.True(body.CurrentHealth < body.Health));
        battle.Ticks(20);

        Assert.Equal([true, false], bodies.Select(body => body.CurrentHealth == body.Health));
    }

    [Fact]
    public void It_teleports_an_enemy_at_its_gate_with_the_shared_slot()
    {
        using var battle =
            SmallDuel.AgainstComputer(
                SmallDuel.Level with { Money = 0, Waves = [SmallLevel.Attack(EnemyType.Jeep, count: 9, interval: 2)] });
        var slot = PowerUpStatusUI.Instance!.GetPowerupTimerByName("Teleport")!;
        // The slot is made ready by hand. It must be inactive once the opponent's teleport stands
        // at y = -3, which shows that the opponent used this very slot.
        slot.ActiveMe();

        battle.Driver.WaitUntil(() => PowerUpPrefabBase.powerups.Count > 0);

        Assert.Equal(
            (false, -3, false),
            (PowerUpPrefabBase.powerups[0].isPlayer1, PowerUpPrefabBase.powerups[0].Owner.Position.Y, slot.IsActive));
    }

    [Fact]
    public void A_side_with_no_gun_and_no_money_gets_one_last_chance()
    {
        using var battle = AtTheThirdWave();
        // The player has no gun, since AtTheThirdWave builds for the opponent alone. One tick then
        // turns 99 into 249.
        battle.Level.Config.Money = 99;
        battle.Ticks(1);
        Assert.Equal(
            (249, "Added 150 dollars. Dont Give Up!"),
            (battle.Level.Config.Money, LastChanceManager.Instance!.textGold1.Text));

        // The same want a second time must bring nothing: the money stays at 0 through the wait.
        battle.Level.Config.Money = 0;
        battle.Driver.Wait(2);

        Assert.Equal(
            (0, 1, 0),
            (battle.Level.Config.Money, LastChanceManager.Instance.lastChance1.Opacity,
                LastChanceManager.Instance.lastChance2.Opacity));
    }

    [Theory]
    [InlineData("win", 30, "win_duel wave_index=0 mmr=30")]
    [InlineData("lose", 10, "lose_duel wave_index=0 mmr=10 exit=False")]
    [InlineData("leave", 10, "lose_duel wave_index=0 mmr=10 exit=True")]
    public void The_rating_moves_once_however_the_duel_ends(string ending, int rating, string report)
    {
        using var battle = SmallDuel.AgainstComputer(SmallDuel.Level with { Health = 1 }, rating: 20);
        Assert.Equal((2, 3), (Tickmanager.PlaybackSpeed, Opponent.attackLimit));
        battle.Ticks(300);
        if (ending == "win") battle.Level.EnemyHealthLoose();
        if (ending == "lose") battle.Level.HealthLose();
        // Win is called after a lost base as well as after a won one. It must neither turn the
        // defeat round nor count the victory twice, so the rating still moves by a single 10.
        // Opening the menu afterwards is one more chance to count the end again.
        if (ending != "leave") battle.Level.Win();

        battle.Driver.Open(DuelMenuManager.SceneName);

        Assert.Equal((rating, 1), (Rating, Tickmanager.PlaybackSpeed));
        Assert.Equal(
            report,
            Assert.Single(battle.Driver.Events, line => line.Contains("mmr=", StringComparison.Ordinal)), ignoreCase: true);
        Assert.Single(battle.Driver.Events, line => line.StartsWith("duel_play_style", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_space_key_clears_its_turrets_for_developers_only(bool dev, int left)
    {
        using var battle = SmallDuel.AgainstComputer();
        battle.Build("MG", 0, 2);
        battle.Build("MG", 0, -2, isPlayer1: false);
        // Decides whether the key press gets through to the game. When it does, the opponent's
        // turret goes and the player's stays.
        Input.KeysReachGame = dev;

        Input.PressKey(InputKey.Space);
        battle.Driver.Step();

        Assert.Equal((1, left), (SmallDuel.TurretsOf(isPlayer1: true).Length, SmallDuel.TurretsOf(isPlayer1: false).Length));
    }

    [Fact]
    public void The_wrench_repairs_one_of_the_players_turrets_and_then_cools_down()
    {
        using var battle = SmallDuel.AgainstComputer();
        var repair = RepairPowerUp.Instance!;
        var body = battle.Build("MG", 0, 4).Owner.Require<ObstacleDamageable>();
        battle.Build("MG", 0, -4, isPlayer1: false);
        body.TakeDamage(5, true, false);
        // Runs the wrench's first cool down out, so that it can be used.
        battle.Ticks(repair.timer);

        battle.Driver.Tap("Repair");
        // A second tap while the wrench is in use must not add a second border.
        battle.Driver.Tap("Repair");
        Assert.Single(Driver.FindAll("RepairBorder"));
        // The opponent's turret is no valid target: the tap ends the use, but the timer stays at
        // 0, so the wrench can be taken up again at once.
        battle.Tap(0, -4);
        Assert.Equal((false, 0), (repair.inUse, repair.timer));

        battle.Driver.Tap("Repair");
        battle.Tap(0, 4);
        Assert.Equal((body.Health, true, false), (body.CurrentHealth, Driver.Shows("Wrench"), Driver.Shows("RepairBorder")));

        // Pays for the recharge, which takes the balance to 0 and ends the cool down without a
        // wait.
        GameManager.Instance.EarnToken(30, "test", false);
        battle.Driver.Tap("Repair");
        battle.Driver.Tap("Recharge");
        Assert.Equal((0, 0), (repair.timer, GameManager.Instance.GetToken()));
    }

    [Fact]
    public void A_sign_for_a_turret_out_of_view_sticks_to_the_edge()
    {
        using var battle = SmallDuel.AgainstComputer();

        EnemySignController.ShowAt(new Vector2(-100, 100));

        // The point lies out of view on both axes, so both coordinates must be held at the edge.
        Assert.Equal(new Vector2(20, 1060), battle.Driver.Find(EnemySignController.ResourceName).Box.Position);
    }

    /// <summary>The opponent has defence enough for a third wave that does not come for most of an hour.</summary>
    private static SmallBattle AtTheThirdWave()
    {
        var battle =
            SmallDuel.AgainstComputer(SmallDuel.Level with { Waves = [Stray, Stray, SmallLevel.Distant] });
        foreach (var x in (int[])[-1, 1]) battle.Build("MG", x, -4, isPlayer1: false);
        // Wave indexes count from 0, so 2 is the third wave.
        battle.Driver.WaitUntil(() => battle.Spawner._currentWaveIndex2 == 2);
        // The two sides count their waves separately. The opponent may be at its third wave before
        // the player is, and it attacks only when the player's index is 2 as well, hence the
        // second wait.
        Assert.Equal(battle.Spawner._currentWaveIndex == 2, Opponent.isAttack);
        battle.Driver.WaitUntil(() => Opponent.isAttack);
        Assert.Equal(MachineState.save, Opponent.state);
        return battle;
    }
}
