/*
 * Pauses the battle while the player chooses how to pay for a checkpoint, and saves once payment
 * succeeds. Tokens lead straight to OnSaved, while an ad is shown at once or, if none is ready,
 * when OnRewardedLoaded fires. Both routes end in Conclude, whose message closes the dialog
 * through CancelClick. Release lifts the pause and also runs on destruction, so the battle is
 * freed however the dialog goes away.
 */
namespace Redoubt.Game;

/// <summary>Sells a checkpoint: for tokens, which makes the level's later ones free, or once for a rewarded ad.</summary>
public sealed class SaveWaveDialog : Component
{
    private const string CameraKey = "save-wave", PauseFactor = "save-wave-dialog";

    private Waiting? _waitingInstance;

    public required Template<Waiting> _waiting { get; init; }
    public required Template<BasicDialog> _basicDialog { get; init; }
    public required Template<OpenShopDialog> _openShopDialog { get; init; }
    public required SceneObject _graphic { get; init; }
    public required Label _tokenText { get; init; }

    /// <summary>What the tokens buy, written over their button.</summary>
    public required Label _tokenOffer { get; init; }
    public bool isWaitingLoadAd { get; private set; }

    private static int Price => LevelManager.Instance.Required().Config.Token;

    public void SpendToken()
    {
        if (!TokenPayment.TryPay(Price, "SaveWave", "saveWave", _openShopDialog)) return;
        // Only the token route records the level, so an ad pays for this one save.
        GameStateManager.State.LevelSaveWave.Add(SceneManagerSO.Instance.GetCurrentLevelName(false));
        OnSaved();
    }

    public void WatchVideo()
    {
        FirebaseManager.LogToCrashlytics("SaveWaveDialog WatchVideo");
        _graphic.Active = false;
        if (AdManager.CanShowRewarded())
        {
            ShowAd();
            return;
        }

        _waitingInstance = _waiting.Instantiate();
        _waitingInstance.Show(() => TextLocalizer.GetStringFromMainTable("SAVEWAVE_LOADING_AD"), true, CancelClick);
        isWaitingLoadAd = true;
        // Subscribed before the request, so that an ad that loads at once is not missed.
        AdManager.OnRewardedLoaded += ShowAd;
        AdManager.PrepareRewarded();
    }

    public void CancelClick()
    {
        Release();
        Owner.Destroy();
    }

    /// <summary>
    /// For the tutorial, which gives this one save away: the token button shows no price, and its card no offer, since the
    /// level's later saves are not paid for by it.
    /// </summary>
    public void ShowAsFree()
    {
        _tokenText.SetLocalised(() => TextLocalizer.GetStringFromMainTable("SAVEWAVE_ON_THE_HOUSE"));
        _tokenOffer.SetLocalised(() => TextLocalizer.GetStringFromMainTable("SAVEWAVE_ON_THE_HOUSE_OFFER"));
    }

    /// <summary>Saves without payment, for the tutorial.</summary>
    public void OnSavedCheat()
    {
        WaveSaver.Instance.Required().Save();
        CancelClick();
    }

    protected override void WhenCreated()
    {
        FirebaseManager.LogToCrashlytics("SaveWaveDialog");
        CameraController.SetPause(CameraKey, true);
        // The pause is a factor under its own key, so the player's chosen speed need not be
        // stored: 0 stops the battle and 1 lifts the pause.
        Tickmanager.SetAdditionalPlaybackSpeed(PauseFactor, 0);
        _tokenText.Text = $"{Price}{SpriteTag.Token}";
    }

    protected override void WhenDestroyed() => Release();

    private void Release()
    {
        // CancelClick runs this and destruction runs it again, so each step here must bear
        // repeating.
        CameraController.SetPause(CameraKey, false);
        Tickmanager.SetAdditionalPlaybackSpeed(PauseFactor, 1);
        StopWaiting();
    }

    private void StopWaiting()
    {
        isWaitingLoadAd = false;
        // Keeps a later load from opening an ad after a cancel. Removing a handler that was not
        // added does nothing, so this also suits the routes that did not wait.
        AdManager.OnRewardedLoaded -= ShowAd;
    }

    private void ShowAd()
    {
        StopWaiting();
        // There is a waiting box only if the ad had to be loaded first.
        _waitingInstance.OrNull()?.Finish();
        AdManager.ShowRewarded("save_wave", finished =>
        {
            // The ad can end after the dialog is gone, and then nothing is saved or shown.
            if (!IsAlive) return;
            if (finished) OnSaved();
            else Conclude("SAVEWAVE_ONCLOSED_AD");
        });
    }

    private void OnSaved()
    {
        WaveSaver.Instance.Required().Save();
        Conclude("SAVEWAVE_ONFINISHED_AD");
    }

    private void Conclude(string messageKey)
    {
        _graphic.Active = false;
        _basicDialog.Tell(messageKey, CancelClick);
    }
}
