namespace Redoubt.Engine;

/// <summary>Layers that sound together for each note of a score.</summary>
public sealed record Instrument(SoundLayer[] Layers);
