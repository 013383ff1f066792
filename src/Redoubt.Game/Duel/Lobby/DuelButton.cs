namespace Redoubt.Game;

/// <summary>The main menu's way into duels. It is only shown while the remote configuration turns them on.</summary>
public sealed class DuelButton : Component
{
    private const string EnabledBranch = "b";

    public required Template<BasicDialog> _basicDialog;
    public required Template<NameDialog> _nameDialog;
    public required SceneObject graphic;

    /// <summary>Shown while the campaign is not yet far enough for duels, with a text that says how far.</summary>
    public required SceneObject lockedPlate;
    public required Label lockedText;

    public void click()
    {
        if (!_basicDialog.CheckConnection() || !_basicDialog.CheckProgress()) return;
        if (GameStateManager.State.duelName is not null) OpenDuelMenu();
        else _nameDialog.Instantiate().Show(() => TextLocalizer.GetStringFromMainTable("MULTIPLAYER_ASK_NAME"), EnterAs);
    }

    protected override void WhenCreated() => Refresh();

    protected override void WhenEnabled() => GameFirebaseRemoteConfig.OnRemoteConfigRetrieved += Refresh;

    protected override void WhenStarted() => GameStateManager.AddDuel();

    protected override void WhenDisabled() => GameFirebaseRemoteConfig.OnRemoteConfigRetrieved -= Refresh;

    private static void EnterAs(string name)
    {
        GameStateManager.SetDuelName(name);
        OpenDuelMenu();
    }

    private static void OpenDuelMenu() => LoadSceneManager.Instance.Required().Load(DuelMenuManager.SceneName);

    private void Refresh()
    {
        graphic.Active = GameFirebaseRemoteConfig.GetDuelBranch() == EnabledBranch;
        lockedPlate.Active = !Notices.ContestsAreOpen;
        lockedText.SetLocalised(() => Notices.ContestsLockedText);
    }
}
