using System.Globalization;

namespace Redoubt.Game;

/// <summary>
/// What a remote value must look like to be used. Numbers are the digits 0 to 9 in the invariant culture, with no space, sign
/// or other script. A value that breaks its rule is logged, once for as long as it stays, and the built-in one holds.
/// </summary>
internal static class RemoteRules
{
    /// <summary>More would pay a fortune in tokens for one victory.</summary>
    public const float MostTokenFactor = 100;

    private const int LongestName = 40, LongestShown = 80;

    // The value last refused for each key, so that a getter that is asked often does not fill the log.
    private static Dictionary<string, string> _refused = [];

    public delegate bool Rule<T>(string text, out T value);

    public static T Read<T>(string key, T builtIn, Rule<T> rule, string shape)
    {
        if (!FirebaseManager.IsReady) return builtIn;
        var text = Outside.RemoteConfig.GetValue(key);
        return rule(text, out var value) ? Accept(key, value) : Refuse(key, text, builtIn, shape);
    }

    public static T Accept<T>(string key, T value)
    {
        _refused.Remove(key);
        return value;
    }

    public static T Refuse<T>(string key, string text, T builtIn, string shape)
    {
        if (_refused.GetValueOrDefault(key) == text) return builtIn;
        _refused[key] = text;
        var shown = text.Length > LongestShown ? text[..LongestShown] + "…" : text;
        Log.Warning($"The remote {key} '{shown}' is refused, and the built-in value holds: {shape}");
        return builtIn;
    }

    /// <summary>A branch of names: none ("default" or empty), or one letter from b to z.</summary>
    public static bool IsBranch(string text, out string branch)
    {
        branch = text;
        return text is "default" or "" or [>= 'b' and <= 'z'];
    }

    /// <summary>Letters and digits of the Latin alphabet, "_" and "-".</summary>
    public static bool IsName(string text, out string name)
    {
        name = text;
        return text.Length is > 0 and <= LongestName && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
    }

    public static bool IsCount(string text, out int count) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count);

    public static bool IsWholeNumber(string text, out int number)
    {
        number = 0;
        var digits = text.StartsWith('-') ? text[1..] : text;
        return digits.Length > 0 && digits.All(char.IsAsciiDigit)
            && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
    }

    public static bool IsSwitch(string text, out bool isOn)
    {
        isOn = text.Equals("true", StringComparison.OrdinalIgnoreCase);
        return isOn || text.Equals("false", StringComparison.OrdinalIgnoreCase);
    }

    public static bool IsTokenFactor(string text, out float factor) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture,
            out factor) && factor is >= 0 and <= MostTokenFactor;
}
