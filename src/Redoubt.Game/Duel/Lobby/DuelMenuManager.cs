/*
 * Leads from the menu to the battle scene. Creation switches the game to the duel's state; myStart
 * then activates FindOpp, which calls finded when its wait ends, and finded schedules ready, which
 * loads the battle.
 */
namespace Redoubt.Game;

/// <summary>The duel menu: starts the search for an opponent, presents the one found, and opens the battle.</summary>
public sealed class DuelMenuManager : Component
{
    public const string SceneName = "Multiplayer_Menu";
    public const string BattleSceneName = "Duel-001";

    private const float PresentationSeconds = 2.5f;

    public required Label name;
    public required SceneObject EnemyInfo;
    public required SceneObject QuestionMark;
    public required SceneObject FindOpp;
    public required SceneObject startBtn;
    public required SceneObject readyBtn;
    public required Template<BasicDialog> _basicDialog;

    public static DuelMenuManager? Instance
    {
        // The instance lives in PlayMode's slot, and the cast gives null if that is empty or holds
        // another type.
        get => PlayMode.DuelMenu as DuelMenuManager;
        private set => PlayMode.DuelMenu = value;
    }

    /// <summary>Makes the duel's record, wallet, hangar and level the current ones.</summary>
    public static void EnterDuelMode()
    {
        GameStateManager.AddDuel();
        GameManager.CurrentLevel = 0;
        GameManager.CurrentSeason = GameManager.DuelSeason;
    }

    public void myStart()
    {
        if (_basicDialog.CheckConnection()) FindOpp.Active = true;
    }

    public void finded()
    {
        Sound.Play("fast ui");
        EnemyInfo.Active = readyBtn.Active = true;
        QuestionMark.Active = startBtn.Active = false;
        After(PresentationSeconds, ready);
    }

    public void ready()
    {
        // Checked again, since the connection may have dropped since the search began. Without one
        // the menu stays open, and ready can be called again.
        if (_basicDialog.CheckConnection()) goToGame();
    }

    public static void goToGame() => LoadSceneManager.Instance.Required().Load(BattleSceneName);

    public static void exit() => MainMenu.Return();

    protected override void WhenCreated()
    {
        Instance = this;
        // Must come before a search, as FindOpp draws a name as soon as it is enabled.
        RandomNames.Init();
        EnterDuelMode();
        name.Text = GameStateManager.State.duelName ?? "";
    }
}
