/*
 * Adds the required cipher section to the settings and checks the form of its two texts, reporting
 * each that fails as a problem of its own, so one pass can name both.
 */
namespace Redoubt.Services;

/// <summary>The built-in AES key and initialisation vector of the saved game, in hexadecimal.</summary>
public sealed class CipherSettings : IValidated
{
    /// <summary>
    /// Two digits make a byte: 64 give the 32 bytes of an AES-256 key, 32 the 16 bytes of one
    /// block.
    /// </summary>
    private const int KeyDigits = 64;
    private const int IVDigits = 32;

    public required string Key { get; set; }

    public required string IV { get; set; }

    public IEnumerable<Problem> Validate()
    {
        if (!IsHex(Key, KeyDigits)) yield return new Problem(nameof(Key), $"the key must be {KeyDigits} hexadecimal digits");
        if (!IsHex(IV, IVDigits)) yield return new Problem(nameof(IV), $"the IV must be {IVDigits} hexadecimal digits");
    }

    /// <summary>
    /// Either letter case passes; a 0x prefix or a separator does not.
    /// </summary>
    private static bool IsHex(string text, int digits) => text.Length == digits && text.All(char.IsAsciiHexDigit);
}

public sealed partial class Settings
{
    public required CipherSettings Cipher { get; set; }
}
