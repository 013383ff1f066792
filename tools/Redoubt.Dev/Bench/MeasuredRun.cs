using Redoubt.Desktop;

namespace Redoubt.Dev;

/// <summary>A driven run in the real window, which loads and keeps just what a player's run would.</summary>
internal sealed class MeasuredRun : IDisposable
{
    public const double Megabyte = 1 << 20;

    private const double MostMegabytes = 400;

    public MeasuredRun(DriverOptions options)
    {
        Window = new GameWindow(new PixelSize(options.ScreenSize.Width, options.ScreenSize.Height));
        Driver = Driver.Start(options with { BeforeLaunch = PrepareRun });
    }

    public GameWindow Window { get; }

    public Driver Driver { get; }

    public static Figure ResidentMemory(string name) => new(name, Environment.WorkingSet / Megabyte, MostMegabytes);

    /// <summary>
    /// A long game ends up holding every clip, so they count even where there is no audio device. What the music left
    /// behind is collected, as the game's next scene load would.
    /// </summary>
    public static void PrepareAllSound()
    {
        foreach (var name in Clips.Names) Clips.Find(name)?.Prepare();
        Clips.CollectScratch();
    }

    /// <summary>Plays the title card and the main menu at the game's own pace, as before any first battle.</summary>
    public void ShowMenu() => Window.Play(frames: 3 * FramePacer.FramesPerSecond);

    /// <summary>Plays on, drawing one frame in each second.</summary>
    public void Skim(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            Driver.Step(FramePacer.FramesPerSecond - 1);
            Window.Frame();
        }
    }

    public void Dispose()
    {
        Driver.Dispose();
        Window.Dispose();
    }

    private void PrepareRun()
    {
        Window.LendFonts();
        YamlReader.Parsed = null;
    }
}
