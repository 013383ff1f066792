/*
 * Turns the price list in store.yaml into the products that the local store sells. ReadProducts
 * reads the file anew on each call and passes every entry to Describe, which adds the shared
 * currency and the written price.
 */
using System.Globalization;

namespace Redoubt.Services;

/// <summary>The price list of the <see cref="LocalStore"/>.</summary>
public sealed class StoreCatalogue : IValidated
{
    public required string CurrencyCode { get; set; }

    /// <summary>How a price is written; {0} is the amount.</summary>
    public required string PriceFormat { get; set; }

    public required Dictionary<string, decimal> Prices { get; set; }

    public static List<Product> ReadProducts()
    {
        var catalogue = Content.Read<StoreCatalogue>("store.yaml");
        return [.. catalogue.Prices.Select(entry => catalogue.Describe(entry.Key, entry.Value))];
    }

    /// <summary>
    /// A price of zero counts as a mistake too.
    /// </summary>
    public IEnumerable<Problem> Validate() =>
        Prices.Where(entry => entry.Value <= 0)
            .Select(entry => new Problem(nameof(Prices), $"'{entry.Key}' must cost something"));

    /// <summary>
    /// The invariant culture keeps a decimal point on every device: 4.99 under "{0} EUR" reads
    /// "4.99 EUR".
    /// </summary>
    private Product Describe(string id, decimal price) =>
        new(id, price, CurrencyCode, string.Format(CultureInfo.InvariantCulture, PriceFormat, price));
}
