namespace Redoubt.Dev;

/// <summary>A store that never answers.</summary>
public sealed class SilentStore : IStore
{
    public event Action<Product>? Purchased { add { } remove { } }

    public string Name => "Silent";

    public bool IsReady => false;

    public bool IsBuying => false;

    public IReadOnlyList<Product> Products => [];

    public void Connect() { }

    public void Buy(string productId) { }
}
