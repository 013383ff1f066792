namespace Redoubt.Engine;

/// <summary>How a sprite meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>Fills the box; a sprite with slices keeps its borders.</summary>
    Stretch,

    /// <summary>As large as fits, in proportion.</summary>
    Contain,

    /// <summary>Fills the box in proportion, losing what sticks out.</summary>
    Cover,
}
