namespace Redoubt.Engine;

/// <summary>A glyph's place in a run. Lengths are in em, y up.</summary>
/// <param name="Glyph">Null when there is nothing to see.</param>
/// <param name="Cluster">The index in the run of the first character it stands for.</param>
/// <param name="Advance">How far it moves the pen.</param>
/// <param name="Offset">Where it is drawn, from the pen.</param>
public readonly record struct ShapedGlyph(Glyph? Glyph, int Cluster, float Advance, Vector2 Offset = default);
