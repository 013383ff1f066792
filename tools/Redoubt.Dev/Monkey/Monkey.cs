/*
 * Takes one random action per call of Act, weighted by what the view shows, and writes it to the
 * diary. Actions draw on the one generator passed in, so their order and number of draws shape the
 * rest of a run. The tap counts last as long as this object and steer it towards kinds of widget
 * it has tapped less.
 */
namespace Redoubt.Dev;

/// <summary>
/// A player with no plan: curious about whatever is new, impatient, and just stubborn enough to finish battles.
/// </summary>
internal sealed partial class Monkey(Driver driver, Random chance, Diary diary, string favourite, double trouble)
{
    /// <summary>The longest frame that the battle keeps up with; it gets the most out of a frame.</summary>
    public const float SlowFrame = 0.1f;

    private readonly Dictionary<string, int> taps = [];

    /// <summary>
    /// Weights are relative. On a menu with widgets but no things, field or focused text, online
    /// with trouble 0.1, they add up to 88.05, so a widget is tapped about 80% of the time. Weight
    /// 0 also keeps TapWidget and TapThing from picking out of an empty list.
    /// </summary>
    public void Act(View view)
    {
        (double Weight, Action Do)[] whims =
        [
            (view.Widgets.Count == 0 ? 0 : view.ShowsField ? 18 : 70, () => TapWidget(view)),
            (view.Things.Count == 0 ? 0 : 14, () => TapThing(view)),
            (view.ShowsField ? 30 : 0, () => Fight(view)),
            (view.ShowsField ? 14 : 6, Watch),
            (6, () => Tap(chance.PointIn(Screen.Rect), "anywhere")),
            (3, Drag),
            (2, TurnWheel),
            (TextInput.Focused is null ? 0.3 : 80, Type),
            (0.5, Resize),
            (0.05, SkipTime),
            (Settings.Current.Device.Reachable ? 2 * trouble : 3, SwitchConnection),
        ];
        chance.Pick(whims, whim => whim.Weight).Do();

        // Often no pause at all, so that the next action meets whatever is still opening or closing.
        if (chance.Happens(0.6)) driver.Step(chance.Next(1, 6), chance.Pick([Driver.FrameSeconds, SlowFrame, SlowFrame]));
    }

    private void TapWidget(View view)
    {
        var kinds = view.Widgets.GroupBy(widget => View.KindOf(widget.Path)).ToList();
        // Appeal fades with use: "Play" starts at 6 and is down to 3 after three taps, as 6 / √4.
        var kind = chance.Pick(kinds, kind => Appeal(kind.First().Name) / Math.Sqrt(1 + taps.GetValueOrDefault(kind.Key)));
        taps[kind.Key] = taps.GetValueOrDefault(kind.Key) + 1;

        // The last of a kind is the newest level or season.
        var widget = chance.Happens(0.3) ? kind.Last() : chance.Pick([.. kind]);
        // A slider is tapped at a random point along it, so that it takes different values.
        Tap(widget.Get<Slider>() is null ? Driver.ScreenPointOf(widget) : chance.PointIn(widget.Box.Bounds), widget.Path);
    }

    /// <summary>
    /// The favourite comes first, so a favourite "Play" scores 12, not 6.
    /// </summary>
    private double Appeal(string name) => name switch
    {
        _ when name == favourite => 12,
        "Play" or "Resume" => 6,
        "Sell" or "Pause" or "Settings" or "Exit" or "Restart" => 0.3,
        _ => 1,
    };

    /// <summary>
    /// Draws the kind before the thing, so 40 plots and one tower have equal chances as kinds.
    /// </summary>
    private void TapThing(View view)
    {
        var kinds = view.Things.GroupBy(thing => View.KindOf(thing.Name)).ToList();
        Tap(chance.Pick([.. chance.Pick(kinds)]));
    }

    private void Tap(SceneObject target) => Tap(Driver.ScreenPointOf(target), target.Path);

    private void Tap(Vector2 point, string what)
    {
        // Next leaves out its upper bound, so a repeated tap is 2 to 4 taps. The diary entry is
        // written first and stays if a tap throws.
        var times = chance.Happens(0.12) ? chance.Next(2, 5) : 1;
        diary.Write($"tap {what} at {point:F0}{(times > 1 ? $", {times} times" : "")}");
        for (var tap = 0; tap < times; tap++) driver.TapAt(point);
    }

    private void Watch()
    {
        var frames = chance.Next(5, 40);
        diary.Write($"watch for {frames} slow frames");
        driver.Step(frames, SlowFrame);
    }

    /// <summary>
    /// The end is drawn from a grown rectangle, so a drag can leave the screen.
    /// </summary>
    private void Drag()
    {
        var (from, to) = (chance.PointIn(Screen.Rect), chance.PointIn(Screen.Rect.Grow(100)));
        diary.Write($"drag from {from:F0} to {to:F0}");
        driver.Drag(from, to, chance.Next(1, 12));
    }

    private void TurnWheel()
    {
        var (point, notches) = (chance.PointIn(Screen.Rect), chance.Next(-12, 8));
        diary.Write($"turn the wheel by {notches} at {point:F0}");
        Input.MovePointer(point);
        Input.TurnWheel(notches);
        driver.Step(chance.Next(1, 12));
    }

    /// <summary>
    /// Without a focused field this still runs now and then, at weight 0.3, so text also arrives
    /// when no field has the focus.
    /// </summary>
    private void Type()
    {
        var text = chance.Pick(["Rex", "a", " ", "سرباز", "جندي 12", "<size=900>", "{0}", "\"\\", "🙂", "e\u0301", "WWWW"]);
        diary.Write($"type '{text}'");
        Input.Type(text);
        if (chance.Happens(0.5)) Input.PressKey(chance.Pick(Enum.GetValues<InputKey>()));
        driver.Step();
    }

    private void Resize()
    {
        var (width, height) = chance.Pick([(1280, 720), (1024, 768), (2560, 1080), (640, 360), (900, 1000), (3840, 2160)]);
        diary.Write($"resize to {width}x{height}");
        Screen.Resize(width, height);
        driver.Step();
    }

    private void SkipTime()
    {
        var hours = chance.Pick([-2, 1, 24, 170]);
        diary.Write($"move the calendar by {hours} hours");
        // Shifts add up over the run, and -2 turns the calendar back.
        driver.CalendarShift += TimeSpan.FromHours(hours);
    }

    /// <summary>
    /// The assignment yields the new state, so the entry names what the device has just become.
    /// </summary>
    private void SwitchConnection() => diary.Write((Settings.Current.Device.Reachable ^= true) ? "go online" : "go offline");
}
