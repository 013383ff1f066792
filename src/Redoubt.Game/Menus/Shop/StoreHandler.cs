/*
 * Shows the packs of one tab and hides those of the others, restyling the tab heads to match.
 * WhenCreated gathers the three pack arrays and opens the gold tab; later choices go through
 * OnClick_Tab.
 */
namespace Redoubt.Game;

/// <summary>The shop's three tabs.</summary>
public sealed class StoreHandler : Component
{
    private const float ColorSeconds = 0.3f;

    private SceneObject[][] packArrays = [];

    /// <summary>
    /// The values serve as indexes: Gold is 0, Gem 1 and Other 2, in the order in which WhenCreated
    /// fills packArrays. The tab images, icons, texts and icon sprites must follow the same order.
    /// </summary>
    public enum TabType { Gold, Gem, Other }

    public required Color defaultTextColor { get; init; }
    public required Color activeTextColor { get; init; }
    public required Sprite defaultTabSprite { get; init; }
    public required Sprite activeTabSprite { get; init; }
    public required Sprite[] defaultTabsSpriteArray { get; init; }
    public required Sprite[] activeTabsSpriteArray { get; init; }
    public required Image[] tabImages { get; init; }
    public required Image[] tabIconImages { get; init; }
    public required Label[] tabTexts { get; init; }
    public required SceneObject[] coinPackArray { get; init; }
    public required SceneObject[] gemPackArray { get; init; }
    public required SceneObject[] othersPackArray { get; init; }

    public void OnClick_Tab(TabType type)
    {
        for (var tab = 0; tab < packArrays.Length; tab++)
        {
            var isChosen = tab == (int)type;
            foreach (var pack in packArrays[tab]) pack.Active = isChosen;
            // A colour tween from an earlier click may still be running, and would compete with
            // the new one.
            tabTexts[tab].StopTweens();
            tabTexts[tab].TweenColor(isChosen ? activeTextColor : defaultTextColor, ColorSeconds).Eased(Ease.InOutQuad);
            tabImages[tab].Sprite = isChosen ? activeTabSprite : defaultTabSprite;
            tabIconImages[tab].Sprite = (isChosen ? activeTabsSpriteArray : defaultTabsSpriteArray)[tab];
        }
    }

    protected override void WhenCreated()
    {
        packArrays = [coinPackArray, gemPackArray, othersPackArray];
        OnClick_Tab(TabType.Gold);
    }
}
