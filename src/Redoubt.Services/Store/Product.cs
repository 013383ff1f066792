namespace Redoubt.Services;

/// <summary>Something a store sells, with its price as a number and, if the store has one, as a text for the player.</summary>
public sealed record Product(string Id, decimal Price, string CurrencyCode, string? PriceText);
