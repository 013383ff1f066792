namespace Redoubt.Scenes;

/// <summary>The prices of a level and of the sub-upgrades under it, in the order they are bought.</summary>
public sealed class HangarPrices
{
    public int[] Money { get; set; } = [];
    public int[] Tokens { get; set; } = [];

    public int Count => Money.Length + Tokens.Length;

    public (PriceType Currency, int Amount) At(int step) =>
        step < Money.Length ? (PriceType.Money, Money[step]) : (PriceType.Token, Tokens[step - Money.Length]);
}
