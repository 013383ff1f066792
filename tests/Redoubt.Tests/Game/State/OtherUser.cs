using System.Runtime.InteropServices;

namespace Redoubt.Tests;

/// <summary>
/// Gives this thread the file permissions of another user and group, as a game started by that user has them, while the
/// tests run as one who may open everything.
/// </summary>
internal static class OtherUser
{
    private const uint Nobody = 65534, Root = 0;

    public static void Become()
    {
        SetFileGroup(Nobody);
        SetFileUser(Nobody);
    }

    public static void Leave()
    {
        SetFileUser(Root);
        SetFileGroup(Root);
    }

    // Each answers with the one that was in place, and cannot fail in a way that it reports.
    [DllImport("libc.so.6", EntryPoint = "setfsuid")]
    private static extern int SetFileUser(uint user);

    [DllImport("libc.so.6", EntryPoint = "setfsgid")]
    private static extern int SetFileGroup(uint group);
}
