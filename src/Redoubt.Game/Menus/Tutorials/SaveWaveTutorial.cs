/*
 * Holds the battle at playback factor zero while the player opens the save dialog, stores a
 * checkpoint and opens the load dialog. Show creates the overlay if it is due, and WhenStarted
 * begins the steps. They are chained by Offer: a tap on a hotspot performs its act and then starts
 * the next step. The last tap destroys the overlay, which sets the factor back to 1.
 */
namespace Redoubt.Game;

/// <summary>Stops the battle at the first breach after wave one, stores a checkpoint for free and shows how to load it.</summary>
public sealed class SaveWaveTutorial : Component
{
    private const string SpeedFactor = "save-wave-tutorial";

    public required SceneObject _cover { get; init; }
    public required HandTutorial _hand { get; init; }
    public required Button _step1Hotspot { get; init; }
    public required SceneObject _step1Text { get; init; }
    public required Button _step2Hotspot { get; init; }
    public required Button _step4Hotspot { get; init; }
    public required SceneObject _step4Text { get; init; }

    private static WaveSaver Saver => WaveSaver.Instance.Required();

    private static bool IsDue =>
        LevelManager.Instance is { IsDecided: false } && !PlayMode.IsNetworkDuel
        && SceneManagerSO.Instance.GetCurrentLevelNumber() != 1
        && WaveSpawner.Instance.Required().GetCurrentWaveIndex() != 0 && !GameStateManager.State.SaveWaveTutorial
        && !PlayMode.IsEvent;

    public static void Show()
    {
        if (!IsDue) return;
        Resources.Load<Template>(nameof(SaveWaveTutorial)).Instantiate();
        // Saved when the overlay appears, not when it is finished, so a tutorial that is cut short
        // does not return.
        GameStateManager.State.SaveWaveTutorial = true;
        GameStateManager.Save();
    }

    protected override void WhenStarted()
    {
        if (PlayMode.PlaysBothSides)
        {
            Owner.Destroy();
            return;
        }

        Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 0);
        _cover.Active = true;
        Step1();
    }

    // The factor outlives the scene, so it is released however the overlay goes.
    protected override void WhenDestroyed() => Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 1);

    /// <summary>A level whose checkpoint is already paid for opens the free dialog instead of the paid one.</summary>
    private static void SaveWithoutPaying()
    {
        // The tap in step 1 may have opened either dialog. If the paid one is found, it handles
        // the tap itself; otherwise the checkpoint is saved directly and the free dialog, if
        // there, is cancelled.
        if (SceneDirector.Find<SaveWaveDialog>() is { } paid)
        {
            paid.OnSavedCheat();
            return;
        }

        Saver.Save();
        SceneDirector.Find<FreeSaveWaveDialog>()?.CancelClick();
    }

    private void Step1()
    {
        _step1Text.Active = true;
        Offer(_step1Hotspot, Saver.OpenSaveDialog, Step2);
    }

    private void Step2()
    {
        _step1Hotspot.Owner.Active = _step1Text.Active = false;
        SceneDirector.Find<SaveWaveDialog>()?.ShowAsFree();
        Offer(_step2Hotspot, SaveWithoutPaying, Step3);
    }

    private void Step3()
    {
        _step2Hotspot.Owner.Active = false;
        Step4();
    }

    private void Step4()
    {
        _step4Text.Active = true;
        Offer(_step4Hotspot, Saver.OpenLoadDialogCheat, Finish);
    }

    private void Finish() => Owner.Destroy();

    private void Offer(Button hotspot, Action act, Action next)
    {
        // The act is added first because listeners run in the order they were added: Step2 looks
        // for the dialog that the act of step 1 has just opened.
        hotspot.Clicked += act;
        hotspot.Clicked += next;
        hotspot.Owner.Active = true;
        _hand.Active(hotspot.Owner.Position);
    }
}
