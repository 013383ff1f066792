namespace Redoubt.Engine;

/// <summary>The direction of a row or a list. The values index a vector.</summary>
public enum Axis { Horizontal, Vertical }
