namespace Redoubt.Game;

/// <summary>Tells the player what is lacking, and points to the shop.</summary>
public sealed class OpenShopDialog : Component
{
    public required Label _msg { get; init; }

    /// <param name="message">Made again whenever the language changes.</param>
    public void Setup(Func<string> message) => _msg.SetLocalised(message);

    public void Close() => Owner.Destroy();
}
