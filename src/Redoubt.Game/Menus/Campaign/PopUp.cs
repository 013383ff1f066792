namespace Redoubt.Game;

/// <summary>Presents the chosen level and the turrets it allows, leads to the hangar for those still to buy, and starts it.</summary>
public sealed class PopUp : Component
{
    private const float OpenSeconds = 0.3f;

    private LevelConfigSO? _levelConfig;
    private string levelName = "";
    private bool isInHangar;

    public static PopUp? Instance { get => field.OrNull(); private set; }

    public required Image Picture { get; init; }
    public required Label Caption { get; init; }
    public required SceneObject Graphic { get; init; }
    public required SceneObject allRect { get; init; }
    public required PopupAmmoItem[] Items { get; init; }

    /// <summary>The hangar of the current season, opened from the popup in its place.</summary>
    public required Template<HangarManager> Hangar { get; init; }

    public void Show()
    {
        levelName = SceneManagerSO.Instance.GetCurrentLevelName(true);
        _levelConfig = LevelConfigSO.Load(levelName);
        Picture.Sprite = _levelConfig.MapSprite;
        var level = GameManager.CurrentLevel + 1;
        Caption.SetLocalised(() => $"{TextLocalizer.GetStringFromMainTable("MENU_POPUP_CAPTION")} {level}");
        foreach (var (item, limit) in Items.Zip(_levelConfig.Turrets))
        {
            item.Setup(limit.Turret.SmallImage, limit.Count, limit.Upgrade);
            item.ShowOffer(TurretOffer.Of(limit));
        }

        PopupMotion.Open(Graphic, allRect, OpenSeconds);
    }

    public void Close()
    {
        PopupMotion.Close(Graphic, allRect);
        MenuSounds.Back();
    }

    /// <summary>Gives way to the hangar, open on the first turret still to buy, and comes back once it closes.</summary>
    public void OpenHangar()
    {
        MenuSounds.Tap();
        Graphic.Active = false;
        var hangar = Hangar.Instantiate();
        isInHangar = true;
        if (FirstForSale() is not { } turret) return;
        hangar._itemsContainer.GetAllInChildren<HangarItem>().FirstOrDefault(tile => tile.Info.Turret == turret)?.OnClicked();
    }

    public void Apply()
    {
        MenuSounds.Tap();
        var isNew = GameManager.CurrentLevel >= GameStateManager.CurrentSeason.LevelStars.Count;
        var story = isNew && StorySequenceManager.CanShowStory() ? _levelConfig?.StorySequence?.Start : null;
        LoadSceneManager.Instance.Required().Load(levelName, story);
    }

    private string? FirstForSale()
    {
        foreach (var (item, limit) in Items.Zip(_levelConfig?.Turrets ?? []))
            if (item.Standing == TurretStanding.ForSale) return limit.Turret.Name;
        return null;
    }

    protected override void WhenCreated() => Instance = this;

    protected override void EachFrame()
    {
        if (!isInHangar || HangarManager.Instance is not null) return;
        isInHangar = false;
        Show();
    }
}
