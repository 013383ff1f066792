using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Redoubt.Game;

/// <summary>A snapshot in forms that two clients can compare: a text file per save, and a digest.</summary>
public static class SnapshotDump
{
    /// <summary>It lies beside the data folder.</summary>
    public static string Folder => Path.GetFullPath(Path.Combine(App.DataFolder, "..", "snapshots"));

    private static CultureInfo Plain => CultureInfo.InvariantCulture;

    public static byte[] Digest(EnemyVar[] enemies, ShootSnap[] shots) =>
        MD5.HashData([.. MemoryMarshal.AsBytes(enemies.AsSpan()), .. Encoding.UTF8.GetBytes(string.Concat(shots))]);

    public static string Describe(Snapshot snapshot)
    {
        var text = new StringBuilder();
        List(text, "self enemies", snapshot.enemyList, enemy => $"{enemy}");
        List(text, "opponent enemies", snapshot.enemyList2, enemy => $"{enemy}");
        List(text, "turrets", snapshot.turrets, turret =>
            $"\tlevel:{turret.level}\n\tq:{turret.q}\n\tshootCountDown:{turret.shootCountDown}\n\tpos:{turret.pos}\n");
        List(text, "bullets", snapshot.simpleBullets, bullet => $"\tpos:{bullet.pos}\n\tcreation:{bullet.creationTick}\n");
        List(text, "shoots", snapshot.shoots, shot =>
            $"\ttick:{shot.tick}\n\tisPlayer1:{shot.isPlayer1}\n\ttargetIndex:{shot.targetIndex}\n");
        DescribeWaves(text, snapshot);
        return text.Append(Plain, $"\nInput Count={snapshot.inputs.Count}").ToString();
    }

    internal static void Write(Snapshot snapshot)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var path = Path.Combine(Folder, $"{snapshot.frame}.txt");

            // The dump of an earlier duel goes, and so does whatever else stands at its name: a link would carry the text
            // elsewhere, and opening a pipe would stop the battle until something reads it. The new file is created
            // exclusively, so that nothing put there since is opened either.
            File.Delete(path);
            using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            file.Write(Encoding.UTF8.GetBytes(Describe(snapshot)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The dump of tick {snapshot.frame} was not written: {failure.Message}");
        }
    }

    private static void List<T>(StringBuilder text, string title, T[] items, Func<T, FormattableString> describe)
    {
        text.Append(Plain, $"\n{title}:\n");
        foreach (var (index, item) in items.Index()) text.Append(Plain, $"{index}:\n{describe(item).ToString(Plain)}");
    }

    private static void DescribeWaves(StringBuilder text, Snapshot saved)
    {
        text.Append(Plain, $"\nwave spawner:\nisStarted={saved.isStarted}\nisStarted2={saved.isStarted2}\n");
        text.Append(Plain, $"remained enemies={saved.remainedEnemy}\nremained enemies2={saved.remainedEnemy2}\n");
        text.Append(Plain, $"start timer={saved.startTimer}\nstart timer2={saved.startTimer2}\n");
        Twins(text, "delay timer", saved.delayTimer, saved.delayTimer2);
        Twins(text, "interval timer", saved.intervalTimer, saved.intervalTimer2);
        Twins(text, "isNotFirstEnemy", saved.isNotFirstEnemy, saved.isNotFirstEnemy2);
    }

    private static void Twins<T>(StringBuilder text, string title, T[] side1, T[] side2)
    {
        foreach (var (suffix, values) in new[] { ("", side1), ("2", side2) })
        {
            text.Append(Plain, $"{title}{suffix}:\n");
            foreach (var value in values) text.Append(Plain, $"{value}");
        }
    }
}
