/*
 * Keeps one checkpoint for each level name with its branch, looked up afresh on each call, so a
 * level does not find the checkpoint of another branch.
 */
namespace Redoubt.Game;

// The current level's wave checkpoint.
public static partial class GameStateManager
{
    private static string CheckpointKey => SceneManagerSO.Instance.GetCurrentLevelName(withBranch: true);

    /// <summary>
    /// Null when the level has no checkpoint.
    /// </summary>
    public static WaveState? GetCurrentStoredWaveState() =>
        State.StoredWaveStates.GetValueOrDefault(CheckpointKey);

    public static void AddOrUpdateWaveState(WaveState checkpoint) =>
        Change(() => State.StoredWaveStates[CheckpointKey] = checkpoint);

    /// <summary>The caller saves.</summary>
    public static void RemoveCurrentWaveState() => State.StoredWaveStates.Remove(CheckpointKey);
}
