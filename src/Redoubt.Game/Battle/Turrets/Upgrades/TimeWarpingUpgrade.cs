using static Redoubt.Game.UpgradesInfo;

namespace Redoubt.Game;

/// <summary>The levels of a time warp: its stats, and the colours and sizes of its effects.</summary>
public sealed class TimeWarpingUpgrade : LevelledUpgrade
{
    public bool dontSetTimeWrapingComplexity;
    public bool isThisRadarHasMultipleBase;

    // One entry per level.
    public required HeaderManager[] myHeaders;
    public required Color[] allParticleColors;
    public required float[] allParticleSizes;
    public required float[] allGlowSizes;
    public required float[] allMaxParticleSizes;

    protected override bool HasBasePerLevel => isThisRadarHasMultipleBase;

    protected override bool AnnouncesUpgrades => false;

    private TimeWarping _timeWarping => field ??= Owner.Require<TimeWarping>();

    protected override void EnterLevel(byte level)
    {
        // Switched off and on again so that it spreads anew over the new radius.
        var zone = Owner.RequireChild(TurretParts.Zone);
        zone.Active = false;
        _timeWarping.KillEverything();
        base.EnterLevel(level);
        TakeLook();
        _timeWarping.ShowIdle();
        zone.Active = true;
    }

    protected override void ResetStats() => _timeWarping.Percent = 1;

    protected override void SetRadius(float radius) => _timeWarping.Radius = radius;

    protected override bool TryApply(KeyEnum key, float value)
    {
        if (key == KeyEnum.Influence) _timeWarping.Percent *= value;
        return key == KeyEnum.Influence;
    }

    private void TakeLook()
    {
        _timeWarping.currentUpgradeParticleColor = allParticleColors[Level];
        _timeWarping.particleSize = allParticleSizes[Level];
        _timeWarping.glowSize = allGlowSizes[Level];
        _timeWarping.maxNoenemyParticleSize = allMaxParticleSizes[Level];
        if (!dontSetTimeWrapingComplexity) (_timeWarping.myHeaders, _timeWarping.myWrapColor) = myHeaders[Level];
    }

    /// <summary>The parts of one level that throb, and a colour for each.</summary>
    public sealed record HeaderManager(SpriteView[] allHeaders, Color[] wrapingColors);
}
