namespace Redoubt.Services;

/// <summary>
/// A store that takes no money: it sells the catalogue to whoever confirms its sheet. It needs the network to be reachable.
/// </summary>
public sealed class LocalStore : IStore
{
    /// <summary>Raised for whatever shows the confirm-or-cancel sheet.</summary>
    public static event Action<Checkout>? CheckoutOpened;

    public event Action<Product>? Purchased;

    public string Name => Settings.Current.StoreName;

    public bool IsReady { get; private set; }

    public bool IsBuying { get; private set; }

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public void Connect() => MainThread.Post(() =>
    {
        if (IsReady || !Outside.Reachability.IsReachable) return;
        Products = StoreCatalogue.ReadProducts();
        IsReady = true;
    });

    public void Buy(string productId)
    {
        if (IsBuying) return;
        if (((IStore)this).Find(productId) is not { } product || CheckoutOpened is null)
        {
            Log.Warning($"The store cannot sell '{productId}'");
            return;
        }

        CheckoutOpened(new Checkout(product, isConfirmed => MainThread.Post(() => Settle(product, isConfirmed))));
        // Only once the sheet is up: if it cannot be shown, nobody will ever answer.
        IsBuying = true;
    }

    private void Settle(Product product, bool isConfirmed)
    {
        IsBuying = false;
        if (!isConfirmed) return;
        if (Outside.Reachability.IsReachable) Purchased?.Invoke(product);
        else Log.Warning($"The purchase of '{product.Id}' failed: the store cannot be reached");
    }
}
