namespace Redoubt.Game;

/// <summary>Applies the saved volumes when its scene starts.</summary>
public sealed class MixerHandler : Component
{
    public static void SetVolume() => GameManager.Instance.SetVolume();

    protected override void WhenStarted() => SetVolume();
}
