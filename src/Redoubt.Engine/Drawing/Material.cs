namespace Redoubt.Engine;

/// <summary>How a sprite's pixels are treated before the tint is applied.</summary>
public enum Material
{
    Default,
    Greyscale,

    /// <summary>Only the shape is kept; the tint fills it.</summary>
    SolidColor,

    /// <summary>Adds light to what lies below.</summary>
    Additive,

    /// <summary>Cool hues become their warm opposites (teal turns to rust); warm hues and greys stay.</summary>
    Warmed,
}
