/*
 * WhenCreated either hands over to the narrow variant or keeps this panel, and WhenStarted then
 * runs Open, which connects, waits behind a dialog until the store is ready, and calls ShowItems.
 * That fills in the prices of one branch and remembers it in CachedBranch, from which Purchase
 * rebuilds the full product id. While the panel is enabled, newly retrieved remote config can
 * switch the branch and the prices with it.
 */
namespace Redoubt.Game;

/// <summary>The shop screen: waits for the store, shows its prices and asks it to sell.</summary>
public sealed class StorePanel : Component
{
    private const float NarrowestWideAspect = 1.72f;

    /// <summary>
    /// Set when the narrow variant takes over. It keeps this panel from opening as well, and from
    /// clearing the shared IsOpen, which belongs to the variant by then, when it is destroyed.
    /// </summary>
    private bool isReplaced;

    /// <summary>The store connection, shared with the offers.</summary>
    public static StoreManager _storeManager { get => field ??= new StoreManager(Outside.Store); private set; }

    public static bool hasController => _storeManager.Store.IsReady;

    public static bool IsOpen { get; private set; }

    /// <summary>The store branch whose prices are on show.</summary>
    public static string CachedBranch { get; private set; } = "";

    /// <summary>The variant that takes this screen's place on a narrow display.</summary>
    public Template? _ipadStore { get; init; }

    /// <summary>One child per item, named by its product id, with a "Price" text somewhere under it.</summary>
    public required SceneObject _container { get; init; }

    public required SceneObject Graphic { get; init; }
    public required Template<Waiting> waitingDialog { get; init; }

    public static void Init()
    {
        if (!hasController) _storeManager.Store.Connect();
    }

    /// <summary>Toman are named in the player's language.</summary>
    public static void SetPriceItem(Label text, Product product) => text.SetLocalised(() =>
        product.PriceText + (product.CurrencyCode != "IRT" ? "" : Locales.Selected.Code == "fa" ? " تومان" : " TMN"));

    public void Purchase(SceneObject item)
    {
        var isGold = item.Name.Contains(ProductIds.GoldPack, StringComparison.Ordinal);
        // Items are named without prefix or branch. Gold packs alone get the content mode's
        // prefix, in lower case because SplitGoldPack compares it exactly; the branch is the one
        // on show, so the product bought is the one whose price was read.
        _storeManager.Store.Buy((isGold ? GameManager.PrefixContentMode.ToLowerInvariant() : "") + item.Name + CachedBranch);
    }

    public void ShowItems()
    {
        IsOpen = Graphic.Active = true;
        CachedBranch = GameFirebaseRemoteConfig.GetStoreBranch();
        foreach (var product in _storeManager.Store.Products)
        {
            // The store may list products of several branches; those of another branch, or without
            // an item in the container, are passed over.
            if (RemoteConfigUtils.GetBranch(product.Id) != CachedBranch) continue;
            if (_container.FindChild(RemoteConfigUtils.RemoveBranch(product.Id)) is not { } item) continue;
            SetPriceItem(item.Descendants(includeInactive: true).First(part => part.Name == "Price").Require<Label>(), product);
        }
    }

    public void Close()
    {
        MenuSounds.Back();
        IsOpen = false;
        Owner.Destroy();
    }

    protected override void WhenCreated()
    {
        FirebaseManager.LogToCrashlytics("Open Store Panel");
        // A 4:3 display, at 1.33, is narrow here, while 16:9, at about 1.78, is not. Without a
        // variant this panel stays, whatever the display.
        if (Screen.Aspect < NarrowestWideAspect && _ipadStore is not null)
        {
            isReplaced = true;
            Graphic.Active = false;
            _ipadStore.Instantiate();
            Owner.Destroy();
        }
        else
        {
            LogManager.EnteringPage("shop");
        }
    }

    protected override void WhenEnabled() => GameFirebaseRemoteConfig.OnRemoteConfigRetrieved += FollowBranch;

    protected override void WhenStarted()
    {
        if (!isReplaced) Run(Open());
    }

    protected override void WhenDisabled() => GameFirebaseRemoteConfig.OnRemoteConfigRetrieved -= FollowBranch;

    protected override void WhenDestroyed()
    {
        // Covers a panel that is destroyed without going through Close.
        if (!isReplaced) IsOpen = false;
    }

    private IEnumerable<Wait> Open()
    {
        Init();
        // Hidden until ShowItems, so that no items appear without their prices during the wait.
        Graphic.Active = false;
        if (!hasController)
        {
            var waiting = waitingDialog.Instantiate();
            waiting.Show(() => TextLocalizer.GetStringFromMainTable("MENU_WAITING_RESEIVINGPRODUCTS"), true, Close);
            yield return Wait.Until(() => hasController);
            waiting.Finish();
        }

        ShowItems();
    }

    private void FollowBranch()
    {
        // Before the first ShowItems there is nothing to refresh, as Open will read the branch
        // itself. An unchanged branch needs no rewriting.
        if (IsOpen && GameFirebaseRemoteConfig.GetStoreBranch() != CachedBranch) ShowItems();
    }
}
