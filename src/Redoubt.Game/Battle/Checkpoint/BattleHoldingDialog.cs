namespace Redoubt.Game;

/// <summary>A dialog that stops the battle and its camera when it opens, and can hand back the speed it found.</summary>
public abstract class BattleHoldingDialog(string cameraKey) : Component
{
    public int lastTimeScale { get; set; }

    protected override void WhenCreated()
    {
        CameraController.SetPause(cameraKey, true);
        lastTimeScale = Tickmanager.playbackSpeed;
        Tickmanager.PlaybackSpeed = 0;
    }

    protected void ReleaseCamera() => CameraController.SetPause(cameraKey, false);

    protected void Resume()
    {
        ReleaseCamera();
        Tickmanager.PlaybackSpeed = lastTimeScale;
    }

    protected void Dismiss()
    {
        Resume();
        Owner.Destroy();
    }
}
