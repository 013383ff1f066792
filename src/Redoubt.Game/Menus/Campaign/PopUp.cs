namespace Redoubt.Game;

/// <summary>Presents the chosen level and the turrets it allows, and starts it.</summary>
public sealed class PopUp : Component
{
    private const float OpenSeconds = 0.3f;

    private LevelConfigSO? _levelConfig;
    private string levelName = "";

    public static PopUp? Instance { get => field.OrNull(); private set; }

    public required Image Picture { get; init; }
    public required Label Caption { get; init; }
    public required SceneObject Graphic { get; init; }
    public required SceneObject allRect { get; init; }
    public required PopupAmmoItem[] Items { get; init; }

    public void Show()
    {
        levelName = SceneManagerSO.Instance.GetCurrentLevelName(true);
        _levelConfig = LevelConfigSO.Load(levelName);
        Picture.Sprite = _levelConfig.MapSprite;
        Caption.Text = $"{TextLocalizer.GetStringFromMainTable("MENU_POPUP_CAPTION")} {GameManager.CurrentLevel + 1}";
        foreach (var (item, limit) in Items.Zip(_levelConfig.Turrets))
            item.Setup(limit.Turret.SmallImage, limit.Count, limit.Upgrade);
        PopupMotion.Open(Graphic, allRect, OpenSeconds);
    }

    public void Close()
    {
        PopupMotion.Close(Graphic, allRect);
        MenuSounds.Back();
    }

    public void Apply()
    {
        MenuSounds.Tap();
        var isNew = GameManager.CurrentLevel >= GameStateManager.CurrentSeason.LevelStars.Count;
        var story = isNew && StorySequenceManager.CanShowStory() ? _levelConfig?.StorySequence?.Start : null;
        LoadSceneManager.Instance.Required().Load(levelName, story);
    }

    protected override void WhenCreated() => Instance = this;
}
