namespace Redoubt.Game;

/// <summary>Where a speech bubble points.</summary>
public enum DialogNeedle
{
    /// <summary>At the character on screen.</summary>
    Me,

    /// <summary>At the opposite side.</summary>
    Other,
    Nobody,

    /// <summary>There is no bubble at all, only the text.</summary>
    None,
}
