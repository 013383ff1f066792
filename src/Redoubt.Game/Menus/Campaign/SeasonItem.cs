namespace Redoubt.Game;

/// <summary>A season's button: started, newly opened by the stars of the season before, or locked.</summary>
public sealed class SeasonItem : Component
{
    private const int SeasonWithTutorial = 1;

    public required Label _requiredStarsTxt { get; init; }
    public required Button _btn { get; init; }

    /// <summary>The stars of the previous season that open this one.</summary>
    public required int _requiredStars { get; init; }
    public required SceneObject LockCover { get; init; }

    /// <summary>The most stars that this season can give.</summary>
    public required int _levelCount { get; init; }
    public required Image starIcon { get; init; }
    public required string _unlockMsg { get; init; }
    public required Image myBakcground { get; init; }
    public required Color lockColor { get; init; }

    public void Setup(int index, SeasonManager manager)
    {
        var seasons = GameStateManager.State.Seasons;
        if (index < seasons.Count)
        {
            _btn.Clicked += () => manager.Click(index);
            _requiredStarsTxt.Text = $"{StarsOf(seasons[index])} / {_levelCount}";
            return;
        }

        starIcon.Owner.Active = false;
        if (index == seasons.Count && StarsOf(seasons[^1]) >= _requiredStars)
        {
            _btn.Clicked += () => manager.Click(index);
            if (index == SeasonWithTutorial) manager.ActiveSeasonTutorial(this);
            return;
        }

        _btn.Clicked += () => manager.Inform(() => LockedText(index));
        LockCover.Active = true;
        myBakcground.Color = lockColor;
    }

    public void Click()
    {
        _btn.Click();
        FixThemeBug.Disable();
    }

    private static int StarsOf(Season season) => season.LevelStars.Sum(stars => stars);

    /// <summary>Why the season is locked: how many stars of the season before open it, and how many the player has.</summary>
    private string LockedText(int index)
    {
        var seasons = GameStateManager.State.Seasons;
        var stars = index - 1 < seasons.Count ? StarsOf(seasons[index - 1]) : 0;
        return TextLocalizer.GetStringFromMainTable(_unlockMsg)
            .Replace("{0}", $"{_requiredStars}", StringComparison.Ordinal)
            .Replace("{1}", $"{stars}", StringComparison.Ordinal);
    }
}
