using Redoubt.Desktop;

namespace Redoubt.Dev;

/// <summary>A driven run that uses the real window's fonts, so that it can be photographed or played.</summary>
internal static class WindowedRun
{
    /// <summary>Takes a fresh run to a shot, without drawing, and hands over. A failure is printed and answered with false.</summary>
    public static bool Try(GameWindow window, Shot shot, PixelSize size, string? locale, Action whenThere)
    {
        var options = shot.Prepare(new DriverOptions { ScreenSize = (size.Width, size.Height), Locale = locale });
        try
        {
            using var driver = Driver.Start(options with { BeforeLaunch = window.LendFonts + options.BeforeLaunch });
            try
            {
                shot.Reach(driver);
            }
            catch (Exception failure)
            {
                // Disposing the driver reports it along with the run's other errors; the picture shows how far the run got.
                Log.Exception(failure);
            }

            whenThere();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name}: {failure.Message}");
            return false;
        }

        return true;
    }
}
