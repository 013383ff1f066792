/*
 * Pins down the order in which the engine calls components, runs timers and tweens, loads scenes
 * and destroys objects. Probe makes a Recorder that writes "name moment" into the shared calls
 * list for each callback, and other actions add their own words to it. A test sets up objects,
 * steps the driver and compares the list, clearing it first where the callbacks of the setup don't
 * matter. Because the list is compared as a sequence, a new callback or a changed phase shows up
 * in several tests at once.
 */
namespace Redoubt.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Driver driver = Driver.StartEmpty();
    private readonly List<string> calls = [];

    /// <summary>
    /// Looked up at each use, so it follows a scene load instead of holding on to the root that was
    /// current at first.
    /// </summary>
    private static SceneObject Root => SceneDirector.Current.Root;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_template_runs_no_callback_until_it_is_built_and_both_before_it_returns()
    {
        new Template("T", root =>
        {
            root.Child("Child").Add(Probe("child"));
            root.Child("Hidden", active: false).Add(Probe("hidden"));
            root.Add(Probe("root"));
            calls.Add("built");
        }).Instantiate();

        // "built" comes first because callbacks wait for the whole build action. The root precedes
        // its child although its probe was added last, and the hidden child appears nowhere
        // because it was not active.
        AssertCalls("built, root created, root enabled, child created, child enabled");
    }

    [Fact]
    public void Created_and_started_run_once_however_often_the_object_is_switched()
    {
        var target = Root.Child("A", active: false);
        target.Add(Probe("a"));
        driver.Step();
        target.Active = true;
        target.Active = false;
        driver.Step();
        target.Active = true;
        driver.Step(2);

        // The first step adds nothing, since the object is still off. Switching it on creates and
        // enables it, but it is off again before the second step, so starting waits until the
        // third switch and the first frame after it.
        AssertCalls("a created, a enabled, a disabled, a enabled, a started, a frame, a after, a frame, a after");
    }

    [Fact]
    public void An_object_that_hides_itself_when_created_is_not_enabled()
    {
        new Template("T", root => root.Add(Probe("a", "created", () => root.Active = false))).Instantiate();

        AssertCalls("a created");
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        Root.Add(new Camera());
        Root.Child("Wall").Add(new Collider { Size = Vector2.One });
        var target = Root.Child("A");
        target.Add(new Collider { Radius = 1, IsTrigger = true });
        var probe = target.Add(Probe("a"));
        target.Add(new Collider { Size = Vector2.One });
        // A delay of zero and a pause of zero both fall due in the very next frame, which gives
        // each of those phases a mark in the list.
        probe.After(0, () => calls.Add("timed"));
        target.TweenPause(0).Then(() => calls.Add("tween"));
        // Asked for before the step, yet the whole frame still runs on the object, and its
        // farewell callbacks come last.
        target.Destroy();
        Input.MovePointer(Screen.Size / 2);
        Input.PressPointer();
        calls.Clear();

        driver.Step();

        // Distinct keeps the first appearance of each entry, so a callback that comes more than
        // once in the frame is judged by its first place.
        Assert.Equal(["a down", "a started", "a touching", "a frame", "timed", "tween", "a after", "a disabled", "a destroyed"],
            calls.Distinct());
    }

    [Fact]
    public void A_component_made_during_a_frame_starts_before_its_first_frame()
    {
        // Makes B in the first frame and finds it in later ones, so a single child is made. The
        // second step then shows B started ahead of the frame calls of both.
        Root.Add(Probe("a", "frame", () => _ = Root.FindChild("B") ?? Root.Child("B").Add(Probe("b")).Owner));
        driver.Step();
        calls.Clear();

        driver.Step();

        AssertCalls("b started, a frame, b frame, a after, b after");
    }

    [Fact]
    public void A_scene_load_destroys_then_creates_then_announces_then_starts()
    {
        Root.Child("Old").Add(Probe("old"));
        var kept = Root.Child("Kept");
        kept.KeepAcrossLoads();
        SceneDirector.Register("Next", root => root.Add(Probe("new")));
        SceneDirector.SceneLoaded += scene => calls.Add($"loaded {scene.Name}");
        calls.Clear();

        SceneDirector.Load("Next");
        driver.Step();

        AssertCalls("old disabled, old destroyed, new created, new enabled, loaded Next, new started, new frame, new after");
        Assert.True(kept.IsActiveInHierarchy);
    }

    [Fact]
    public void A_scene_that_does_not_exist_fails_and_leaves_the_current_one()
    {
        var standing = Root.Child("Standing");

        var load = SceneDirector.Load("Nowhere");
        driver.Step();

        Assert.True(load is { IsDone: true, Failed: true } && standing.IsAlive);
        driver.ExpectError("Nowhere");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_stops_what_the_object_was_doing()
    {
        var camera = Root.Child("Parent").Child("Camera").Add(new Camera());
        // The timer and the tween are both due after half a second, well inside the Wait(1) below,
        // so their absence from the list shows they were stopped and not merely late.
        camera.After(0.5f, () => calls.Add("timed"));
        camera.Run(Forever());
        camera.Owner.TweenX(1, 0.5f).Then(() => calls.Add("tween"));

        camera.Owner.Parent!.Destroy();
        Assert.Same(camera, Camera.Main);
        driver.Wait(1);

        Assert.False(camera.IsAlive || camera.Owner.IsAlive);
        Assert.Null(Camera.Main);
        AssertCalls("step, step");

        // Has no end of its own: "step" stops being added when the engine no longer resumes the
        // iterator, so two entries bound how long it outlived the Destroy.
        IEnumerable<Wait> Forever()
        {
            while (true)
            {
                calls.Add("step");
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        Root.Add(Probe("a", "frame", () => throw new InvalidOperationException("boom")));
        Root.Add(Probe("b"));

        driver.Step();

        Assert.Contains("b frame", calls);
        // The component that threw in its frame call still gets its later phase; the exception
        // costs it that one call.
        Assert.Contains("a after", calls);
        driver.ExpectError("boom");
    }

    [Fact]
    public void Game_time_stands_still_at_scale_zero_while_real_time_and_posted_calls_go_on()
    {
        var probe = Root.Add(new Camera());
        Time.Scale = 0;
        probe.After(0.1f, () => calls.Add("game"));
        MainThread.PostAfter(0.1f, () => calls.Add("real"));
        var worker = new Thread(() => MainThread.Post(() => calls.Add("posted")));
        worker.Start();
        // Waits until the call is queued, so that "posted" is certain to run before the delayed
        // "real". At scale zero the game timer gets no nearer to its end, and "game" stays out of
        // the list.
        worker.Join();

        driver.Wait(1);

        AssertCalls("posted, real");
    }

    [Fact]
    public void A_farewell_callback_cannot_switch_its_object_on_again()
    {
        var target = Root.Child("A");
        // Runs during destruction itself and asks for the object to be active again; the probe
        // must not be running afterwards.
        var probe = target.Add(Probe("a", "destroyed", () => target.Active = true));

        target.Destroy();
        driver.Step();

        Assert.False(probe.IsRunning);
    }

    [Fact]
    public void No_child_is_passed_over_when_a_callback_moves_several_away()
    {
        new Template("T", root =>
        {
            var (first, second) = (root.Child("First"), root.Child("Second"));
            // Moves two children out while the root's children are being visited. Third slides
            // from place 2 to place 0, so a walk by plain index would end before reaching it.
            second.Add(Probe("second", "created", () => Array.ForEach([first, second], child => child.KeepAcrossLoads())));
            root.Child("Third").Add(Probe("third"));
        }).Instantiate();

        Assert.Contains("third enabled", calls);
    }

    [Fact]
    public void A_removed_opacity_group_no_longer_shuts_off_its_buttons()
    {
        var canvas = Root.Canvas("Canvas", 0);
        canvas.Hotspot("Ok", () => calls.Add("clicked"));
        canvas.Add(new OpacityGroup { CatchesTaps = false }).Remove();

        driver.Tap("Ok");

        AssertCalls("clicked");
    }

    [Fact]
    public void Listeners_that_fail_stop_neither_the_later_ones_nor_each_other()
    {
        // Registered first so that logging the failure of the "broken label" listener fails in
        // turn; the listener after it must still hear "fa".
        Log.MessageReceived += (_, _, _) => throw new IOException("a log listener fails on purpose");
        Locales.Changed += _ => throw new InvalidOperationException("broken label");
        Locales.Changed += locale => calls.Add(locale.Code);

        Locales.Select("fa");

        AssertCalls("fa");
        driver.ExpectError("broken label");
    }

    private void AssertCalls(string expected) => Assert.Equal(expected, string.Join(", ", calls));

    /// <summary>
    /// Records the call before acting, so whatever the action sets off is listed after its cause.
    /// With no moment given, no call matches and the action is not run.
    /// </summary>
    private Recorder Probe(string name, string? moment = null, Action? act = null) => new(call =>
    {
        calls.Add($"{name} {call}");
        if (call == moment) act?.Invoke();
    });

    private sealed class Recorder(Action<string> record) : Component
    {
        protected override void WhenCreated() => record("created");
        protected override void WhenEnabled() => record("enabled");
        protected override void WhenStarted() => record("started");
        protected override void EachFrame() => record("frame");
        protected override void AfterFrame() => record("after");
        protected override void WhenDisabled() => record("disabled");
        protected override void WhenDestroyed() => record("destroyed");
        protected override void WhenTouching(Collider other) => record("touching");
        protected override void WhenPointerDown() => record("down");
    }
}
