namespace Redoubt.Game;

/// <summary>A portal that sends the enemies that touch it back to the start of their path, wounds and all.</summary>
public sealed class TeleportPowerUp : PowerUpPrefabBase
{
    private const float Reach = 0.7f;

    /// <summary>An enemy has been sent back, from the first position to the second.</summary>
    public event Action<Vector2, Vector2>? SentBack;

    public required EnemyCategory _enemyCategory { get; init; }

    // The computer opponent has no power-ups of its own, so both sides use the player's level; a network opponent has its own.
    protected override Dictionary<string, int> HangarLevels =>
        PlayMode.IsNetworkDuel ? base.HangarLevels ?? [] : GameStateManager.CurrentSeason.HangarPowerUps;

    public override void Setup(bool player1, PowerUpSO config)
    {
        base.Setup(player1, config);
        timer = 0;
        ApplyLevels();
        timer *= Utilities.secToFrame;
    }

    public override void Tick()
    {
        if (--timer <= 0) ReturnToPool();

        // The enemy that moves into a vacated place waits for the next tick.
        var enemies = Enemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].IsCaught(_enemyCategory, Owner.Position, Reach)) SendBack(i);
        }
    }

    protected override bool Apply(UpgradesInfo.KeyEnum key, float value)
    {
        if (key != UpgradesInfo.KeyEnum.Lifetime) return false;
        timer += value;
        return true;
    }

    private void SendBack(int enemyIndex)
    {
        var enemy = Enemies[enemyIndex];
        var (type, damageTaken) = ((EnemyType)enemy.typeIndex, enemy.maxHealth - enemy.health);
        if (isPlayer1)
        {
            EnemyECS.SpawnEnemy(type, enemy.wayPointIndex, damageTaken);
            EnemyECS.removeEnemy(enemyIndex, true, true);
        }
        else
        {
            EnemyECS.SpawnEnemy2(type, enemy.wayPointIndex, damageTaken);
            EnemyECS.removeEnemy2(enemyIndex, true, true);
        }

        if (Tickmanager.rollback) return;
        if (isPlayer1) Sound.Play("Select Portal");
        SentBack?.Invoke(enemy.pos, Enemies[^1].pos);
    }
}
