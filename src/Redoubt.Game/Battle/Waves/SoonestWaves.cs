namespace Redoubt.Game;

/// <summary>
/// The waves of a side as a player who never let an enemy live would meet them: the soonest tick at which each wave can
/// start and each enemy can be released. Another player's progress is not seen, so this is how far it can have come at most.
/// </summary>
public sealed class SoonestWaves
{
    private readonly uint[] waveStarts;
    private readonly (uint Tick, int Value)[] releases;

    /// <param name="pauseTicks">The quiet before each wave.</param>
    /// <param name="valueOf">The money that killing one enemy of a kind pays.</param>
    public SoonestWaves(IReadOnlyList<Wave> waves, float pauseTicks, Func<EnemyType, int> valueOf)
    {
        waveStarts = new uint[waves.Count];
        var found = new List<(uint, int)>();
        var start = 0.0;
        for (var i = 0; i < waves.Count; i++)
        {
            start += Math.Floor(pauseTicks);
            waveStarts[i] = (uint)start;
            var last = 0.0;
            foreach (var attack in waves[i].Attacks)
            {
                for (var enemy = 0; enemy < attack.Count; enemy++)
                {
                    // Rounded down, and the tick a release and a kill each take left out, so that no honest side is ever ahead.
                    var offset = Math.Floor((attack.Delay + enemy * (double)attack.Interval) * Utilities.secToFrame);
                    found.Add(((uint)(start + offset), valueOf(attack.EnemyType)));
                    last = Math.Max(last, offset);
                }
            }

            start += last;
        }

        releases = [.. found.OrderBy(release => release.Item1)];
    }

    /// <summary>The index of the last wave that can have started by the tick; -1 before the first.</summary>
    public int FarthestWaveBy(uint tick)
    {
        var wave = -1;
        while (wave + 1 < waveStarts.Length && waveStarts[wave + 1] <= tick) wave++;
        return wave;
    }

    /// <summary>The money that killing every enemy released by the tick would have paid.</summary>
    public int MostKillMoneyBy(uint tick)
    {
        var money = 0;
        foreach (var (released, value) in releases)
        {
            if (released > tick) break;
            money += value;
        }

        return money;
    }
}
