/*
 * Plays the opponent's side of a network duel against a real client and checks what that client
 * refuses. A scripted server delivers the inputs, the driver's frames or ticks let the client
 * judge them, and the outcome is read from the board and the log. Moves that break the rules of
 * the board are logged as "Ignored", while inputs with an unacceptable tick are logged as
 * "Refused". The later tests flood the client with late inputs or builds and check its clock, the
 * opponent's money and the build zone.
 */
namespace Redoubt.Tests;

/// <summary>
/// A peer that sends what its own screen would never let it: each move is refused with one line that says why, and changes
/// nothing. On the small map the opponent sees the cell (-20, 20) as the player sees (2, -2), inside its zone (x &lt; 30).
/// </summary>
public sealed class HostileInputTests
{
    /// <summary>
    /// The hangar used where a case names none. The length of a turret's list bounds how far it may
    /// go: three entries allow levels 0 to 2, one entry refuses the first upgrade, and an empty
    /// list refuses even the build.
    /// </summary>
    private const string Owns = """{"MG":[0,0,0],"Cannon":[0,0,0],"Sniper":[0,0,0]}""";

    /// <summary>
    /// The cases by the name that the test shows. Positions on the wire are ten times the cell and
    /// turned half round, so (-30, 10) is the obstacle's cell (3, -1) here. Reasons are compared
    /// with the end of the logged line, so a fragment is enough. In the case of the level's count,
    /// the player's own MG already uses it up, so the opponent's first MG is refused.
    /// </summary>
    private static readonly Dictionary<string, Move> Moves = new()
    {
        ["a build on a cell outside its zone"] =
            new(Build(0, 30, 20), "the cell is outside the side's build zone"),
        ["a build on the player's half of the dividing line"] =
            new(Build(0, 0, -20), "the cell is outside the side's build zone"),
        ["a build on a taken cell"] = new(Build(0, -20, 20), "couldn't find 20,-20", Opponent("MG")),
        ["a build on a cell under an obstacle"] = new(Build(0, -30, 10), "the cell is not free"),
        ["a build that the level forbids"] =
            new(Build(1, -20, 20), "allows no more of the turret", Level: SmallDuel.Level with { Limits = new() { ["Cannon"] = (0, 0) } }),
        ["a build that its hangar lacks"] =
            new(Build(2, -20, 20), "allows no more of the turret", Hangar: """{"Sniper":[]}"""),
        ["a build past the level's count"] = new(
            Build(0, -20, 20), "allows no more of the turret", Player("MG"),
            SmallDuel.Level with { Limits = new() { ["MG"] = (3, 1) } }),
        ["a build it cannot pay for"] =
            new(Build(2, -20, 20), "the side cannot pay for it", Level: SmallDuel.Level with { Money = 99 }),
        ["an upgrade it cannot pay for"] = new(
            new UpgradeTowerInput(), "the side cannot pay for it", Opponent("MG"), SmallDuel.Level with { Money = 99 }),
        ["an upgrade past its hangar"] = new(
            new UpgradeTowerInput(), "allows the turret no higher", Opponent("MG"), Hangar: """{"MG":[0]}"""),
        ["an upgrade past the last level"] = new(
            new UpgradeTowerInput(), "the turret is at its last level", Veteran),
        ["an upgrade of the player's turret"] =
            new(new UpgradeTowerInput(), "the turret belongs to the other side", Player("MG")),
        ["a sale of the player's turret"] = new(new DeleteTowerInput(), "the turret belongs to the other side", Player("MG")),
        ["a sale of a turret that is not there"] =
            new(new DeleteTowerInput { towerIndex = 1 }, "there is no turret 1", Opponent("MG")),
        ["a power-up that its hangar lacks"] =
            new(new PowerupInput { powerupType = 0, posY = 30 }, "the side's hangar has not got it"),
        ["a power-up off the road"] = new(new PowerupInput { powerupType = 1, posY = 20 }, "there is no road at 0,-20"),
        ["a mark on nothing"] = new(new ObstaclePointerInput { posX = -10, posY = 20 }, "there is no obstacle at 10,-20"),
    };

    /// <summary>
    /// Hands xUnit the names alone: a Move holds delegates, which it cannot serialize, and with
    /// plain strings each case is listed as a test of its own.
    /// </summary>
    public static TheoryData<string> Names => [.. Moves.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_move_its_own_screen_would_not_allow_is_refused_and_changes_nothing(string name)
    {
        var move = Moves[name];
        // The battle is left waiting here because the opponent's hangar arrives with
        // BothConnected, and each case may bring its own.
        using var battle = SmallDuel.Waiting(out var server, move.Level);
        // Teleport is missing from the power-ups on purpose: type 0 is then refused for the
        // hangar, while type 1, the Mine, gets as far as the check for a road.
        battle.Receive(server, new BothConnected { turretPurchases = move.Hangar ?? Owns, powerUpLevels = """{"Mine":1}""" });
        move.Setup?.Invoke(battle);
        // Taken after the setup, so that the turret a case needs counts as part of the unchanged
        // board.
        var before = Board(battle);

        battle.OpponentPlays(server, move.Input);

        Assert.Equal(before, Board(battle));
        var refusal = Assert.Single(battle.Driver.Messages, message => message.StartsWith("Ignored", StringComparison.Ordinal));
        Assert.StartsWith($"Ignored the {move.Input.opCode} input of tick ", refusal);
        Assert.EndsWith(move.Reason, refusal);
    }

    /// <summary>
    /// Each row is one step past a bound: one tick older than the window, one tick more than ten
    /// seconds ahead, and a ninth input at a tick that takes eight.
    /// </summary>
    [Theory]
    [InlineData(-NetcodeManager.LateInputWindow - 1, 1, "it is older than the late inputs' window")]
    [InlineData(10 * Utilities.secToFrame + 1, 1, "it is too far ahead")]
    [InlineData(20, 9, "the opponent has made too many moves at that tick")]
    public void An_input_too_old_too_far_ahead_or_one_too_many_at_its_tick_is_refused_and_the_clock_runs_on(
        int ahead, int count, string reason)
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        server.StartMatch(battle.Driver);
        // The clock must have run further than the late window, or the first row's tick would fall
        // below zero and wrap round to a huge unsigned number.
        battle.Driver.Wait(4);
        var tick = Tickmanager.frame;

        for (var i = 0; i < count; i++)
            server.Say(new ObstaclePointerInput { frame = (uint)(tick + ahead), posX = -30, posY = 10 });
        battle.Driver.Step();
        battle.Driver.Wait(1);

        // Exactly one line, so in the last row the first eight inputs were taken and the ninth
        // alone was refused.
        var refusal = Assert.Single(battle.Driver.Messages, message => message.StartsWith("Refused", StringComparison.Ordinal));
        Assert.EndsWith(reason, refusal);
        Assert.DoesNotContain(battle.Driver.Messages, message => message.StartsWith("restoring", StringComparison.Ordinal));
        // One second is 120 ticks, give or take ten: the refusal neither holds the clock up nor
        // makes it jump.
        Assert.InRange(Tickmanager.frame, tick + 110, tick + 130);
    }

    [Fact]
    public void A_flood_of_late_inputs_costs_one_replay_a_frame_and_never_stands_the_clock_still()
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        server.StartMatch(battle.Driver);
        battle.Driver.Wait(4);
        var (frames, start) = (120, Tickmanager.frame);

        for (var frame = 0; frame < frames; frame++)
        {
            var tick = Tickmanager.frame;
            // The stamps lie 50 to 89 ticks back, since i stays below 40. As the clock moves on by
            // about two ticks a frame, later frames hit many of the same ticks again.
            for (var i = 0; i < 40; i++)
                server.Say(new ObstaclePointerInput { frame = tick - 50 - (uint)i % 200, posX = -30, posY = 10 });
            battle.Driver.Step();
            Assert.True(Tickmanager.frame > tick, $"The clock stood still at tick {tick}");
        }

        var restores = battle.Driver.Messages.Count(message => message.StartsWith("restoring", StringComparison.Ordinal));
        // 4800 late inputs may cause at most 120 replays, so those that arrive in one frame have
        // to share one.
        Assert.InRange(restores, 1, frames);
        // At 60 frames and 120 ticks a second, 120 frames should run 240 ticks, within ten.
        Assert.InRange(Tickmanager.frame - start, 2u * frames - 10, 2u * frames + 10);
    }

    [Fact]
    public void A_build_on_every_plot_stands_only_what_the_money_pays_for_and_only_inside_the_zone()
    {
        using var battle = SmallDuel.OverNetwork(out var server, SmallDuel.Level with { Money = 220 });
        // The player's free cells with both signs turned are the same cells as the opponent's
        // client would name them.
        var plots = EmptyCell.AvailableEmpties.ConvertAll(cell => ((short)-cell.x, (short)-cell.y));

        foreach (var (x, y) in plots) server.Say(new CreateTowerInput { frame = Tickmanager.frame + 1, posX = x, posY = y });
        battle.Driver.Step();
        battle.Ticks(2);

        var (standing, price) = (SmallDuel.TurretsOf(isPlayer1: false), NetcodeManager.Instance!.turretsData[0].Price);
        // Makes sure that the money runs out before the plots do; otherwise the next check would
        // prove nothing about payment.
        Assert.True(plots.Count > 220 / price);
        // With a price of 100, for instance, 220 pays for two turrets and leaves 20.
        Assert.Equal((220 / price, 220 % price), (standing.Length, battle.Level.Money2));
        // The position is turned back into the opponent's view and into wire units before it is
        // held against the zone's limit of 30.
        Assert.All(standing, turret => Assert.True(-turret.Owner.Position.X * BaseCell.CoordinatesPerUnit < 30));
    }

    [Fact]
    public void The_opponents_build_is_judged_by_what_its_kills_on_this_board_have_paid()
    {
        // Its waves run here as on its own client, so each kill of one of its enemies pays it here too.
        var jeeps = SmallLevel.Attack(EnemyType.Jeep, count: 20, interval: 0.5f);
        using var battle = SmallDuel.OverNetwork(out var server, SmallDuel.Level with { Money = 0, Waves = [jeeps] });
        var (jeep, price) = (EnemyManagerSO.Instance.GetValue(EnemyType.Jeep), NetcodeManager.Instance!.turretsData[0].Price);
        battle.OpponentPlays(server, Build(0, -20, 20));
        Assert.Empty(SmallDuel.TurretsOf(isPlayer1: false));

        // The price divided by the pay for one jeep, rounded up: a price of 100 at 15 a jeep takes
        // (100 + 14) / 15 = 7 kills.
        var kills = (price + jeep - 1) / jeep;
        // The loop ends once the kills have covered the price, so the wave's 20 jeeps must be
        // worth at least that much.
        while (battle.Level.Money2 < price)
        {
            battle.Ticks(1);
            if (EnemyECS.enemyList2 is [var first, ..]) EnemyECS.TakeDamage2(0, first.health, first.fixedIndex);
        }

        battle.OpponentPlays(server, Build(0, -20, 20));
        Assert.Equal((1, kills * jeep - price), (SmallDuel.TurretsOf(isPlayer1: false).Length, battle.Level.Money2));
    }

    private static NetworkInputs Build(byte type, short x, short y) => new CreateTowerInput { towerType = type, posX = x, posY = y };

    /// <summary>
    /// Returns a delegate because the table is built before there is a battle. The cell (2, -2) is
    /// the one that the builds name as (-20, 20).
    /// </summary>
    private static Func<SmallBattle, TurretCell> Opponent(string turret) => battle => battle.Build(turret, 2, -2, isPlayer1: false);

    /// <summary>
    /// Levels count from 0, so two upgrades reach the last one, 2. They are made directly on the
    /// turret, past the checks on inputs.
    /// </summary>
    private static TurretCell Veteran(SmallBattle battle)
    {
        var turret = Opponent("MG")(battle);
        turret.upgrade.Upgrade();
        turret.upgrade.Upgrade();
        return turret;
    }

    private static Func<SmallBattle, TurretCell> Player(string turret) => battle => battle.Build(turret, -2, 2);

    /// <summary>
    /// Puts what a move could change into one text: each turret's place and level, both sides'
    /// money, the number of power-ups and the opponent's mark. Two boards are equal if the texts
    /// are.
    /// </summary>
    private static string Board(SmallBattle battle) => string.Join(' ', [
        .. TurretCell.AvailableTurrets.Select(turret => $"{turret.Owner.Position}:{turret.upgrade.Level}"),
        $"{battle.Level.Config.Money} {battle.Level.Money2} {PowerUpPrefabBase.powerups.Count} {ObstaclePointer.isActive2}",
    ]);

    /// <summary>
    /// Without a Hangar the test uses Owns, and a null Level is passed on to SmallDuel. Setup runs
    /// once the match has begun.
    /// </summary>
    private sealed record Move(
        NetworkInputs Input, string Reason, Func<SmallBattle, object>? Setup = null, SmallLevel? Level = null,
        string? Hangar = null);
}
