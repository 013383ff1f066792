/*
 * Takes pictures of the chosen shots one after another in a single window, giving each its own
 * run. Define hands the parsed arguments to Run, which checks the names, then lets WindowedRun
 * bring each shot about and call Photograph. The exit code is 0 only if no shot failed.
 */
using System.CommandLine;
using Redoubt.Desktop;

namespace Redoubt.Dev;

/// <summary>Photographs shots in the real window, each from a fresh run.</summary>
internal sealed class ShotsCommand : IDevCommand
{
    public Command Define()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var names =
            new Argument<string[]>("NAME") { Description = "The shots to take, all by default; a final * matches any ending" };
        var (locale, size) = (new LocaleOption(), new WindowSizeOption());
        var command = new Command("shots", "Saves a picture of each screen, dialog and level") { folder, names, locale, size };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetValue(locale), given.GetValue(size)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] names, string? locale, PixelSize size)
    {
        var all = Shot.All.ToList();
        // One unknown name stops the command before the folder or window is made, and the message
        // lists the names there are.
        if (names.FirstOrDefault(name => !all.Any(shot => Matches(shot, name))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"No shot matches '{unknown}'. There are: {string.Join(", ", all.Select(shot => shot.Name))}");
            return 1;
        }

        folder.Create();
        using var window = new GameWindow(size);
        // Filtering the full list keeps its order and takes a shot once even if several names
        // match it.
        var chosen = all.Where(shot => names.Length == 0 || names.Any(name => Matches(shot, name))).ToList();
        // Counting is what runs the shots, so this must be evaluated only once. A shot that cannot
        // be reached still leaves a picture, such as Shop.failed.png.
        var failed = chosen.Count(shot => !WindowedRun.Try(window, shot, size, locale,
            whenThere: () => Photograph(window, folder, shot.Name),
            whenLost: () => Photograph(window, folder, $"{shot.Name}.failed")));
        Console.WriteLine($"{chosen.Count} shots, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Case is ignored. Menu* matches MenuSettings, plain Menu matches only Menu, and a lone *
    /// matches everything.
    /// </summary>
    private static bool Matches(Shot shot, string name) => name.EndsWith('*')
        ? shot.Name.StartsWith(name[..^1], StringComparison.OrdinalIgnoreCase)
        : shot.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static void Photograph(GameWindow window, DirectoryInfo folder, string name)
    {
        var path = Path.Combine(folder.FullName, $"{name}.png");
        window.SaveScreenshot(path);
        Console.WriteLine(path);
    }
}
