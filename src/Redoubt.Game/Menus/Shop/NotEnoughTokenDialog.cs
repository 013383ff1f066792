namespace Redoubt.Game;

/// <summary>Tells the player that tokens are short, and offers the way to the shop.</summary>
public sealed class NotEnoughTokenDialog : Component
{
    public required Template _store { get; init; }

    public void Purchase()
    {
        _store.Instantiate();
        Ok();
    }

    public void Ok() => Owner.Destroy();
}
