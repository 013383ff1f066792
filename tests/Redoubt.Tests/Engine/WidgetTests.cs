/*
 * Plays taps, drags, the wheel and keys through a Driver on a scene with one canvas, and checks
 * which widgets answer. The driver is started by a field initialiser, which runs before the
 * constructor, so a current scene exists by the time the canvas is added to it. Input set directly
 * is handled when the driver steps. Buttons from AddButton write their name into taps when
 * clicked, so that list records which were tapped and in what order.
 */
namespace Redoubt.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Driver driver = Driver.StartEmpty(new DriverOptions { ScreenSize = (1920, 1080) });
    private readonly SceneObject canvas;
    private readonly List<string> taps = [];

    public WidgetTests() => canvas = Root.Child("Canvas").Add(new Canvas()).Owner;

    private static SceneObject Root => SceneDirector.Current.Root;

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The canvas scales by the smaller of the ratios to 1920 and 1080. At 960 by 720 that is 0.5,
    /// so the offset of (-100, -50) becomes (-50, -25) from the top right corner, giving (910,
    /// 695). The widest screen keeps a scale of 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1820, 1030)]
    [InlineData(960, 720, 910, 695)]
    [InlineData(2560, 1080, 2460, 1030)]
    public void A_box_keeps_to_its_anchor_on_any_screen(int width, int height, float x, float y)
    {
        var box = canvas.Child("Corner").Box;
        box.AnchorTo(Anchor.TopRight);
        (box.Size, box.Position) = (new Vector2(80), new Vector2(-100, -50));
        // This step lays the box out for the first screen, so that the resize has old bounds to
        // replace. No step follows the resize: the bounds must already be right when they are
        // read.
        driver.Step();
        Assert.True(box.Bounds.Width > 0);

        Screen.Resize(width, height);

        Assert.Equal(new Vector2(x, y), box.Bounds.Center);
    }

    /// <summary>
    /// The second tap hits "Above" while it is disabled, and must stop there instead of reaching
    /// "Below". The drag starts on the button but ends in the corner, so it is no tap either. Only
    /// the first tap is left.
    /// </summary>
    [Fact]
    public void A_tap_goes_to_the_topmost_widget_only_and_never_through_it_to_the_world()
    {
        Root.Add(new Camera());
        var ground = Root.Child("Ground").Add(new Collider { Size = new Vector2(100) }).Owner;
        AddButton(canvas, "Below");
        var above = AddButton(canvas, "Above");

        driver.TapAt(Screen.Size / 2);
        above.Interactable = false;
        driver.TapAt(Screen.Size / 2);
        above.Interactable = true;
        driver.Drag(Screen.Size / 2, Vector2.One);

        Assert.Equal(["Above"], taps);
        Assert.Same(above.Owner, HitTest.At(Screen.Size / 2));
        Assert.Same(ground, HitTest.At(Vector2.One));
    }

    [Fact]
    public void A_tap_on_a_button_that_cannot_be_tapped_is_refused_unless_a_group_holds_taps_back()
    {
        var locked = AddButton(canvas, "Locked");
        locked.Refused += () => taps.Add("refused");
        locked.Interactable = false;
        driver.TapAt(Screen.Size / 2);
        // A group that is not interactable silences the button altogether, so the second tap does
        // not even raise Refused.
        canvas.Add(new OpacityGroup { Interactable = false });
        driver.TapAt(Screen.Size / 2);

        Assert.Equal(["refused"], taps);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_still_a_tap()
    {
        AddButton(canvas, "Quick");
        // All four calls come before the first step, so the press and release have to be
        // remembered along with their place. A tap at the pointer's latest position would miss the
        // button.
        Input.MovePointer(Screen.Size / 2);
        Input.PressPointer();
        Input.ReleasePointer();
        Input.MovePointer(Vector2.Zero);

        driver.Step(2);

        Assert.Equal(["Quick"], taps);
    }

    /// <summary>
    /// Five buttons of 200 make 1000 units in a view of 600, so the list can scroll by 400 at most.
    /// The wheel asks for more than that and is held at the end. "Item 4" starts out of view and
    /// can be tapped only afterwards.
    /// </summary>
    [Fact]
    public void A_list_scrolls_within_its_range_without_tapping_or_pinching()
    {
        var view = canvas.Child("View");
        view.Box.Size = new Vector2(600, 200);
        var content = view.Child("Content");
        content.Box.AnchorTo(content.Box.Pivot = Anchor.Left);
        content.Add(new LineLayout { FitsContent = true });
        var list = view.Add(new ScrollView { Content = content });
        for (var i = 0; i < 5; i++) AddButton(content, $"Item {i}");
        driver.Step();
        Assert.False(Driver.CanTap(driver.Find("Item 4")));
        // This runs on every step from here on, so it would catch the wheel acting as two fingers
        // over a list, even for a single frame.
        driver.Stepped += () => Assert.NotEqual(2, Input.TouchCount);

        driver.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(150, 0));
        driver.TurnWheel(Screen.Size / 2, -10);
        driver.Tap("Item 4");

        Assert.Equal(400, list.Offset);
        Assert.Equal(["Item 4"], taps);
    }

    [Fact]
    public void The_wheel_spreads_two_fingers_around_the_cursor()
    {
        var cursor = new Vector2(300, 200);
        var spans = new List<float>();
        driver.Stepped += () =>
        {
            // Steps without exactly two touches are passed over, so spans holds only the pinch
            // itself, from its first distance to its last.
            if (Input.Touches is not [var a, var b]) return;
            Assert.True(Vector2.Distance(cursor, (a.Position + b.Position) / 2) < 0.01f);
            spans.Add(Vector2.Distance(a.Position, b.Position));
        };

        driver.TurnWheel(cursor, 1);

        Assert.True(spans[^1] > spans[0] + 30);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Keys_reach_a_focused_text_input_and_the_game_only_in_development()
    {
        var field = canvas.Child("Name").Add(new TextInput { MaxLength = 4 });
        Input.PressKey(InputKey.Space);
        driver.Step();
        Assert.False(Input.KeyWentDown(InputKey.Space));

        driver.Tap("Name");
        // The "<" is refused and takes up no room, and the "e" comes after the limit of 4. That
        // leaves "abcd", from which Backspace takes the last letter.
        foreach (var letter in "a<bcde") Input.Type(letter.ToString());
        Input.PressKey(InputKey.Backspace);
        Input.PressKey(InputKey.Enter);
        Input.KeysReachGame = true;
        Input.PressKey(InputKey.Space);
        driver.Step();

        Assert.Equal("abc", field.Text);
        Assert.True(Input.KeyWentDown(InputKey.Space));
    }

    /// <summary>
    /// Unless a layout places it, the button lies in the middle of the screen, where the tests tap.
    /// Its side of 200 is what the scrolling range is worked out from.
    /// </summary>
    private Button AddButton(SceneObject parent, string name)
    {
        var button = parent.Child(name).Add(new Button());
        button.Owner.Box.Size = new Vector2(200);
        button.Clicked += () => taps.Add(name);
        return button;
    }
}
