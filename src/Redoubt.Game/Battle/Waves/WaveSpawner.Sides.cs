/*
 * Exposes the two WaveProgress objects as flat properties, those ending in 2 for the opponent's
 * side. Nothing is stored here: reads and writes go straight to the state that the spawner
 * advances each tick, so a write takes effect on the next step.
 */
namespace Redoubt.Game;

// Each side's progress under the twin names that the rest of the battle uses.
public sealed partial class WaveSpawner
{
    /// <summary>
    /// True during the pause before a wave and false while it runs, despite the name.
    /// </summary>
    public bool _isStarted { get => side1.IsWaiting; set => side1.IsWaiting = value; }
    public bool _isStarted2 { get => side2.IsWaiting; set => side2.IsWaiting = value; }
    public float _startTimer { get => side1.StartTimer; set => side1.StartTimer = value; }
    public float _startTimer2 { get => side2.StartTimer; set => side2.StartTimer = value; }
    public int _currentWaveIndex { get => side1.WaveIndex; set => side1.WaveIndex = value; }
    public int _currentWaveIndex2 { get => side2.WaveIndex; set => side2.WaveIndex = value; }
    public int _remainedEnemy { get => side1.RemainedEnemy; set => side1.RemainedEnemy = value; }
    public int _remainedEnemy2 { get => side2.RemainedEnemy; set => side2.RemainedEnemy = value; }
    /// <summary>
    /// The getter returns the live array, which BeginNext replaces at each wave; an array assigned
    /// here needs an entry for each attack of the current wave.
    /// </summary>
    public float[] _delayTimer { get => side1.DelayTimer; set => side1.DelayTimer = value; }
    public float[] _delayTimer2 { get => side2.DelayTimer; set => side2.DelayTimer = value; }
    public float[] _intervalTimer { get => side1.IntervalTimer; set => side1.IntervalTimer = value; }
    public float[] _intervalTimer2 { get => side2.IntervalTimer; set => side2.IntervalTimer = value; }
    public int[] _spawnedEnemyCount { get => side1.SpawnedEnemyCount; set => side1.SpawnedEnemyCount = value; }
    public int[] _spawnedEnemyCount2 { get => side2.SpawnedEnemyCount; set => side2.SpawnedEnemyCount = value; }
    public bool[] _isNotFirstEnemy { get => side1.IsNotFirstEnemy; set => side1.IsNotFirstEnemy = value; }
    public bool[] _isNotFirstEnemy2 { get => side2.IsNotFirstEnemy; set => side2.IsNotFirstEnemy = value; }
    /// <summary>
    /// Writing the wave index doesn't change this; afterSync looks the wave up again, giving null
    /// for an index outside the list, such as -1.
    /// </summary>
    public Wave? _currentWave => side1.Wave;
    public Wave? _currentWave2 => side2.Wave;
}
