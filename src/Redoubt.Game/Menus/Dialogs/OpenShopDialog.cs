namespace Redoubt.Game;

/// <summary>Tells the player what is lacking, and points to the shop.</summary>
public sealed class OpenShopDialog : Component
{
    public required Label _msg { get; init; }

    public void Setup(string message) => _msg.Text = message;

    public void Close() => Owner.Destroy();
}
