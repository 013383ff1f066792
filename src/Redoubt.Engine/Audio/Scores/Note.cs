namespace Redoubt.Engine;

/// <summary>A note, timed in bars. A drum stroke has no key.</summary>
internal readonly record struct Note(double Start, double Length, int? Key, float Strength = 1);
