namespace Redoubt.Game;

/// <summary>
/// The battle's save and load buttons. At the start of a battle it restores the checkpoint, if one was asked for.
/// </summary>
public sealed class WaveSaver : Component
{
    public static WaveSaver? Instance { get => field.OrNull(); private set; }

    /// <summary>Asks the next battle to start from its level's checkpoint.</summary>
    public static bool load { get; set; }

    public required Button SaveBtn { get; init; }
    public required Button LoadBtn { get; init; }
    public required Template<LoadStoredWaveDialog> loadPanel { get; init; }
    public required Template<SaveWaveDialog> savePanel { get; init; }
    public required Template<FreeSaveWaveDialog> freeSavePanel { get; init; }

    /// <summary>A checkpoint is being rebuilt: what happens to the battle meanwhile is not the player's doing.</summary>
    public bool IsRestoring { get; private set; }

    // A dialog that stopped one client's clock, or a load, would break a network duel.
    private static bool AllowsCheckpoints => PlayMode.IsEvent
        ? LiveOpsDataManager.Instance?.data.saveWave == true
        : !PlayMode.IsNetworkDuel;

    public void UpdateUI()
    {
        SaveBtn.Interactable = WaveSpawner.Instance?._currentWaveIndex > 0;
        LoadBtn.Interactable = GameStateManager.GetCurrentStoredWaveState() is not null;
    }

    public void OpenSaveDialog()
    {
        var isPaidFor = GameStateManager.State.LevelSaveWave.Contains(SceneManagerSO.Instance.GetCurrentLevelName(false));
        Template dialog = isPaidFor ? freeSavePanel : savePanel;
        dialog.Instantiate();
    }

    public void OpenLoadDialog() => loadPanel.Instantiate();

    /// <summary>For the tutorial, whose own pause would otherwise be taken for the speed to go back to.</summary>
    public void OpenLoadDialogCheat() =>
        loadPanel.Instantiate().lastTimeScale = (int)TopRightButtons.Instance.Required().GetPlaybackSpeed();

    public void DisableForAi() => ShowNoButtons();

    /// <summary>Stores the checkpoint and lets the buttons show it.</summary>
    public void Save()
    {
        WaveStateManager.Save();
        UpdateUI();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        WaveStateManager.Clear();
        if (load) Run(Restore());
        load = false;
        UpdateUI();
        if (!AllowsCheckpoints) ShowNoButtons();
    }

    private void ShowNoButtons() => SaveBtn.Owner.Active = LoadBtn.Owner.Active = false;

    private IEnumerable<Wait> Restore()
    {
        IsRestoring = true;
        foreach (var wait in CheckpointRestore.Steps()) yield return wait;
        IsRestoring = false;
        UpdateUI();
    }
}
