namespace Redoubt.Game;

/// <summary>The currency of a price.</summary>
public enum PriceType { Money, Token }
