using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Redoubt.Engine;

/// <summary>
/// Tells a failure that what was read caused from one that the code caused. A reader refuses the first, and reports it; the
/// second it lets through, to be logged as the exception it is, so that a fault in the game never passes for a bad file or
/// value.
/// </summary>
public static class ReadFailure
{
    /// <summary>
    /// Text that is not JSON of the shape asked for (such as one that holds half of a surrogate pair), cipher text that is
    /// not whole or was made with another key, and a file that cannot be read.
    /// </summary>
    /// <remarks>
    /// A file that another program holds for now (<see cref="FileUnavailableException"/>) counts too, for a reader that can
    /// do without its file; one that must not take it for damage asks <see cref="PassingFailure.IsPassing"/> first.
    /// JSON is read by generated code alone, and a type that its context leaves out throws
    /// <see cref="NotSupportedException"/> or <see cref="InvalidOperationException"/> whatever the text: a coding fault.
    /// </remarks>
    public static bool IsBadInput(Exception failure) =>
        failure is JsonException or CryptographicException or IOException or UnauthorizedAccessException
            or EncoderFallbackException or DecoderFallbackException
            or ArgumentException { InnerException: EncoderFallbackException or DecoderFallbackException };
}
