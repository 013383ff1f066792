/*
 * Builds the templates for the overlays that guide taps through the hangar and to a season's item.
 * Each template makes one Guide, adds a rules component that supplies the tap handlers, and joins
 * the two through hot spots and advice. Step leaves what it makes hidden, so those steps appear
 * only when something activates them, while Season shows its single step at once. Targets are
 * passed as functions because Focus asks for them again after each frame, so a widget may move,
 * appear late or be missing.
 */
namespace Redoubt.Scenes;

/// <summary>The overlays that lead through the hangar and to a newly unlocked season.</summary>
public static class MenuTutorials
{
    private const string Engineer = "engineer";

    // The first purchase comes before the inventor has been met, so the first battle's guide leads it.
    private const string Sergeant = "sergeant";

    // Over the hangar but under the dialogs: an offer or the review prompt that opens at the same moment is answered first.
    private const int Order = CanvasOrder.Screen + 50;

    public static Template<HangarTutorialManager> FirstPurchase => new("HangarTutorial", root =>
    {
        var guide = new Guide(root, Sergeant, Order);
        var rules = root.Add(new HangarTutorialManager { _hand = guide.Hand });
        OpenHangar(guide, rules, "TUTORIAL_HANGAR_1");
        Step(guide, 2, "TUTORIAL_HANGAR_2", () => Chain(0), rules.HotSpot2_OnClick, 220, -180);
        Step(guide, 3, "TUTORIAL_HANGAR_3", SecondStepsPrice, rules.HotSpot3_OnClick, 410, -390);
    });

    public static Template<HangarTutorialManager2> ThirdSeason => new("HangarTutorial2", root =>
    {
        var guide = new Guide(root, Engineer, Order);
        var rules = root.Add(new HangarTutorialManager2 { _hand = guide.Hand });
        OpenHangar(guide, rules, "TUTORIAL_SKY_1");
        Step(guide, 2, "TUTORIAL_SKY_2", AntiAircraftTile, rules.HotSpot2_OnClick, -330, -180);
        Step(guide, 3, "TUTORIAL_SKY_3", () => Tile(HangarTiles.PowerUpsName), rules.HotSpot3_OnClick, -330, -180);
        Step(guide, 4, "TUTORIAL_SKY_4", () => Chain(2), rules.HotSpot4_OnClick, 220, -180);
    });

    public static Template<EventAntiAirCraftTutorial> EventAntiAircraft => new(nameof(EventAntiAirCraftTutorial), root =>
    {
        var guide = new Guide(root, Engineer, Order);
        var rules = root.Add(new EventAntiAirCraftTutorial { _hand = guide.Hand });
        OpenHangar(guide, rules, "TUTORIAL_SKY_1");
        Step(guide, 2, "TUTORIAL_SKY_2", AntiAircraftTile, rules.HotSpot2_OnClick, 380, -180);
    });

    public static Template<SeasonTutorial> Season => new(nameof(SeasonTutorial), root =>
    {
        var guide = new Guide(root, "commander", Order);
        var rules = root.Add(new SeasonTutorial());
        // The item is read inside the function, not while building, so it may be set later. While
        // it is null, Focus returns early and leaves the hot spot, hand and spotlight as they
        // were.
        var hotSpot = guide.HotSpot("HotSpot1", () => rules._seasonItem?.Owner);
        hotSpot.Clicked += rules.HotSpot1_OnClick;
        // Guide and HotSpot create both of these hidden. The spotlight needs no such line, since
        // Focus activates it once the target is found.
        hotSpot.Owner.Active = guide.Hand.Owner.Active = true;
        guide.Advice("Text1", "TUTORIAL_SEASON", Anchor.Center, 0, 345).Active = true;
    });

    private static void OpenHangar(Guide guide, HotSpotTutorial rules, string key) =>
        Step(guide, 1, key, () => SceneDirector.Find(HotSpotTutorial.HangarButtonName), rules.HotSpot1_OnClick, 0, 0);

    /// <summary>
    /// The number only forms the names, so 2 gives HotSpot2 and Text2, while x and y shift the
    /// advice from the screen's centre.
    /// </summary>
    private static void Step(Guide guide, int number, string key, Func<SceneObject?> findTarget, Action onTap, float x, float y)
    {
        guide.HotSpot($"HotSpot{number}", findTarget).Clicked += onTap;
        guide.Advice($"Text{number}", key, Anchor.Center, x, y);
    }

    /// <summary>
    /// Counts from zero, so Chain(2) is the third child. With no hangar or too few children the
    /// result is null, which Focus treats as a target that is not there yet.
    /// </summary>
    private static SceneObject? Chain(int index) => HangarManager.Instance?._upgradeContainer.Children.ElementAtOrDefault(index);

    private static SceneObject? SecondStepsPrice() => HangarManager.Instance?._subUpgradeContainer.FindChild("Step1/Card/Till");

    private static SceneObject? Tile(string name) => HangarManager.Instance?._itemsContainer.FindChild(name);

    private static SceneObject? AntiAircraftTile() => Tile("Anti Aircraft Gun");
}
