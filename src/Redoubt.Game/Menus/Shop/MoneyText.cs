namespace Redoubt.Game;

/// <summary>Keeps its object's text at the money of the current content mode.</summary>
public sealed class MoneyText : Component
{
    private Label _txt = null!;

    /// <summary>Marks a purse of the event's screens. Which money shows follows from the content mode alone.</summary>
    public bool isEvent { get; init; }

    protected override void WhenEnabled()
    {
        _txt = Owner.Require<Label>();
        Write();
        GameManager.Instance.OnMoneyChanged += Write;
    }

    // The event and duel menus switch the content mode only when they start.
    protected override void WhenStarted() => Write();

    protected override void WhenDisabled() => GameManager.Instance.OnMoneyChanged -= Write;

    private void Write() => _txt.Text = SpriteTag.Money + GameManager.Instance.GetMoney();
}
