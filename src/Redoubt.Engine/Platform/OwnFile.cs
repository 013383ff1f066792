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
        if (!OperatingSystem.IsLinux()) return false;
        var record = new byte[RecordSize];
        if (Status(CurrentFolder, path, NoFollow, WantTypeLinksAndOwner, ref record[0]) != 0) return false;
        var mode = BitConverter.ToUInt16(record, ModeAt);
        return (mode & TypeBits) == PlainFile && BitConverter.ToUInt32(record, LinksAt) == 1
            && BitConverter.ToUInt32(record, OwnerAt) == EffectiveUser();
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint want, ref byte record);

    [LibraryImport("libc.so.6", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();
}
