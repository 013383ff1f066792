namespace Redoubt.Dev;

/// <summary>
/// Whether a battle opens with its gates and bases clear of the heads-up display, on the narrowest, the usual and the widest
/// screens the game is made for.
/// </summary>
internal static class FramingCheck
{
    public static IReadOnlyList<(int Width, int Height)> Shapes => [(1024, 768), (1280, 720), (2560, 1080)];

    /// <summary>Opens the level, as a player who knows the game, and waits until its camera is free.</summary>
    public static Driver Open(string level, (int, int) size)
    {
        var driver = Driver.Start(new DriverOptions { ScreenSize = size, Player = new Player() });
        driver.Open(level);
        driver.WaitUntil(() => SceneDirector.Find<CameraAnim>() is { Enabled: false }, mostSeconds: 30, "the clouds to part");
        return driver;
    }

    public static IEnumerable<string> Problems(string level)
    {
        var camera = Camera.Main.Required();
        var landmarks = SceneDirector.FindAll<SpriteView>()
            .Where(view => view.Owner.Name is "Gate" or "Base" && view.IsRunning)
            .Select(view => (view.Owner.Name, Area: OnScreen(view, camera)));
        var hud = Hud().ToList();
        var buttons = hud.Where(part => !hud.Exists(other => other != part && part.IsWithin(other))).ToList();
        foreach (var (name, area) in landmarks)
        {
            foreach (var button in buttons.Where(button => button.Box.Bounds.Overlaps(area)))
                yield return $"{level} at {Screen.Width}x{Screen.Height}: '{button.Path}' covers a {name.ToLowerInvariant()}";
            if (Screen.Rect.Intersect(area) != area)
                yield return $"{level} at {Screen.Width}x{Screen.Height}: a {name.ToLowerInvariant()} is cut off by the screen's edge";
        }
    }

    /// <summary>What the display puts over the field as the battle opens: its buttons, and the panels of its counters.</summary>
    private static IEnumerable<SceneObject> Hud() =>
        SceneDirector.FindAll<Control>().Where(control => control.IsRunning).Select(control => control.Owner)
            .Concat(SceneDirector.FindAll<Image>().Where(image => image is { IsRunning: true, Alpha: > 0 }
                && image.Owner.GetInParents<Canvas>() is { Owner.Name: "Hud" }
                && image.Owner.Box.Bounds.Size.X < Screen.Width / 2f).Select(image => image.Owner))
            .Distinct();

    /// <summary>A sprite's screen pixels, turned as it stands.</summary>
    private static Rect OnScreen(SpriteView view, Camera camera)
    {
        var sprite = view.Sprite.Required();
        var size = (view.Size ?? sprite.Size / Sprite.UnitsPerCell) * view.Owner.Scale;
        var quarterTurns = (int)MathF.Round(view.Owner.Rotation / 90);
        if (quarterTurns % 2 != 0) size = new Vector2(size.Y, size.X);
        var world = Rect.Around(view.Owner.Position, size);
        return new Rect(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }
}
