/*
 * Gathers figures over a battle and packs them into a BattleResult. Note compares health and ready
 * power-ups with the values its previous call left behind, so it has to be called repeatedly while
 * the battle runs. Close adds the final state of the level and the turrets.
 */
namespace Redoubt.Dev;

/// <summary>Keeps the figures of a battle that tell how hard it was.</summary>
internal sealed class BattleDiary
{
    private const int WholeWay = 100;

    /// <summary>For each wave, the percentage of its way that the boldest enemy covered.</summary>
    private readonly List<int> advances = [];

    private readonly OpponentWatch? opponent = PlayMode.IsComputerDuel ? new() : null;
    private int powerUpsUsed, powerUpsReady;
    private int health = LevelManager.Instance.Required().Config.Health;

    public void Note(Scout scout)
    {
        while (advances.Count <= Math.Max(Scout.Wave, 0)) advances.Add(0);
        var healthNow = LevelManager.Instance.Required().Config.Health;
        // Lost health means an enemy went the whole way, so the wave is set to 100, and Math.Max
        // keeps it there on later calls.
        advances[^1] = healthNow < health ? WholeWay : Math.Max(advances[^1], (int)(WholeWay * scout.FurthestAdvance));
        var ready = PowerUpStatusUI.Instance.Required()._powerUpTimers.Count(slot => slot.IsActive);
        // A fall from 3 ready to 1 adds 2; a rise adds nothing.
        powerUpsUsed += Math.Max(powerUpsReady - ready, 0);
        (health, powerUpsReady) = (healthNow, ready);
        opponent?.Look(AI.Instance.Required());
    }

    public BattleResult Close(LevelConfigSO level)
    {
        // Spaces are removed because they separate the words in details; Anti Aircraft Guns at
        // levels 0 and 2 give "AntiAircraftGun:13".
        var built = TurretCell.AvailableTurrets.Where(turret => turret.isPlayer1).Select(turret => turret.upgrade)
            .GroupBy(
                turret => turret.Turret.Name.Replace(" ", ""),
                (kind, all) => $"{kind}:{string.Concat(all.Select(one => one.Level + 1))}");
        var details = $"health={level.Health} money={level.Money} power-ups={powerUpsUsed}"
            + $" advances={string.Join(',', advances)} built={string.Join(',', built)}";
        if (opponent is not null) details += $" opponent-health={LevelManager.Instance.Required().Health2} {opponent}";
        var stars = level.Health == 0 ? 0 : StarRating.Of(level);
        return new BattleResult(SceneDirector.Current.Name, stars, Scout.Wave + 1, Tickmanager.frame, details)
        {
            Opponent = opponent,
        };
    }
}
