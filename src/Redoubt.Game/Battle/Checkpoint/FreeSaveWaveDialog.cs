namespace Redoubt.Game;

/// <summary>Confirms a checkpoint in a level where one has already been paid for.</summary>
public sealed class FreeSaveWaveDialog() : BattleHoldingDialog("free-save-wave")
{
    public required Template<BasicDialog> _basicDialog { get; init; }

    public void SaveClick()
    {
        WaveSaver.Instance.Required().Save();
        _basicDialog.Tell("SAVEWAVE_ONFINISHED_AD", Resume);
        Owner.Destroy();
    }

    public void CancelClick() => Dismiss();

    protected override void WhenCreated()
    {
        FirebaseManager.LogToCrashlytics("FreeSaveWaveDialog");
        base.WhenCreated();
    }
}
