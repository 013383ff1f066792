using System.ComponentModel;
using System.Diagnostics;

namespace Redoubt.Services;

/// <summary>Hands an address to the system's opener, as one argument and never through a shell.</summary>
public sealed class SystemBrowser : IBrowser
{
    public event Action<string>? Failed;

    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    // The Windows opener ends with 1 whether or not it found a program, so only its start can tell.
    private static bool ExitCodeTells => !OperatingSystem.IsWindows();

    /// <summary>The full form of an address. It always begins with a scheme, so no opener can take it for an option.</summary>
    public static string Resolve(string address)
    {
        var queryStart = address.IndexOf('?') is >= 0 and var at ? at : address.Length;
        var page = address[..queryStart];
        var hasScheme = !Path.IsPathRooted(page) && page.IndexOf(':') is > 0 and var colon && Uri.CheckSchemeName(page[..colon]);
        return hasScheme ? address : new Uri(Path.GetFullPath(Content.PathOf(page))).AbsoluteUri + address[queryStart..];
    }

    public void Open(string address)
    {
        var page = Resolve(address);
        try
        {
            var opener = Process.Start(new ProcessStartInfo(Opener, [page]) { UseShellExecute = false });
            if (opener is not null) _ = WatchAsync(opener, page);
        }
        catch (Win32Exception failure)
        {
            Fail(page, failure.Message);
        }
    }

    /// <summary>An opener that finds no browser says so only by how it ends, which may take a while.</summary>
    private async Task WatchAsync(Process opener, string page)
    {
        using (opener)
        {
            await opener.WaitForExitAsync().ConfigureAwait(false);
            if (ExitCodeTells && opener.ExitCode != 0) Fail(page, $"{Opener} ended with {opener.ExitCode}");
        }
    }

    private void Fail(string page, string reason) => MainThread.Post(() =>
    {
        Log.Error($"No browser could be opened: {reason}");
        Failed?.Invoke(page);
    });
}
