namespace Redoubt.Game;

/// <summary>The defeat banner of campaign and duel levels.</summary>
public sealed class GameOverBanner : GameOverBannerBase
{
    public static GameOverBanner? Instance { get => field.OrNull(); private set; }

    public required SceneObject RestartButton { get; init; }

    /// <summary>The three texts that a drawn duel words otherwise.</summary>
    public required Label Title { get; init; }

    public required Label Message { get; init; }
    public required Label Advice { get; init; }

    /// <summary>Ends a duel that neither side has won.</summary>
    public void ShowDraw()
    {
        Title.SetLocalised(() => TextLocalizer.GetStringFromMainTable("DRAW_TITLE"));
        Message.SetLocalised(() => TextLocalizer.GetStringFromMainTable("DRAW_MESSAGE_DUEL"));
        Advice.SetLocalised(() => TextLocalizer.GetStringFromMainTable("DRAW_ADVICE_DUEL"));
        Show();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        if (PlayMode.PlaysBothSides) RestartButton.Active = false;
    }

    protected override void Present()
    {
        FirebaseManager.LogToCrashlytics("Gameover");
        Sound.Play("Wrong decision 1");
    }
}
