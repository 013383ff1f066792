using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>A language of the game and how it is written.</summary>
public sealed class Locale : IValidated
{
    /// <summary>The signs that every text is written, saved and sent with, in the order of <see cref="Numerals"/>.</summary>
    public const string WesternNumerals = "0123456789.,%";

    public required string Code { get; init; }

    public bool RightToLeft { get; init; }

    /// <summary>Font families, the most wanted first.</summary>
    public required string[] Fonts { get; init; }

    /// <summary>In em.</summary>
    [Range(-0.5, 0.5)]
    public float CharacterSpacing { get; init; }

    /// <summary>
    /// What a player reads for the digits zero to nine, then for a decimal point, a thousands separator and a percent sign
    /// in a number.
    /// </summary>
    public string Numerals { get; init; } = WesternNumerals;

    public IEnumerable<Problem> Validate()
    {
        var digitsInOrder = Numerals.Length == WesternNumerals.Length
            && Numerals[..10].Select((digit, value) => char.GetNumericValue(digit) == value).All(inOrder => inOrder);
        if (!digitsInOrder)
        {
            yield return new Problem(
                nameof(Numerals), "needs the digits zero to nine, a decimal point, a separator and a percent sign");
        }
    }
}
