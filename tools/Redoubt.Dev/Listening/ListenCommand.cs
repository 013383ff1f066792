using System.CommandLine;
using System.Diagnostics;
using Redoubt.Desktop;

namespace Redoubt.Dev;

/// <summary>
/// Plays a scene in the window through the default sound device, for a recording to be taken from outside: the main menu,
/// the loudest battle, or that battle after the settings screen has turned off its sounds or both its volumes.
/// </summary>
internal sealed class ListenCommand : IDevCommand
{
    private static readonly Player Returning = new() { LevelsWon = 7 };

    private static readonly Dictionary<string, Shot> Scenes = new()
    {
        ["menu"] = new Shot("menu", driver => driver.Open(SceneNames.Menu)).PlayedBy(Returning),
        ["battle"] = new Shot("battle", NoisyBattle.Reach) { Prepare = NoisyBattle.Prepare }.PlayedBy(Returning),
        ["music"] = MutedBattle("music", alsoMusic: false),
        ["muted"] = MutedBattle("muted", alsoMusic: true),
    };

    public Command Define()
    {
        var scene = new Argument<string>("SCENE") { Description = string.Join(", ", Scenes.Keys) };
        scene.AcceptOnlyFromAmong([.. Scenes.Keys]);
        var seconds = new Option<int>("--seconds") { Description = "How long to play", DefaultValueFactory = _ => 15 };
        var command = new Command("listen", "Plays a scene with sound, for a recording of the default sound device")
        {
            scene, seconds,
        };
        command.SetAction(given => Run(Scenes[given.GetRequiredValue(scene)], given.GetValue(seconds)));
        return command;
    }

    private static int Run(Shot shot, int seconds)
    {
        var size = new PixelSize(1280, 720);
        using var window = new GameWindow(size);
        var sawException = false;
        var played = WindowedRun.Try(window, shot, size, locale: null, () =>
        {
            // Seconds on the clock, since a crowded battle may take longer than a paced frame to draw.
            using var console = new ConsoleLog();
            var clock = Stopwatch.StartNew();
            window.Run(giveUp: () => clock.Elapsed.TotalSeconds >= seconds);
            sawException = console.SawException;
        });
        return played && !sawException ? 0 : 1;
    }

    /// <summary>
    /// The loudest battle after the sounds, and perhaps the music, have been turned off as a player would, and the settings
    /// left so that they are saved.
    /// </summary>
    private static Shot MutedBattle(string name, bool alsoMusic)
    {
        string[] mutes = alsoMusic ? ["Sound/Mute", "Music/Mute"] : ["Sound/Mute"];
        var reach = (Driver driver) =>
        {
            driver.Open(SceneNames.Menu);
            driver.TapAll(["OpenSettings", .. mutes, "Settings/Close"]);
            if (GameStateManager.State.SoundVolume != 0 || (GameStateManager.State.MusicVolume == 0) != alsoMusic)
                throw new InvalidOperationException("The settings did not turn the volumes off");
            NoisyBattle.Reach(driver);
        };
        return new Shot(name, reach) { Prepare = NoisyBattle.Prepare }.PlayedBy(Returning);
    }
}
