namespace Redoubt.Game;

/// <summary>Runs an enemy's animation at the speed of the battle, and holds it while enemies are frozen.</summary>
public sealed class SpeedAnimationController : Component
{
    public required Animator _anim;

    protected override void WhenEnabled()
    {
        Tickmanager.OnPlaybackSpeedChanged += Apply;
        CellFreezeExtraPowerPrefab.OnChanged += Refresh;
        Refresh();
    }

    protected override void WhenDisabled()
    {
        Tickmanager.OnPlaybackSpeedChanged -= Apply;
        CellFreezeExtraPowerPrefab.OnChanged -= Refresh;
    }

    private void Refresh() => Apply(Tickmanager.PlaybackSpeed);

    private void Apply(int speed) => _anim.Speed = WaveSpawner.Instance is { IsStop: > 0 } ? 0 : speed;
}
