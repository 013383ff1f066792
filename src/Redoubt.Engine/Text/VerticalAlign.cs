namespace Redoubt.Engine;

/// <summary>Where a text stands between the top and the bottom of its box.</summary>
public enum VerticalAlign { Middle, Top, Bottom }
