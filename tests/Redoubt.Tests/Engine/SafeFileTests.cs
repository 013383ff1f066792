/*
 * Runs SafeFile and PassingFailure against real files, links and pipes in a temporary folder. The
 * tests fill Target first, and the rows of the tables get its path and derive their own names from
 * it. Failures are provoked through Catch, which returns the exception so that it can be
 * classified. The runner makes a new instance for each case, so each has its own folder, which
 * Dispose deletes with all that was left in it.
 */
using System.Diagnostics;

namespace Redoubt.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("redoubt-safe-").FullName;

    private string Target => Path.Combine(folder, "GameState");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_file_held_for_long_is_given_up_on_within_a_second_and_told_from_damage()
    {
        File.WriteAllText(Target, "good");
        // The hold lasts to the end of the test, so no amount of waiting lets the read succeed.
        using var hold = new Hold(Target);

        var clock = Stopwatch.StartNew();
        var failure = Assert.Throws<FileUnavailableException>(() => SafeFile.Read(Target, 100));

        // The lower bound shows that the read kept trying for a while instead of failing at once,
        // the upper one that it gave up within the second.
        Assert.InRange(clock.Elapsed.TotalMilliseconds, 250, 1000);
        Assert.True(PassingFailure.IsPassing(failure));
        Assert.Equal(Target, failure.Path);
    }

    /// <summary>
    /// The path handed to each row is that of Target, which holds the 4 bytes of "good": a limit of
    /// 1 is too small for it. The row about access rights builds its exception by hand, while the
    /// others provoke theirs with a real call.
    /// </summary>
    public static TheoryData<string, Func<string, Exception>, bool> Failures => new()
    {
        { "held by another open", path => Catch(() => File.OpenHandle(path).Dispose(), path, hold: true), true },
        { "not to be read by this user", _ => new UnauthorizedAccessException("Access to the path is denied."), true },
        { "missing", path => Catch(() => File.OpenHandle(path + "-none").Dispose(), path), false },
        { "a directory", path => Catch(() => SafeFile.Read(Path.GetDirectoryName(path)!, 100), path), false },
        { "empty", path => Catch(() => SafeFile.Read(path + "-empty", 100), path, empty: true), false },
        { "too large", path => Catch(() => SafeFile.Read(path, 1), path), false },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Only_a_failure_that_may_pass_is_taken_for_one(string what, Func<string, Exception> fail, bool isPassing)
    {
        File.WriteAllText(Target, "good");
        var failure = fail(Target);
        Assert.True(PassingFailure.IsPassing(failure) == isPassing, $"{what}: {failure}");
    }

    /// <summary>What stands at a name, and whether it counts as there; null where that cannot be told.</summary>
    public static TheoryData<string, Func<string, string>, bool?> Names => new()
    {
        { "a plain file", path => path, true },
        { "nothing", path => path + "-none", false },
        { "a name in no folder", path => Path.Combine(path + "-none", "GameState"), false },
        { "a link whose target is gone", path => Linked(path + "-link", "gone"), true },
        { "a name beyond a link to itself", path => Path.Combine(Linked(path + "-loop", path + "-loop"), "GameState"), null },
    };

    /// <summary>
    /// A link whose target is gone still occupies its name, so it counts as there. A link to itself
    /// can never be followed to its end, so a name beyond it can be neither found nor ruled out.
    /// That must come out as an exception, because false would read as a missing file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_that_cannot_be_looked_up_is_never_taken_for_a_missing_file(
        string what, Func<string, string> name, bool? isThere)
    {
        File.WriteAllText(Target, "good");
        var path = name(Target);
        if (isThere is { } expected) Assert.True(SafeFile.Exists(path) == expected, what);
        else Assert.Throws<FileUnavailableException>(() => SafeFile.Exists(path));
    }

    [Fact]
    public async Task Two_writers_of_one_file_never_mix_their_bytes_nor_stop_each_other()
    {
        // The two texts differ in length and in letter, so a file made of both writes shows either
        // by a length that neither has or by a second letter.
        var texts = new[] { new byte[200_000], new byte[150_000] };
        Array.Fill(texts[0], (byte)'a');
        Array.Fill(texts[1], (byte)'b');
        // The file has to exist before the reader starts, or its first read could fail for want of
        // one.
        SafeFile.Write(Target, texts[0]);
        using var stop = new CancellationTokenSource();

        // An assertion that fails in here is kept in the task and surfaces when the reader is
        // awaited below.
        var reader = Task.Run(() =>
        {
            var reads = 0;
            for (; !stop.IsCancellationRequested; reads++)
            {
                var bytes = File.ReadAllBytes(Target);
                Assert.Contains(bytes.Length, texts.Select(text => text.Length));
                Assert.True(bytes.All(one => one == bytes[0]), "The file held the bytes of two writes");
            }

            return reads;
        });
        await Task.WhenAll(texts.Select(text => Task.Run(() =>
        {
            for (var write = 0; write < 150; write++) SafeFile.Write(Target, text);
        })));
        // The reader ends only on this signal, so it has to come before the await. Coming after
        // both writers, it keeps the reads going for as long as there are writes.
        stop.Cancel();

        Assert.True(await reader > 0);
        // Listing the whole folder shows that 301 writes left no temporary file behind.
        Assert.Equal([Target], Directory.GetFileSystemEntries(folder));
    }

    /// <summary>What may stand at a name that a write of the file uses, and whether the first write takes it away.</summary>
    public static TheoryData<string, Stranger?, bool, bool> Leftovers => new()
    {
        { "GameState.4242-0badf00d-3.tmp", null, true, true },
        { "GameState.tmp", null, true, true },
        { "GameState.4242-0badf00d-4.tmp", null, false, false },
        { "GameState.bak.4242-0badf00d-5.tmp", null, true, false },
        { "GameState.4242-0badf00d-6.tmp", Stranger.Foreign, true, false },
        { "GameState.4242-0badf00d-7.tmp", Stranger.HardLink, true, false },
        { "GameState.4242-0badf00d-8.tmp", Stranger.LinkToEndlessDevice, true, false },
        { "GameState.4242-0badf00d-9.tmp", Stranger.Directory, true, false },
        { "GameState.4242-0badf00d-10.tmp", Stranger.Pipe, true, false },
    };

    /// <param name="stranger">What stands there; null for a plain file of the game's own.</param>
    /// <param name="isOld">Whether it was last written well before the write, and so cannot be a write under way.</param>
    [Theory]
    [MemberData(nameof(Leftovers))]
    public void A_leftover_is_taken_away_only_when_it_is_safely_the_game_s_own(
        string name, Stranger? stranger, bool isOld, bool isTakenAway)
    {
        var leftover = Path.Combine(folder, name);
        // The strangers that lead elsewhere are given a path named "outside", whose content is
        // checked at the end.
        if (stranger is { } other) Strangers.Make(other, leftover, Path.Combine(folder, "outside"));
        else File.WriteAllText(leftover, "half a state");
        // An hour is enough to count as old. The link to a device is marked old in its row, but
        // its time is left as it was made.
        if (isOld && stranger is not Stranger.LinkToEndlessDevice)
            File.SetLastWriteTimeUtc(leftover, DateTime.UtcNow - TimeSpan.FromHours(1));

        // Opening a pipe that has nobody at its other end can block for ever. The rescue watches
        // the leftover during the write, and it must not have been needed: the write has to pass
        // such a thing by without getting stuck on it.
        using (var rescue = new PipeRescue(leftover))
        {
            SafeFile.Write(Target, "state"u8);
            Assert.False(rescue.WasNeeded);
        }

        Assert.Equal(!isTakenAway, Path.Exists(leftover));
        Assert.Equal("state", File.ReadAllText(Target));
        // A hard link shares its bytes with the outside file, so a write through the leftover's
        // name would show up there.
        if (stranger is Stranger.HardLink) Assert.Equal("outside", File.ReadAllText(Path.Combine(folder, "outside")));
    }

    /// <summary>
    /// A relative target such as "gone" is resolved from the link's own folder, where nothing has
    /// that name. The link's path is returned so that a row can build on it.
    /// </summary>
    private static string Linked(string link, string target)
    {
        File.CreateSymbolicLink(link, target);
        return link;
    }

    /// <summary>
    /// The hold is taken before the work and released on return, so it covers just the call under
    /// test. The empty file gets a name of its own and leaves Target's content alone.
    /// </summary>
    private static Exception Catch(Action work, string path, bool hold = false, bool empty = false)
    {
        if (empty) File.WriteAllText(path + "-empty", "");
        using var held = hold ? new Hold(path) : null;
        try
        {
            work();
        }
        catch (Exception failure)
        {
            return failure;
        }

        throw new InvalidOperationException("It did not fail");
    }
}
