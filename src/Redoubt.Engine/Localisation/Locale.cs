using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>A language of the game and how it is written.</summary>
public sealed class Locale
{
    public required string Code { get; init; }

    public bool RightToLeft { get; init; }

    /// <summary>Font families, the most wanted first.</summary>
    public required string[] Fonts { get; init; }

    /// <summary>In em.</summary>
    [Range(-0.5, 0.5)]
    public float CharacterSpacing { get; init; }
}
