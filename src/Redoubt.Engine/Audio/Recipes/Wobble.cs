using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>A slow, regular swing of pitch or level.</summary>
public sealed class Wobble
{
    [Range(0.1, 200.0)] public required float Rate;
    [Range(0.0, 1.0)] public required float Depth;

    internal float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}
