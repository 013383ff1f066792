using Redoubt.Desktop;

namespace Redoubt.Dev;

/// <summary>
/// Whether the names on the open build menu keep clear of the round buttons, the price tags and each other, their own button
/// and price included. The names are measured as the window draws them: shaped by the system's fonts, with their edges.
/// </summary>
internal static class BuildMenuCheck
{
    public static IEnumerable<Shot> Shots =>
        Shot.All.Where(shot => shot.Name.StartsWith("TurretBuildMenu", StringComparison.Ordinal));

    /// <summary>The run draws its texts with the fonts that the window would use, in place of the stand-ins.</summary>
    public static DriverOptions WithSystemFonts(DriverOptions options) =>
        options with { BeforeLaunch = options.BeforeLaunch + (() => Fonts.Current = new SystemFonts()) };

    /// <summary>
    /// Measures the menu as the level fills it, then with each kind of turret in every place, since other levels list other
    /// kinds in other orders.
    /// </summary>
    public static IEnumerable<string> Problems(string shot)
    {
        var menu = EmptyCellContextMenu.Instance.Required();
        var found = new List<string>(Measure(shot, menu));
        foreach (var turret in TurretsListSO.Instance.Turrets)
        {
            foreach (var button in menu._buttons) button.Setup(turret);
            found.AddRange(Measure(shot, menu));
        }

        return found.Distinct();
    }

    private static IEnumerable<string> Measure(string shot, EmptyCellContextMenu menu)
    {
        var seats = menu._buttons.Select(Seat.Of).ToList();
        var where = $"Shot {shot} in {Locales.Selected.Code} at {Screen.Width}x{Screen.Height}";
        foreach (var (place, seat) in seats.Index().Where(seat => seat.Item.Name is not null))
        {
            var name = seat.Name!.Value;
            var what = $"{where}: the name '{seat.Text}' in place {place}";
            foreach (var (otherPlace, other) in seats.Index())
            {
                if (Overlaps(name, other.Centre, other.Radius)) yield return $"{what} runs into the button in place {otherPlace}";
                if (other.Tag is { } tag && name.Overlaps(tag)) yield return $"{what} runs into the price in place {otherPlace}";
                if (other.Name is { } otherName && place < otherPlace && name.Overlaps(otherName))
                    yield return $"{what} runs into the name '{other.Text}' in place {otherPlace}";
            }
        }
    }

    private static bool Overlaps(Rect area, Vector2 centre, float radius) =>
        Vector2.Distance(Vector2.Clamp(centre, area.Min, area.Max), centre) < radius;

    /// <summary>A round button of the menu, in screen pixels, and what is drawn round it.</summary>
    private sealed record Seat(string Text, Vector2 Centre, float Radius, Rect? Tag, Rect? Name)
    {
        public static Seat Of(EmptyCellContextMenuButton button)
        {
            var face = button.Owner.Box.Bounds;
            var title = button.Title;
            var tag = button.Price.Owner.Parent.Required();
            return new Seat(
                title.Shown, face.Center, face.Width / 2, tag.IsActiveInHierarchy ? tag.Box.Bounds : null,
                title.IsRunning ? title.InkArea?.Transformed(title.Owner.Matrix) : null);
        }
    }
}
