/*
 * Looks a name up among the shots, drives a fresh run to that point and then leaves it to the
 * person at the keyboard. Define reads the arguments, Run picks the start, and WindowedRun calls
 * Play once the start is reached.
 */
using System.CommandLine;
using Redoubt.Desktop;

namespace Redoubt.Dev;

/// <summary>Opens the window on a scene or a shot, with a save that is thrown away afterwards.</summary>
internal sealed class PlayCommand : IDevCommand
{
    public Command Define()
    {
        var scene = new Argument<string>("SCENE") { Description = "The name of a scene or of a shot" };
        var (locale, size, frames) = (new LocaleOption(), new WindowSizeOption(), new FramesOption());
        var command = new Command("play", "Opens the window on a scene with a throwaway save") { scene, locale, size, frames };
        command.SetAction(given => Run(
            given.GetRequiredValue(scene), given.GetValue(locale), given.GetValue(size), given.GetValue(frames)));
        return command;
    }

    private static int Run(string name, string? locale, PixelSize size, int? frames)
    {
        // The match is exact and case-sensitive. A name that fits no shot is opened as a scene.
        var shot = Shot.All.FirstOrDefault(shot => shot.Name == name) ?? new Shot(name, driver => driver.Open(name));
        using var window = new GameWindow(size);
        // A level's shot sets PlayFrom to the bare opening, so play begins there and not in
        // mid-wave.
        var start = shot with { Reach = shot.PlayFrom ?? shot.Reach };
        return WindowedRun.Try(window, start, size, locale, () => Play(window, frames)) ? 0 : 1;
    }

    private static void Play(GameWindow window, int? frames)
    {
        using var console = new ConsoleLog();
        Input.KeysReachGame = true;
        window.Run(frames);
    }
}
