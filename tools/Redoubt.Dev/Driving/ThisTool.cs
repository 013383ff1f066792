using System.Diagnostics;

namespace Redoubt.Dev;

/// <summary>Runs another of this tool's commands in a process of its own.</summary>
internal static class ThisTool
{
    public static Process Start(string[] arguments, bool readOutput = false)
    {
        string[] line = [typeof(ThisTool).Assembly.Location, .. arguments];
        return Process.Start(new ProcessStartInfo("dotnet", line) { RedirectStandardOutput = readOutput }).Required();
    }
}
