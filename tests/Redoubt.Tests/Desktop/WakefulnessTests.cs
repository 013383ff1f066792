/*
 * Drives Wakefulness with made-up frame lengths in place of real time and counts what it does to
 * its locks. Follow takes the wish for this frame and the seconds passed, and the factory given to
 * the constructor supplies a lock for each stretch awake, or null where there is none.
 */
using Redoubt.Desktop;

namespace Redoubt.Tests;

public sealed class WakefulnessTests
{
    [Fact]
    public void The_display_is_held_while_asked_renewed_on_time_and_let_go()
    {
        var locks = new List<CountingLock>();
        var wakefulness = new Wakefulness(() => Add(locks, new CountingLock()));

        wakefulness.Follow(keepAwake: false, 1);
        Assert.Empty(locks);

        // A minute at sixty frames a second.
        for (var frame = 0; frame < 3600; frame++) wakefulness.Follow(keepAwake: true, 1 / 60.0);
        var first = Assert.Single(locks);
        Assert.Equal((1, 0), (first.Holds, first.Releases));
        // The sum of 3600 sixtieths can fall just short of a minute, so one renewal fewer is
        // allowed.
        Assert.InRange(first.Renewals, 60 / Wakefulness.RenewSeconds - 1, 60 / Wakefulness.RenewSeconds);

        wakefulness.Follow(keepAwake: false, 1);
        Assert.Equal(1, first.Releases);

        wakefulness.Follow(keepAwake: true, 1);
        wakefulness.Dispose();
        // A second Dispose must not release again. The second stretch awake took a new lock, so
        // each of the two shows one hold and one release.
        wakefulness.Dispose();
        Assert.Equal([(1, 1), (1, 1)], locks.Select(held => (held.Holds, held.Releases)));
    }

    [Fact]
    public void A_desktop_with_no_way_is_asked_once()
    {
        var asked = 0;
        var wakefulness = new Wakefulness(() =>
        {
            asked++;
            return null;
        });

        // The null has to be remembered, or each of the 100 frames would ask again.
        for (var frame = 0; frame < 100; frame++) wakefulness.Follow(keepAwake: true, 1);
        Assert.Equal(1, asked);
    }

    private static CountingLock Add(List<CountingLock> locks, CountingLock held)
    {
        locks.Add(held);
        return held;
    }

    private sealed class CountingLock : IWakeLock
    {
        public int Holds { get; private set; }

        public int Renewals { get; private set; }

        public int Releases { get; private set; }

        public void Hold() => Holds++;

        public void Renew() => Renewals++;

        public void Dispose() => Releases++;
    }
}
