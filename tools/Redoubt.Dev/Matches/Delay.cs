using System.Globalization;

namespace Redoubt.Dev;

/// <summary>How long a line holds each datagram: a fixed time, give or take up to a jitter, in milliseconds.</summary>
public readonly record struct Delay(int Fixed, int Jitter)
{
    /// <summary>"40" or "60~30"; null when the text is neither.</summary>
    public static Delay? Parse(string text)
    {
        var parts = text.Split('~');
        var numbers = parts.Select(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : (int?)null).ToList();
        return numbers switch
        {
            [{ } fixedPart] => new Delay(fixedPart, 0),
            [{ } fixedPart, { } jitter] when jitter <= fixedPart => new Delay(fixedPart, jitter),
            _ => null,
        };
    }

    public double Draw(Random dice) => Fixed + (Jitter == 0 ? 0 : (dice.NextDouble() * 2 - 1) * Jitter);

    public override string ToString() =>
        Jitter == 0 ? $"{Fixed} ms" : FormattableString.Invariant($"{Fixed} ± {Jitter} ms");
}
