namespace Redoubt.Dev;

/// <summary>Now and then, while its own road is safe, builds a cannon among the opponent's defences.</summary>
internal sealed class Raider(Builder builder, Scout scout)
{
    private const int WavesBetweenRaids = 3;

    /// <summary>The road counts as safe while no enemy has come this share of its way.</summary>
    private const float SafeAdvance = 0.5f;

    private readonly TurretSO cannon = TurretsListSO.Instance.GetTurretByName("Cannon").Required();
    private int nextRaidWave = WavesBetweenRaids;

    /// <summary>Also true while it saves up, so that nothing else spends the money.</summary>
    public bool Act()
    {
        if (AI.Instance is not { isAttack: true } || Scout.Wave < nextRaidWave || scout.FurthestAdvance > SafeAdvance)
            return false;
        if (BestSite() is not { } site) return false;
        if (LevelManager.Instance.Required().Config.Money >= cannon.Price && builder.Build(site, cannon))
            nextRaidWave = Scout.Wave + WavesBetweenRaids;
        return true;
    }

    /// <summary>The cell within reach of the most guns for the least fire in return.</summary>
    private EmptyCell? BestSite()
    {
        var targets = Duellist.GunsOf(isPlayer1: false);
        return EmptyCell.AvailableEmpties.Where(cell => cell.y < 0 && !cell.IsCovered && TargetsNear(cell) > 0)
            .MaxBy(cell => TargetsNear(cell) / (1 + cell.damagePerSecondPlayer2));

        int TargetsNear(EmptyCell cell) =>
            targets.Count(gun => Vector2.Distance(gun.Owner.Position, cell.Owner.Position) <= cannon.BaseRadius);
    }
}
