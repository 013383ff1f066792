/*
 * Simulates ten seconds of a main loop without sleeping, to check that game time follows the clock
 * in whole sixtieths of a second.
 */
using Redoubt.Desktop;

namespace Redoubt.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(0.001, 600)]
    [InlineData(0.016, 600)]
    [InlineData(0.025, 400)]
    [InlineData(0.100, 100)]
    public void Game_time_keeps_up_with_the_clock_in_whole_frames(double secondsOfWork, int framesInTenSeconds)
    {
        var (pacer, now, handedOut, frames) = (new FramePacer(), 0.0, 0.0, 0);
        for (; now < 10; frames++)
        {
            var (wait, seconds) = pacer.Next(now);
            Assert.Equal(MathF.Round(seconds * 60), seconds * 60, 0.001);
            // At 0.025 s of work 400 frames fill the ten seconds, so a frame must hand out 1.5
            // sixtieths on average.
            now += wait.TotalSeconds + secondsOfWork;
            handedOut += seconds;
        }

        Assert.InRange(frames, framesInTenSeconds - 1, framesInTenSeconds + 1);
        Assert.Equal(now, handedOut, secondsOfWork + FramePacer.FrameSeconds);
    }
}
