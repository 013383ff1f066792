namespace Redoubt.Game;

/// <summary>Asks for the entry fee of a further try at the event.</summary>
public sealed class AcceptPopup : Component
{
    private bool isPaid;

    public required Template<OpenShopDialog> _openShopDialog { get; init; }
    public required Label _tokenText { get; init; }

    private static int Fee => LiveopsManager.Instance.Required().data.EnteranceFee;

    public void SpendToken()
    {
        // The popup stays up while the screen fades, so a second tap must not pay again.
        if (isPaid || !TokenPayment.TryPay(Fee, "SaveWave", "saveWave", _openShopDialog)) return;
        isPaid = true;
        LiveopsManager.Instance.Required().gotoScene();
        GooglePlaySavedGameServiceManager.Save();
    }

    public void CancelClick() => Owner.Active = false;

    protected override void WhenCreated() => _tokenText.Text = Fee + SpriteTag.Token;
}
