using System.ComponentModel;
using System.Diagnostics;

namespace Redoubt.Services;

/// <summary>Hands an address to the system's opener, as one argument and never through a shell.</summary>
public sealed class SystemBrowser : IBrowser
{
    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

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
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(Opener, [Resolve(address)]) { UseShellExecute = false });
        }
        catch (Win32Exception failure)
        {
            Log.Error($"No browser could be opened: {failure.Message}");
        }
    }
}
