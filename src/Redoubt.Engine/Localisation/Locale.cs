using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>A language of the game and how it is written.</summary>
public sealed class Locale : IValidated
{
    /// <summary>The digits that every text is written with, and that machines read.</summary>
    public const string WesternDigits = "0123456789";

    public required string Code { get; init; }

    public bool RightToLeft { get; init; }

    /// <summary>Font families, the most wanted first.</summary>
    public required string[] Fonts { get; init; }

    /// <summary>In em.</summary>
    [Range(-0.5, 0.5)]
    public float CharacterSpacing { get; init; }

    /// <summary>What a player reads for zero to nine, and for a percent sign after them.</summary>
    public string Digits { get; init; } = WesternDigits;

    public string PercentSign { get; init; } = "%";

    /// <summary>Whether numbers are shown otherwise than they are written.</summary>
    public bool HasOwnDigits => Digits != WesternDigits || PercentSign != "%";

    public IEnumerable<Problem> Validate()
    {
        if (Digits.Length != 10 || Digits.Where((digit, value) => char.GetNumericValue(digit) != value).Any())
            yield return new Problem(nameof(Digits), "needs the ten digits from zero to nine");
        if (PercentSign.Length != 1 || char.IsLetterOrDigit(PercentSign[0]) || char.IsWhiteSpace(PercentSign[0]))
            yield return new Problem(nameof(PercentSign), "needs one sign");
    }
}
