namespace Redoubt.Game;

/// <summary>The list of campaign seasons; its children are their buttons, in order.</summary>
public sealed class SeasonManager : Component
{
    /// <summary>The animator state that shows the message line for a while.</summary>
    public const string InformState = "Inform";

    /// <summary>The season whose map opens by itself when the list is next created; negative for none.</summary>
    public static int lastSeasonIndex = -1;

    public required MapManager Map { get; init; }
    public required SceneObject Root { get; init; }
    public required Label _informText { get; init; }
    public required Template<StorySeasonIntro> _seasonIntroDialog { get; init; }
    public required Template<SeasonTutorial> _seasonTutorial { get; init; }

    public void Click(int index)
    {
        MenuSounds.Tap();
        GameManager.CurrentSeason = index;
        SetGameState();
        GameManager.Instance.AnnounceMoney();
        var isUnderWay = GameStateManager.CurrentSeason.LevelStars is { Count: > 0 };
        if (!StorySequenceManager.CanShowStory() || isUnderWay || StorySeasonIntro.Displayed.Contains(index)) OpenMap();
        else ShowSeasonIntro(index);
    }

    public void ShowInform(string key) => Inform(() => TextLocalizer.GetStringFromMainTable(key));

    /// <summary>Shows a message under the season list, made again whenever the language changes.</summary>
    public void Inform(Func<string> text)
    {
        MenuSounds.Message();
        _informText.SetLocalised(text);
        _informText.Owner.Require<Animator>().Trigger(InformState);
    }

    public void OpenMap()
    {
        Map.Open();
        Root.Active = false;
    }

    public void ShowSeasonIntro(int season)
    {
        if (!StorySeasonIntro.Displayed.Contains(season)) _seasonIntroDialog.Instantiate().Init(season, OpenMap);
    }

    public void ActiveSeasonTutorial(SeasonItem item) => _seasonTutorial.Instantiate().Setup(item);

    protected override void WhenCreated()
    {
        for (var i = 0; i < Owner.Children.Count; i++) Owner.Children[i].Require<SeasonItem>().Setup(i, this);
        if (lastSeasonIndex >= 0) Click(lastSeasonIndex);
    }

    protected override void WhenEnabled() => _informText.Text = "";

    private static void SetGameState()
    {
        while (GameStateManager.State.Seasons.Count <= GameManager.CurrentSeason) GameStateManager.AddNewSeasonAndSave();
        GameStateManager.CurrentSeason.Stock(SceneManagerSO.Instance.GetCurrentHangarInfo());
    }
}
