using Redoubt.Desktop;

namespace Redoubt.Dev;

/// <summary>A driven run that uses the real window's fonts, so that it can be photographed or played.</summary>
internal static class WindowedRun
{
    /// <summary>
    /// Takes a fresh run to a shot, without drawing, and hands over. A failure is printed and answered with false.
    /// </summary>
    /// <param name="whenLost">Runs in place of <paramref name="whenThere"/> if the shot cannot be reached.</param>
    public static bool Try(
        GameWindow window, Shot shot, PixelSize size, string? locale, Action whenThere, Action? whenLost = null)
    {
        var options = shot.Prepare(new DriverOptions { ScreenSize = (size.Width, size.Height), Locale = locale });
        try
        {
            using var driver = Driver.Start(options with { BeforeLaunch = window.LendFonts + options.BeforeLaunch });
            if (Reaches(shot, driver)) whenThere();
            else whenLost?.Invoke();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name}: {failure.Message}");
            return false;
        }

        return true;
    }

    private static bool Reaches(Shot shot, Driver driver)
    {
        try
        {
            shot.Reach(driver);
            return true;
        }
        catch (Exception failure)
        {
            // Disposing the driver reports it along with the run's other errors.
            Log.Exception(failure);
            return false;
        }
    }
}
