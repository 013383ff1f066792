/*
 * Pays out once, in Init, before the dialog appears; closing it only removes it.
 */
namespace Redoubt.Game;

/// <summary>Turns what is left of an ended event's money into campaign money, and says so.</summary>
public sealed class EndEventDialog : Component
{
    public required SceneObject _graphic { get; init; }
    public required Label _eventCash { get; init; }
    public required Label _cash { get; init; }

    public void Init()
    {
        var (money, rate) = (GameManager.Instance.GetMoney(forceEvent: true), SavedEvent.ExchangeRate);
        // Too little money to buy one unit closes the dialog unseen.
        if (money < rate)
        {
            Close();
            return;
        }

        // The division drops the remainder: 250 at a rate of 4 pays 62. A rate of 0 pays nothing.
        var paid = rate == 0 ? 0 : money / rate;
        GameManager.Instance.EarnMoney(paid, "EndEvent", purchased: true);
        _eventCash.Text = SpriteTag.EventMoney + money;
        _cash.Text = $"{SpriteTag.CampaignMoney}+{paid}";
        _graphic.Active = true;
    }

    public void Close() => Owner.Destroy();
}
