namespace Redoubt.Engine;

/// <summary>How <see cref="Image.Fill"/> uncovers an image.</summary>
public enum FillStyle
{
    FromLeft,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,

    /// <summary>What the clockwise sweep has not reached yet: a cover that shrinks as the fill grows.</summary>
    RadialRemainder,
}
