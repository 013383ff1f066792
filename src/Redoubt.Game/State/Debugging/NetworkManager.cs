namespace Redoubt.Game;

/// <summary>Probes the connection by asking for a public page.</summary>
public static class NetworkManager
{
    private static HttpClient client => field ??= new HttpClient();

    /// <summary>True when any answer arrives, whatever its status. It completes off the main thread.</summary>
    public static async Task<bool> CheckInternetConnection()
    {
        try
        {
            using var answer = await client.GetAsync(Settings.Current.Pages.Probe, HttpCompletionOption.ResponseHeadersRead);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
