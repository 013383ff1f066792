using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>
/// Whether what stands at a name is a plain file of this user's with no other name: one that the game may take away without
/// touching anything of anyone else's.
/// </summary>
internal static partial class OwnFile
{
    private const int CurrentFolder = -100, NoFollow = 0x100;
    private const uint WantTypeLinksAndOwner = 0x1 | 0x4 | 0x8;
    private const int TypeBits = 0xF000, PlainFile = 0x8000;

    // Where the record that the system fills in keeps what is asked here; its layout is the same on every architecture.
    private const int RecordSize = 256, LinksAt = 16, OwnerAt = 20, ModeAt = 28;

    public static bool Is(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.LinkTarget is not null) return false;
        if (OperatingSystem.IsWindows()) return !file.Attributes.HasFlag(FileAttributes.ReparsePoint);

        // Where the owner cannot be asked, nothing counts as safely the game's own.
        return OperatingSystem.IsLinux() && Describe(path) is { IsPlain: true, Links: 1 } status
            && status.Owner == EffectiveUser();
    }

    /// <summary>
    /// Whether a plain file at the name is known to be someone else's as well: it has another name (a hard link, which may
    /// lie outside the folder), or another owner. Where that cannot be asked, none is.
    /// </summary>
    public static bool IsShared(string path) =>
        OperatingSystem.IsLinux() && Describe(path) is { IsPlain: true } file
        && (file.Links != 1 || file.Owner != EffectiveUser());

    /// <summary>What the system tells of the name itself, not of what a link there leads to; null when it tells nothing.</summary>
    private static (bool IsPlain, uint Links, uint Owner)? Describe(string path)
    {
        var record = new byte[RecordSize];
        if (Status(CurrentFolder, path, NoFollow, WantTypeLinksAndOwner, ref record[0]) != 0) return null;
        var mode = BitConverter.ToUInt16(record, ModeAt);
        return ((mode & TypeBits) == PlainFile, BitConverter.ToUInt32(record, LinksAt), BitConverter.ToUInt32(record, OwnerAt));
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint want, ref byte record);

    [LibraryImport("libc.so.6", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();
}
