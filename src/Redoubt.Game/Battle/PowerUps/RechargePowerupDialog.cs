namespace Redoubt.Game;

/// <summary>Offers to end a cooldown at once for tokens, holding the battle meanwhile.</summary>
public sealed class RechargePowerupDialog : Component
{
    private const string PauseFactor = "recharge-dialog";

    private Action? _callback;
    private int _token;

    public required Image _image { get; init; }
    public required Label _tokenText { get; init; }
    public required Template<OpenShopDialog> _openShopDialog { get; init; }

    public void Setup(Sprite? sprite, int token, Action callback)
    {
        if (!PlayMode.IsNetworkDuel) Tickmanager.SetAdditionalPlaybackSpeed(PauseFactor, 0);
        _image.Sprite = sprite;
        _tokenText.Text = $"{SpriteTag.Token}{token}";
        (_callback, _token) = (callback, token);
    }

    public void Ok()
    {
        if (!TokenPayment.TryPay(_token, "Recharge", "recharge", _openShopDialog)) return;
        _callback?.Invoke();
        Close();
    }

    public void Close() => Owner.Destroy();

    // Here rather than in Close, so that leaving the scene cannot hold the next battle.
    protected override void WhenDestroyed() => Tickmanager.SetAdditionalPlaybackSpeed(PauseFactor, 1);
}
