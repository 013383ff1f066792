/*
 * Holds one side's wave progress: Of copies it out of a WaveProgress and Restore writes it back.
 * The arrays are copied in both directions, so later counting on the live side leaves the snap as
 * it was.
 */
namespace Redoubt.Game;

/// <summary>How far one side had come through its waves.</summary>
public sealed record WaveSnap(
    int currentWaveIndex, bool isStarted, int remainedEnemy, float startTimer,
    int[] spawnedEnemyCount, float[] delayTimer, float[] intervalTimer, bool[] isNotFirstEnemy)
{
    /// <summary>
    /// The side's IsWaiting is kept as isStarted, and Restore returns it to IsWaiting.
    /// </summary>
    internal static WaveSnap Of(WaveProgress side) => new(
        side.WaveIndex, side.IsWaiting, side.RemainedEnemy, side.StartTimer,
        [.. side.SpawnedEnemyCount], [.. side.DelayTimer], [.. side.IntervalTimer], [.. side.IsNotFirstEnemy]);

    internal void Restore(WaveProgress side)
    {
        (side.WaveIndex, side.IsWaiting, side.RemainedEnemy, side.StartTimer) =
            (currentWaveIndex, isStarted, remainedEnemy, startTimer);
        (side.SpawnedEnemyCount, side.IsNotFirstEnemy) = ([.. spawnedEnemyCount], [.. isNotFirstEnemy]);
        (side.DelayTimer, side.IntervalTimer) = ([.. delayTimer], [.. intervalTimer]);
    }
}
