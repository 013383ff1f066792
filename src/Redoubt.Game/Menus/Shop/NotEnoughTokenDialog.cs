namespace Redoubt.Game;

/// <summary>The way to the shop from a dialog that says that funds are short.</summary>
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
