using System.Runtime.InteropServices;
using System.Text;

namespace Redoubt.Game;

/// <summary>
/// The support page's address, with what the staff need to know about the player, the device and this run's errors.
/// </summary>
public static class SupportLink
{
    // In escaped characters. Together they keep the link under the 2,000 or so that every system's opener takes.
    private const int LongestDetail = 120, LongestLog = 900;

    public static string For(string userId)
    {
        var state = GameStateManager.State;
        return $"{Settings.Current.Pages.Support}?userId={(userId == "" ? "none" : Escape(userId))}"
            + $"&appVersion={Escape(App.Version)}-{Escape(Settings.Current.StoreName)}"
            + $"&device={Escape(RuntimeInformation.OSDescription)}--{Escape(RuntimeInformation.RuntimeIdentifier)}"
            + $"--vsn:{Escape(GameStateManager.GetInstalledVersionsAsString())}"
            + $"--age:{state.UserAge}--lvl:{GameManager.GetLastLevelNumber()}"
            + $"--log:({Escape(CatchExceptionHandler.GetLogs(), LongestLog)})";
    }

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
}
