using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>A sine that bends a layer's phase. Whole ratios brighten the tone; others make bells and metal.</summary>
public sealed class Modulator
{
    /// <summary>The modulator's frequency as a multiple of the layer's.</summary>
    [Range(0.01, 32.0)] public required float Ratio;

    /// <summary>In radians, at the start.</summary>
    [Range(0.0, 20.0)] public required float Depth;

    /// <summary>Seconds until the modulation has died away.</summary>
    [Range(0.001, 100.0)] public float Decay = 100;
}
