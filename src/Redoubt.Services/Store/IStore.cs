namespace Redoubt.Services;

/// <summary>The store that lists the game's products and sells them.</summary>
public interface IStore
{
    /// <summary>Raised once for each product bought. A purchase that is cancelled or fails raises nothing.</summary>
    event Action<Product>? Purchased;

    string Name { get; }

    /// <summary>Whether the product list has arrived.</summary>
    bool IsReady { get; }

    /// <summary>Whether a purchase is waiting for the player or for the store.</summary>
    bool IsBuying { get; }

    /// <summary>Empty until the store is ready.</summary>
    IReadOnlyList<Product> Products { get; }

    /// <summary>Asks for the product list. The store may never answer.</summary>
    void Connect();

    void Buy(string productId);

    Product? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);
}

public static partial class Outside
{
    public static IStore Store { get => field ??= new LocalStore(); set; }
}
