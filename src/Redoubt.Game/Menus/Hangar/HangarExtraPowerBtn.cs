/*
 * Shows one extra power with its price and the number owned, and sells a single unit per tap.
 * Setup must come first, as Refresh and OnClicked both need the stored info. A sale pays, adds the
 * unit and then refreshes, so the count is read after it has changed.
 */
namespace Redoubt.Game;

/// <summary>Sells one extra power at a time, in the hangar and in a battle.</summary>
public sealed class HangarExtraPowerBtn : HnagerBtnBase
{
    private ExtraPowerInfoSO? _info;

    public required Image _image { get; init; }
    public required Label _title { get; init; }
    public required Label _desc { get; init; }
    public required Label _count { get; init; }
    public required Label _price { get; init; }
    public required Image countBack { get; init; }
    public required Sprite countBlue { get; init; }
    public required Sprite countRed { get; init; }

    public void Setup(ExtraPowerInfoSO info)
    {
        _info = info;
        Owner.Name = info.Name;
        _image.Sprite = info.SmallSprite;
        _title.SetLocalised(() => TextLocalizer.GetStringFromMainTable(info.Title));
        _desc.SetLocalised(() => TextLocalizer.GetStringFromMainTable(info.Desc));
        _price.Text = HangarTill.PriceText(info.PriceType, info.Price);
        Refresh();
    }

    public override void Refresh()
    {
        var owned = GameStateManager.GetExtraPower(_info.Required().Name).Count;
        _count.Text = $"{owned}";
        // None owned gives the red backing, any other count the blue.
        countBack.Sprite = owned != 0 ? countBlue : countRed;
    }

    public override void OnClicked()
    {
        base.OnClicked();
        var info = _info.Required();
        // A payment that fails ends the tap here, before any power is added.
        if (!HangarTill.TryPay(info.PriceType, info.Price)) return;
        GameStateManager.AddExtraPower(info.Name, 1);
        RefreshAll();
    }
}
