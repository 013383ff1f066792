namespace Redoubt.Game;

/// <summary>An attack that arrives by air: launches its carrier when its wave starts.</summary>
public sealed class PersonnelCarrier : Component
{
    /// <summary>The carriers that are flying in, which anti-aircraft guns may aim at.</summary>
    public static List<(SceneObject Target, float Radius)> objs { get; set; } = [];

    public required SceneObject _startPos { get; init; }

    /// <summary>The landing point; its up axis is the heading on the ground.</summary>
    public required SceneObject _targetPos { get; init; }

    public required SceneObject _endPos { get; init; }
    public required Template<PersonnelCarrierPrefab> _Prefab { get; init; }
    public required int WaveIndex { get; init; }
    public required int AttackIndex { get; init; }

    /// <summary>The seconds from launch to touchdown.</summary>
    public float Duration { get; private set; }

    private Attack Attack => LevelManager.Instance.Required().Config.Waves[WaveIndex].Attacks[AttackIndex];

    public int GetAttackEnemiesCount() => Attack.Count;

    public int GetAttackValues() => EnemyManagerSO.Instance.GetValue(Attack.EnemyType) * Attack.Count;

    public void PreventAttack() => WaveSpawner.Instance.Required().CanceledAttacks.Add(AttackIndex);

    public void OnSpawned(int index)
    {
        if (index != WaveIndex) return;
        Duration = Attack.Delay;
        _Prefab.InstantiateAt(_startPos.Position, Angles.Facing(_targetPos.Position - _startPos.Position)).Setup(this);
    }

    protected override void WhenEnabled() => WaveSpawner.OnWaveStarted += OnSpawned;

    protected override void WhenDisabled() => WaveSpawner.OnWaveStarted -= OnSpawned;
}
