namespace Redoubt.Game;

/// <summary>How far one side has come through the waves. Timers count ticks; the arrays have an entry for each attack.</summary>
public sealed class WaveProgress
{
    /// <summary>True during the pause before a wave, false while the wave runs.</summary>
    public bool IsWaiting = true;

    public float StartTimer;
    public int WaveIndex = -1;
    public Wave? Wave;

    /// <summary>Enemies of the wave that have not been removed yet, released or not; -1 while waiting.</summary>
    public int RemainedEnemy = -1;

    public float[] DelayTimer = [], IntervalTimer = [];
    public int[] SpawnedEnemyCount = [];
    public bool[] IsNotFirstEnemy = [];

    public void Wait() => (RemainedEnemy, IsWaiting, StartTimer) = (-1, true, 0);

    /// <summary>Counts one tick of the pause, and says whether it is over.</summary>
    public bool CountDown(float seconds)
    {
        if (StartTimer >= seconds * Utilities.secToFrame) IsWaiting = false;
        else StartTimer++;
        return !IsWaiting;
    }

    public void BeginNext(List<Wave> waves)
    {
        Wave = waves[++WaveIndex];
        var attacks = Wave.Attacks.Length;
        (DelayTimer, IntervalTimer) = (new float[attacks], new float[attacks]);
        (SpawnedEnemyCount, IsNotFirstEnemy) = (new int[attacks], new bool[attacks]);
        RemainedEnemy = Wave.EnemyCount;
    }

    /// <summary>Counts one tick of an attack, and says whether it releases an enemy in it.</summary>
    public bool Advance(int i, Attack attack)
    {
        if (SpawnedEnemyCount[i] >= attack.Count) return false;
        if (DelayTimer[i]++ < attack.Delay * Utilities.secToFrame) return false;

        var isDue = !IsNotFirstEnemy[i] || IntervalTimer[i] >= attack.Interval * Utilities.secToFrame;
        if (isDue)
        {
            SpawnedEnemyCount[i]++;
            (IntervalTimer[i], IsNotFirstEnemy[i]) = (0, true);
        }

        IntervalTimer[i]++;
        return isDue;
    }
}
