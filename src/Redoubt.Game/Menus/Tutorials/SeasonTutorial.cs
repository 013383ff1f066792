namespace Redoubt.Game;

/// <summary>Keeps the season list open and points at the season that has just been unlocked.</summary>
public sealed class SeasonTutorial : Component
{
    public SeasonItem? _seasonItem { get; private set; }

    public void Setup(SeasonItem item) => _seasonItem = item;

    public void HotSpot1_OnClick()
    {
        _seasonItem.Required().Click();
        Owner.Destroy();
    }

    protected override void WhenCreated() => SeasonManager.lastSeasonIndex = -1;
}
