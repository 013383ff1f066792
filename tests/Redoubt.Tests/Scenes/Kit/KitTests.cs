/*
 * Tries the interface kit on a canvas in an otherwise empty scene: keyed texts, buttons, dialogs
 * and sliders. Tests build a widget, act through the driver or by changing a property, let frames
 * pass where something has to move, and then read the widget's state.
 */
namespace Redoubt.Tests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// The size is fixed because the slider test taps at a screen position: (1060, 540) is 100 to
    /// the right of the centre.
    /// </summary>
    private readonly Driver driver = Driver.StartEmpty(new DriverOptions { ScreenSize = (1920, 1080) });
    private readonly SceneObject canvas = SceneDirector.Current.Root.Canvas("Menu", CanvasOrder.Menu);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_keyed_text_follows_the_language_also_while_it_is_hidden()
    {
        var shown = canvas.Paragraph("CANCEL");
        var hidden = canvas.Paragraph("CANCEL").Hidden();

        Locales.Select("fa");

        Assert.Equal(["لغو", "لغو"], [shown.Text, hidden.Text]);
    }

    [Fact]
    public void A_keyed_text_first_shown_after_a_change_is_in_the_new_language_and_one_the_rules_rewrote_is_theirs()
    {
        // The parent is inactive from the start, so the text below it is not shown until after the
        // language has changed.
        var later = canvas.Child("Later", active: false);
        var unseen = later.Paragraph("CANCEL");
        var rewritten = canvas.Paragraph("CANCEL");
        // Setting the text by hand cuts it off from its key, so the change of language must leave
        // it empty.
        rewritten.Text = "";

        Locales.Select("fa");
        later.Active = true;

        Assert.Equal(["لغو", ""], [unseen.Text, rewritten.Text]);
    }

    [Fact]
    public void A_button_shows_its_state_on_its_face_and_leaves_its_own_scale_alone()
    {
        var button = canvas.Button("Ok", "OK", ButtonStyle.Green);
        // The button's own scale differs from 1, so that a reaction written to the owner instead
        // of the face would show.
        button.Owner.SetScale(2);

        driver.Tap("Ok");
        driver.Wait(0.5f);
        Assert.True(button.Face.Owner.Scale.X > 1);

        button.Interactable = false;
        // The face needs time to shrink back to exactly 1; the material, below, needs only one
        // frame.
        driver.Wait(0.5f);
        Assert.Equal((Material.Greyscale, 1f, 2f), (button.Face.Material, button.Face.Owner.Scale.X, button.Owner.Scale.X));

        button.Interactable = true;
        driver.Step();
        Assert.Equal(Material.Default, button.Face.Material);
    }

    [Fact]
    public void A_dialog_opens_while_the_game_stands_still_and_shields_what_is_behind_it()
    {
        var behind = canvas.Button("Behind", "PLAY", ButtonStyle.Green).At(Anchor.BottomLeft);
        // With game time stopped, the dialog reaches its full scale only if its opening does not
        // run on that time.
        Time.Scale = 0;

        var dialog = canvas.Dialog("OK", 900, 600);
        dialog.CloseButton(dialog.Root.Destroy);
        driver.Wait(0.5f);
        Assert.Equal(Vector2.One, dialog.Window.Scale);
        Assert.False(Driver.CanTap(behind.Owner));

        driver.Tap("Close");
        Assert.True(Driver.CanTap(behind.Owner));
    }

    [Fact]
    public void A_dialogs_body_makes_room_for_its_buttons()
    {
        var dialog = canvas.Dialog("OK", 900, 600);
        var button = dialog.Buttons.Button("Ok", "OK", ButtonStyle.Green);
        driver.Wait(0.5f);

        Assert.False(dialog.Body.Box.Bounds.Overlaps(button.Owner.Box.Bounds));
    }

    [Fact]
    public void A_sliders_knob_and_fill_end_under_the_pointer()
    {
        var slider = canvas.Slider("Volume");

        driver.TapAt(new Vector2(1060, 540));

        Assert.Equal(1060, slider.Handle!.Position.X, tolerance: 0.5f);
        Assert.Equal(1060, slider.Fill!.Box.Bounds.Max.X, tolerance: 0.5f);
    }
}
