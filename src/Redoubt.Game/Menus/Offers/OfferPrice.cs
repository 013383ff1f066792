using System.Globalization;

namespace Redoubt.Game;

/// <summary>The two price texts of an offer.</summary>
public static class OfferPrice
{
    public static string Current(Product product) =>
        string.IsNullOrEmpty(product.PriceText) ? product.Price.ToString(CultureInfo.InvariantCulture) : product.PriceText;

    /// <summary>What the product would cost without its discount, a cent short of a whole number.</summary>
    public static string BeforeDiscount(Product product, int percentage, string storeName)
    {
        var currency =
            string.Concat((product.PriceText ?? "").Where(symbol => !char.IsDigit(symbol) && symbol is not ('-' or '.')));
        var value = MathF.Round((float)product.Price * 100 / (100 - percentage), MidpointRounding.ToEven) - 0.01f;
        var isRegional = storeName is "Bazaar" or "Myket" or "Zarinpal";
        return currency + (isRegional
            ? value.ToString("N0", new NumberFormatInfo { NumberGroupSeparator = "." })
            : value.ToString("F2", CultureInfo.InvariantCulture));
    }
}
