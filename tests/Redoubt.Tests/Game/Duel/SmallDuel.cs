namespace Redoubt.Tests;

/// <summary>
/// Small battles on the two-sided map, with a duel tuning of their own. The only obstacles are at (-3, 1) and (3, -1).
/// </summary>
internal static class SmallDuel
{
    public const int RepairTicks = 20 * Utilities.secToFrame;

    public static SmallLevel Level => new() { Name = DuelMenuManager.BattleSceneName };

    /// <param name="enlisted">Runs once the player has a duel record, before the battle opens.</param>
    public static SmallBattle AgainstComputer(
        SmallLevel? level = null, int rating = 0, int income = 0, Action<DuelSeason>? enlisted = null) => SmallBattle.Start(
        level ?? Level, new DriverOptions().WithContent("config/DuelConfig.yaml", Tuning(income)), () =>
        {
            Duels.Enlist(rating);
            enlisted?.Invoke(GameStateManager.State.Duel.Required());
        });

    /// <summary>A network duel that the server has not started yet.</summary>
    public static SmallBattle Waiting(out ScriptedServer server, SmallLevel? level = null, Action<DuelSeason>? enlisted = null)
    {
        var battle = AgainstComputer(level, enlisted: enlisted);
        server = ScriptedServer.Join(battle.Driver);
        battle.Driver.Wait(3);
        return battle;
    }

    /// <summary>A network duel under way, whose clock moves only through <see cref="SmallBattle.Ticks"/> or a sync.</summary>
    public static SmallBattle OverNetwork(
        out ScriptedServer server, SmallLevel? level = null, Action<DuelSeason>? enlisted = null)
    {
        var battle = Waiting(out server, level, enlisted);
        server.Heard.Clear();
        battle.Receive(server, new BothConnected { turretPurchases = "{}", powerUpLevels = """{"Mine":1}""" });
        return battle;
    }

    public static TurretCell[] TurretsOf(bool isPlayer1) =>
        [.. TurretCell.AvailableTurrets.Where(turret => turret.isPlayer1 == isPlayer1)];

    extension(SmallBattle battle)
    {
        public void Receive(ScriptedServer server, NetworkMessage message)
        {
            server.Say(message);
            battle.Driver.Step();
        }

        /// <summary>The opponent's input arrives in time, and its tick is run.</summary>
        public void OpponentPlays(ScriptedServer server, NetworkInputs input)
        {
            input.frame = Tickmanager.frame + 1;
            battle.Receive(server, input);
            battle.Ticks(2);
        }
    }

    private static string Tuning(int income) => $$"""
        Opponent: {Turrets: [MG, Cannon, Sniper], Teleport: Teleport, AttackCooldown: 100, BaseMoneyToStartAttack: 0,
          GoldPerSecond: {{income}}, LastChanceGold: 75, StartingPos: [-20, 0]}
        RepairCooldown: 20
        Network: {Turrets: [MG, Cannon, Sniper], PowerUps: [Teleport, Mine], BuildZone: [{wave: 0, pos: 30}, {wave: 1, pos: 10}],
          BotShortestPause: 5, BotLongestPause: 10}
        """;
}
