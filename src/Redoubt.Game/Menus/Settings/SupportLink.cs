using System.Runtime.InteropServices;
using System.Text;

namespace Redoubt.Game;

/// <summary>
/// The support page's address, with what the staff need to know about the player, the device and this run's errors.
/// </summary>
public static class SupportLink
{
    // In escaped characters. Every system's opener takes a link of this length, and a single value takes no more than a detail.
    private const int LongestLink = 2000, LongestDetail = 120;

    private const string VersionSeparator = GameStateManager.InstalledVersionSeparator;
    private const string ErrorSeparator = CatchExceptionHandler.Separator;

    /// <summary>
    /// When the whole would be too long, the oldest installed versions and the oldest errors go first, and only the last of
    /// each is cut.
    /// </summary>
    public static string For(string userId)
    {
        List<string> versions = [.. GameStateManager.State.InstalledVersions], errors = CatchExceptionHandler.GetLogTexts();
        var link = Compose(userId, versions, errors);
        while (link.Length > LongestLink && Longer(versions, errors) is { } list)
        {
            list.RemoveAt(0);
            link = Compose(userId, versions, errors);
        }

        foreach (var list in (List<string>[])[errors, versions])
        {
            if (link.Length <= LongestLink || list.Count == 0) continue;
            var room = Escape(list[0], int.MaxValue).Length - (link.Length - LongestLink);
            list[0] = Start(list[0], Math.Max(0, room));
            link = Compose(userId, versions, errors);
        }

        return link;
    }

    private static string Compose(string userId, List<string> versions, List<string> errors)
    {
        var state = GameStateManager.State;
        return $"{Settings.Current.Pages.Support}?userId={(userId == "" ? "none" : Escape(userId))}"
            + $"&appVersion={Escape(App.Version)}-{Escape(Settings.Current.StoreName)}"
            + $"&device={Escape(RuntimeInformation.OSDescription)}--{Escape(RuntimeInformation.RuntimeIdentifier)}"
            + $"--vsn:{Escape(string.Join(VersionSeparator, versions), int.MaxValue)}"
            + $"--age:{state.UserAge}--lvl:{GameManager.GetLastLevelNumber()}"
            + $"--log:({Escape(string.Join(ErrorSeparator, errors), int.MaxValue)})";
    }

    /// <summary>Of the lists that still hold more than one entry, the one that takes more room in the link.</summary>
    private static List<string>? Longer(List<string> versions, List<string> errors) =>
        (versions.Count > 1, errors.Count > 1) switch
        {
            (true, true) => Escape(string.Join(VersionSeparator, versions), int.MaxValue).Length
                >= Escape(string.Join(ErrorSeparator, errors), int.MaxValue).Length ? versions : errors,
            (true, false) => versions,
            (false, true) => errors,
            _ => null,
        };

    /// <summary>A text that is too long is cut between characters, never inside an escape.</summary>
    private static string Escape(string text, int longest = LongestDetail)
    {
        var escaped = new StringBuilder();
        foreach (var character in text.EnumerateRunes())
        {
            var piece = Uri.EscapeDataString(character.ToString());
            if (escaped.Length + piece.Length > longest) break;
            escaped.Append(piece);
        }

        return escaped.ToString();
    }

    /// <summary>The longest start of a text whose escaped form takes no more than the room given.</summary>
    private static string Start(string text, int room)
    {
        var (taken, length) = (0, 0);
        foreach (var character in text.EnumerateRunes())
        {
            var piece = Uri.EscapeDataString(character.ToString()).Length;
            if (length + piece > room) break;
            (taken, length) = (taken + character.Utf16SequenceLength, length + piece);
        }

        return text[..taken];
    }
}
