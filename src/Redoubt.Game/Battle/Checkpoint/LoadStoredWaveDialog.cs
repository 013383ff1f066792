/*
 * Holds the battle through its base class while it shows the stored health, money, wave and turret
 * count. Accepting sets WaveSaver.load and loads the level's scene, while declining resumes the
 * battle at its former speed.
 */
namespace Redoubt.Game;

/// <summary>Shows the level's checkpoint and offers to go back to it.</summary>
public sealed class LoadStoredWaveDialog() : BattleHoldingDialog("load-save-wave")
{
    public required Label _health { get; init; }
    public required Label _money { get; init; }
    public required Label _wave { get; init; }
    public required Label _turret { get; init; }

    public void OkClick()
    {
        // Only the camera is released. The speed stays at 0, since this battle is being left.
        ReleaseCamera();
        WaveSaver.load = true;
        LoadSceneManager.Instance.Required().Load(SceneManagerSO.Instance.GetCurrentLevelName(true));
    }

    public void NoClick() => Dismiss();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (GameStateManager.GetCurrentStoredWaveState() is not { } stored) return;
        var waves = LevelManager.Instance.Required().Config.Waves.Count;
        _health.Text = $"{stored.Health}";
        _money.Text = $"{stored.Money}";
        // WaveIndex counts from 0, so index 4 is shown as wave 5.
        _wave.SetLocalised(() => $"{Text("GAME_WAVE")} {stored.WaveIndex + 1}{Text("GAME_WAVE_SEPARATOR")}{waves}");
        _turret.SetLocalised(() => $"{Text("LOADWAVE_TURRET_COUNT")} : {stored.CreatedTurret.Count}");
    }

    private static string Text(string key) => TextLocalizer.GetStringFromMainTable(key);
}
