namespace Redoubt.Game;

/// <summary>Offers a cloud copy that is ahead, once the player is in the main menu, and asks twice before dropping it.</summary>
public sealed class LoadSavedGameDialog : Component
{
    private GameState? _savedGameState;

    public required SceneObject _graphic { get; init; }

    public required SceneObject _warningBtns { get; init; }

    /// <summary>The buttons of the question, which give way to those of the warning.</summary>
    public required SceneObject QuestionButtons { get; init; }

    public required Label _title { get; init; }

    public void Init(GameState cloud)
    {
        FirebaseManager.LogToCrashlytics("LoadSavedGameDialog");
        Owner.KeepAcrossLoads();
        _savedGameState = cloud;
        Run(MainMenu.WhenOpen(Appear));
    }

    /// <summary>Shows the question.</summary>
    public void OneNoWarningClicked()
    {
        var stars = _savedGameState.Required().Seasons.Sum(season => season.LevelStars.Sum(level => level));
        Show(() => TextLocalizer.GetStringFromMainTable("SAVED_GAME_TITLE", stars), isWarning: false);
    }

    public void ShowWarning() => Show(() => TextLocalizer.GetStringFromMainTable("SAVED_GAME_TITLE_WARNING"), isWarning: true);

    /// <summary>Keeps the local state, which overwrites the cloud copy.</summary>
    public void OneYesWarningClicked()
    {
        FirebaseManager.LogToCrashlytics("LoadSavedGameDialog no");
        GooglePlaySavedGameServiceManager.IsRead = true;
        GooglePlaySavedGameServiceManager.Save();
        Owner.Destroy();
    }

    /// <summary>Adopts the cloud copy. The device keeps its language.</summary>
    public void ApplyLoadedState()
    {
        FirebaseManager.LogToCrashlytics("LoadSavedGameDialog yes");
        var locale = GameStateManager.GetLocaleCode();
        GameStateManager.State = _savedGameState.Required();
        GameStateManager.SetLocaleCodeAndSave(locale);
        KeepSeasonInRange();

        if (SceneDirector.Current.Name is not (SceneNames.First or SceneNames.Privacy))
            LoadSceneManager.Instance.Required().Load(SceneNames.Menu);
        GooglePlaySavedGameServiceManager.IsRead = true;
        Owner.Destroy();
    }

    // The menu reopens the season last played, and would begin it, and all before it, if the copy had not reached it.
    private static void KeepSeasonInRange()
    {
        var last = GameStateManager.State.Seasons.Count - 1;
        GameManager.CurrentSeason = Math.Min(GameManager.CurrentSeason, last);
        SeasonManager.lastSeasonIndex = Math.Min(SeasonManager.lastSeasonIndex, last);
    }

    private void Appear()
    {
        _graphic.Active = true;
        OneNoWarningClicked();
    }

    private void Show(Func<string> text, bool isWarning)
    {
        _title.SetLocalised(text);
        (_warningBtns.Active, QuestionButtons.Active) = (isWarning, !isWarning);
    }
}
