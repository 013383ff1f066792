namespace Redoubt.Game;

// What follows when an enemy leaves the field: its bounty or the base's loss, and perhaps the end of the wave.
public sealed partial class EnemyECS
{
    /// <summary>A teleported enemy pays nothing, costs nothing and still belongs to its wave.</summary>
    public static void removeEnemy(int index, bool reachedEnd, bool teleported) => Remove(true, index, reachedEnd, teleported);

    public static void removeEnemy2(int index, bool reachedEnd, bool teleported) => Remove(false, index, reachedEnd, teleported);

    /// <summary>Ends the player's wave if none of its enemies is left.</summary>
    public static void CheckEnemyCount()
    {
        var spawner = WaveSpawner.Instance.Required();
        if (spawner._remainedEnemy != 0) return;
        WaveSpawner.OnWaveEnded?.Invoke();
        LogManager.PlayedSessionsNumber();
        if (!IsLastWave(spawner._currentWaveIndex))
        {
            spawner.PrepareForSpawn();
            return;
        }

        // Over the network, a side whose waves are over has not won by that: the duel is decided once both sides' are.
        if (PlayMode.IsNetworkDuel) return;
        Tickmanager.ingame = false;
        WinUnlessReplaying();
    }

    public static void CheckEnemyCount2()
    {
        var spawner = WaveSpawner.Instance.Required();
        if (spawner._remainedEnemy2 != 0) return;
        if (!IsLastWave(spawner._currentWaveIndex2)) spawner.PrepareForSpawn2();
        else if (!PlayMode.IsNetworkDuel) WinUnlessReplaying();
    }

    /// <summary>The side's last wave has begun, and none of its enemies is left.</summary>
    public static bool AreWavesOver(bool isPlayer1)
    {
        var side = WaveSpawner.Instance.Required().ProgressOf(isPlayer1);
        return side is { IsWaiting: false, RemainedEnemy: 0 } && IsLastWave(side.WaveIndex);
    }

    private static bool IsLastWave(int waveIndex) => LevelManager.Instance.Required().Config.Waves.Count == waveIndex + 1;

    private static void WinUnlessReplaying()
    {
        if (!Tickmanager.rollback) LevelManager.Instance.Required().Win();
    }

    private static void Remove(bool isPlayer1, int index, bool reachedEnd, bool teleported)
    {
        var enemies = ListOf(isPlayer1);
        var kind = enemies[index].typeIndex;
        if (!teleported) Settle(isPlayer1, (EnemyType)kind, reachedEnd);

        if (isPlayer1) EnemyRenderManager.Instance?.Kill(index, kind, reachedEnd, teleported);
        else EnemyRenderManager.Instance?.Kill2(index, kind, reachedEnd);
        enemies.RemoveAt(index);
        if (!teleported) WaveSpawner.Instance.Required().ProgressOf(isPlayer1).RemainedEnemy--;

        if (isPlayer1) CheckEnemyCount();
        else CheckEnemyCount2();
    }

    private static void Settle(bool isPlayer1, EnemyType type, bool reachedEnd)
    {
        var level = LevelManager.Instance.Required();
        if (!reachedEnd) level.PayForKill(isPlayer1, EnemyManagerSO.Instance.GetValue(type));
        else if (isPlayer1) level.HealthLose();
        else level.EnemyHealthLoose();
    }
}
