/*
 * Feeds the level table's radius and influence into the radar beside it, through the hooks that
 * the base class calls whenever a level is entered.
 */
using static Redoubt.Game.UpgradesInfo;

namespace Redoubt.Game;

/// <summary>The levels of a radar.</summary>
public sealed class RadarUpgrade : LevelledUpgrade
{
    public bool isThisRadarHasMultipleBase;

    protected override bool HasBasePerLevel => isThisRadarHasMultipleBase;

    private Radar _radar => field ??= Owner.Require<Radar>();

    protected override void EnterLevel(byte level)
    {
        base.EnterLevel(level);
        // Comes after the base call so that the reload finds the new level's stats already set.
        if (_radar.IsRunning) _radar.Reload();
    }

    protected override void ResetStats() => _radar.Percent = 1;

    protected override void SetRadius(float radius) => _radar.Radius = radius;

    protected override bool TryApply(KeyEnum key, float value)
    {
        if (key == KeyEnum.Influence) _radar.Percent *= value;
        return key == KeyEnum.Influence;
    }
}
