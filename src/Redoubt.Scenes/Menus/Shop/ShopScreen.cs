/*
 * Builds and opens the shop. Build sizes the stall from the card size and column count, adds the
 * StorePanel, has ShopCards make the cards, and places the packs in a grid. AddTabs then gives the
 * three groups of cards to a StoreHandler, which answers the tab clicks. The wide template carries
 * the narrow one along, and both run through the same Build.
 */
namespace Redoubt.Scenes;

/// <summary>The shop: one shelf of packs on a wide screen, two on a narrow one.</summary>
public static class ShopScreen
{
    private const float Gap = 18, FrameWidth = 52;

    /// <summary>
    /// The order must match StoreHandler.TabType, because AddTabs casts a tab's index to that type.
    /// </summary>
    private static (string Name, string Key, string Icon)[] Tabs =>
    [
        ("GoldTab", "SHOP_TAB_GOLD", MoneyArt.Icon),
        ("GemTab", "SHOP_TAB_TOKENS", "icons/token"),
        ("OtherTab", "SHOP_TAB_OTHER", "icons/gift"),
    ];

    public static Template<StorePanel> Template => new("Shop", root => Build(root, columns: 6, new Vector2(272, 540), Narrow));

    /// <summary>
    /// Passes null for the narrow layout, which ends the chain: this shop has no further one to
    /// hand over.
    /// </summary>
    private static Template<StorePanel> Narrow =>
        new("NarrowShop", root => Build(root, columns: 3, new Vector2(500, NarrowCardHeight), null));

    /// <summary>Two shelves share what the title and the tabs leave of the screen.</summary>
    private static float NarrowCardHeight => MathF.Min((Screen.Height / Canvas.Scale - 380) / 2, 480);

    public static Button ShopButton(this ISceneNode parent) =>
        parent.Button("OpenShop", "SHOP_TITLE", ButtonStyle.Gold, Open, "icons/shop").Clacking();

    public static void Open() => Template.Instantiate();

    /// <summary>
    /// Opening comes first, as the handler is created with the shop. The last one found is taken,
    /// which counts on FindAll listing the newest shop last.
    /// </summary>
    public static void Open(StoreHandler.TabType tab)
    {
        Open();
        SceneDirector.FindAll<StoreHandler>()[^1].OnClick_Tab(tab);
    }

    private static void Build(SceneObject root, int columns, Vector2 card, Template? narrow)
    {
        // As high as the dialogs, since some of them lead here and stay open underneath.
        var screen = root.Canvas("Graphic", CanvasOrder.Dialog);
        screen.Backdrop("backdrops/shop").Tinted(Color.Hex(0xc8c0c0));
        screen.ScreenTitle("SHOP_TITLE");
        screen.Wallet(opensShop: false);

        // Whole division: six packs make one row of six or two rows of three. The count has to be
        // a multiple of the columns, or the last row gets no height.
        var rows = ProductIds.GoldPacks.Count / columns;
        // Every card brings a gap and the final one is taken off again: 6 * (272 + 18) - 18 = 1722
        // wide and 540 high for one row.
        var shelf = new Vector2(columns, rows) * (card + new Vector2(Gap)) - new Vector2(Gap);
        var stall = screen.Area("Stall").At(0, -110).Sized(shelf.X + 2 * FrameWidth, shelf.Y + 2 * FrameWidth);
        var tabRow = stall.Row("Tabs", spacing: 14).Across(Anchor.Top, 96, 88);
        stall.Panel("Panel", dark: true);
        var items = stall.Area("Items").Stretched(FrameWidth);

        // Needed before the back button and the cards, which bind their clicks to it.
        var rules = root.Add(new StorePanel
        {
            Graphic = screen, _container = items, _ipadStore = narrow, waitingDialog = SharedDialogs.Waiting,
        });
        screen.BackButton(rules.Close);

        var cards = new ShopCards(items, rules, isTall: rows > 1);
        // Enumerates the lazy query once, creating and placing each card. In three columns, index
        // 4 lands in column 1 of row 1, at x = 518. Gold and token packs get the same positions,
        // since they belong to different tabs.
        SceneObject[] Shelve(IEnumerable<SceneObject> packs) =>
        [
            .. packs.Select((pack, i) =>
                pack.At(Anchor.TopLeft, i % columns * (card.X + Gap), -(i / columns) * (card.Y + Gap)).Sized(card.X, card.Y)),
        ];
        AddTabs(root, tabRow, Shelve(cards.GoldPacks()), Shelve(cards.TokenPacks()), cards.Specials());
    }

    private static void AddTabs(SceneObject root, LineLayout row, SceneObject[] gold, SceneObject[] tokens, SceneObject[] others)
    {
        var tabs = Array.ConvertAll(Tabs, tab => row.Tab(tab.Name, tab.Key, icon: tab.Icon).Sized(360, 96).Clacking());
        // The same icons serve both states, so an active tab differs by its face sprite and text
        // colour.
        var icons = Array.ConvertAll(Tabs, tab => Sprites.Get(tab.Icon));
        var handler = root.Add(new StoreHandler
        {
            coinPackArray = gold, gemPackArray = tokens, othersPackArray = others,
            tabImages = [.. tabs.Select(tab => tab.Face)], tabIconImages = [.. tabs.Select(tab => tab.Symbol)],
            tabTexts = [.. tabs.Select(tab => tab.Caption)],
            defaultTextColor = Palette.Steel, activeTextColor = Color.White,
            defaultTabSprite = Sprites.Get("ui/tab"), activeTabSprite = Sprites.Get("ui/tab-active"),
            defaultTabsSpriteArray = icons, activeTabsSpriteArray = icons,
        });
        // Each pass has its own index variable, so each click keeps its own tab number.
        foreach (var (index, tab) in tabs.Index()) tab.Clicked += () => handler.OnClick_Tab((StoreHandler.TabType)index);
    }
}
