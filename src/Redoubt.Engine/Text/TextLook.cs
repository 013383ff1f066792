namespace Redoubt.Engine;

/// <summary>What is drawn behind a label's letters.</summary>
public enum TextLook
{
    Plain,

    /// <summary>A dark edge.</summary>
    Border,

    /// <summary>A thicker dark edge, for text on a busy picture.</summary>
    Outline,

    /// <summary>A drop shadow and no edge.</summary>
    Shadow,

    /// <summary>A dark edge that deepens below the letters.</summary>
    ShadowBorder,
}
