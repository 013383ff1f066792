namespace Redoubt.Game;

/// <summary>The levels of the anti-aircraft gun, which draws on the player's hangar whichever side it stands on.</summary>
public sealed class AntiAircraftGunUpgrade : ShooterUpgrade
{
    protected override Dictionary<string, List<int>> Hangar => GameStateManager.CurrentSeason.HangarTurrets;

    protected override void ResetStats()
    {
        base.ResetStats();
        _shooter.TargetCountSniperOnly = 1;
    }

    protected override void ApplyTargetCount(int count) => _shooter.TargetCountSniperOnly *= count;

    protected override void ReportInvalidKey() => Log.Info(InvalidKey);
}
