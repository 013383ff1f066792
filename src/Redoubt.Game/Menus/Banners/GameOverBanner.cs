namespace Redoubt.Game;

/// <summary>The defeat banner of campaign and duel levels.</summary>
public sealed class GameOverBanner : GameOverBannerBase
{
    public static GameOverBanner? Instance { get => field.OrNull(); private set; }

    public required SceneObject RestartButton { get; init; }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        if (PlayMode.IsComputerDuel) RestartButton.Active = false;
    }

    protected override void Present()
    {
        FirebaseManager.LogToCrashlytics("Gameover");
        Sound.Play("Wrong decision 1");
    }
}
