/*
 * Carries both sides' wave progress between the WaveSpawner and the snapshot. Capture calls
 * CaptureWaves to fill the fields, and SnapshotRestore calls RestoreWaves once the enemy lists and
 * identity counters are back. Names ending in 2 belong to the second side, and SnapshotDump prints
 * some of these fields for comparison.
 */
namespace Redoubt.Game;

// How far each side had come through its waves. The arrays are copied both ways, because the spawner counts in them.
public sealed partial class Snapshot
{
    public int currentWaveIndex, currentWaveIndex2;
    public bool isStarted, isStarted2;
    /// <summary>
    /// Holds -1 until the first capture overwrites it.
    /// </summary>
    public int remainedEnemy = -1, remainedEnemy2 = -1;
    public float startTimer, startTimer2;
    public int[] spawnedEnemyCount = [], spawnedEnemyCount2 = [];
    public float[] delayTimer = [], delayTimer2 = [];
    public float[] intervalTimer = [], intervalTimer2 = [];
    public bool[] isNotFirstEnemy = [], isNotFirstEnemy2 = [];

    /// <summary>
    /// The spawner gets fresh arrays on each call, so the same snapshot can be restored again after
    /// the spawner has counted on.
    /// </summary>
    internal void RestoreWaves(WaveSpawner spawner)
    {
        (spawner._currentWaveIndex, spawner._currentWaveIndex2) = (currentWaveIndex, currentWaveIndex2);
        (spawner._isStarted, spawner._isStarted2) = (isStarted, isStarted2);
        (spawner._remainedEnemy, spawner._remainedEnemy2) = (remainedEnemy, remainedEnemy2);
        (spawner._startTimer, spawner._startTimer2) = (startTimer, startTimer2);
        (spawner._spawnedEnemyCount, spawner._spawnedEnemyCount2) = ([.. spawnedEnemyCount], [.. spawnedEnemyCount2]);
        (spawner._delayTimer, spawner._delayTimer2) = ([.. delayTimer], [.. delayTimer2]);
        (spawner._intervalTimer, spawner._intervalTimer2) = ([.. intervalTimer], [.. intervalTimer2]);
        (spawner._isNotFirstEnemy, spawner._isNotFirstEnemy2) = ([.. isNotFirstEnemy], [.. isNotFirstEnemy2]);
        // Comes last, so that it runs with both sides' progress already in place.
        spawner.afterSync();
    }

    /// <summary>
    /// Overwrites what the previous capture left, so the fields describe only the latest saved
    /// tick.
    /// </summary>
    private void CaptureWaves(WaveSpawner spawner)
    {
        (currentWaveIndex, currentWaveIndex2) = (spawner._currentWaveIndex, spawner._currentWaveIndex2);
        (isStarted, isStarted2) = (spawner._isStarted, spawner._isStarted2);
        (remainedEnemy, remainedEnemy2) = (spawner._remainedEnemy, spawner._remainedEnemy2);
        (startTimer, startTimer2) = (spawner._startTimer, spawner._startTimer2);
        (spawnedEnemyCount, spawnedEnemyCount2) = ([.. spawner._spawnedEnemyCount], [.. spawner._spawnedEnemyCount2]);
        (delayTimer, delayTimer2) = ([.. spawner._delayTimer], [.. spawner._delayTimer2]);
        (intervalTimer, intervalTimer2) = ([.. spawner._intervalTimer], [.. spawner._intervalTimer2]);
        (isNotFirstEnemy, isNotFirstEnemy2) = ([.. spawner._isNotFirstEnemy], [.. spawner._isNotFirstEnemy2]);
    }
}
