/*
 * Builds each control on a new object and wires child pictures or labels to it. Slider starts from
 * ScrollBar and adds a fill, so the two share one geometry. A toggle's picture follows its Changed
 * event, while a text field's labels are refreshed by a TextFieldView after each frame.
 */
namespace Redoubt.Scenes;

/// <summary>Controls that hold a value.</summary>
public static class Inputs
{
    private const float KnobSize = 72, TrackHeight = 40;

    extension(ISceneNode parent)
    {
        public Slider Slider(string name)
        {
            var slider = parent.ScrollBar(name);
            // Finds the groove by the name that ScrollBar gives it, so the two must change
            // together.
            var fill = slider.Owner.RequireChild("Groove").Strip("Fill", "ui/slider-fill").Stretched(-KnobSize / 2, 0, 0, 0);
            slider.Fill = fill.Owner;
            return slider;
        }

        /// <summary>A slider whose track does not fill.</summary>
        public Slider ScrollBar(string name)
        {
            var slider = parent.Area(name).Add(new Slider()).Sized(480, KnobSize);
            // Groove and Travel are inset by half a knob, 36 units, at each end: 408 wide in a
            // slider of 480. The track's negative margins bring it back to the full 480.
            slider.Area("Groove").Across(Anchor.Center, TrackHeight, margin: KnobSize / 2)
                .Strip("Track", "ui/slider-track").Stretched(-KnobSize / 2, 0, -KnobSize / 2, 0);
            slider.Handle = slider.Area("Travel").Across(Anchor.Center, 0, margin: KnobSize / 2)
                .Picture("Knob", "ui/slider-knob").Owner;
            // Responsive would need a child named Face, which a slider lacks, so the feel goes
            // straight on the knob.
            slider.Handle.Add(new ControlFeel(slider));
            return slider;
        }

        public Toggle Toggle(string name, bool isOn = false)
        {
            var toggle = parent.Area(name).Add(new Toggle { IsOn = isOn }).Sized(132, 72);
            var (on, off) = (Sprites.Get("ui/toggle-on"), Sprites.Get("ui/toggle-off"));
            var face = toggle.Picture(Pieces.FaceName, isOn ? on : off).Stretched();
            // IsOn was set before this handler was attached, so the first sprite is picked
            // separately above.
            toggle.Changed += value => face.Sprite = value ? on : off;
            return toggle.Responsive();
        }

        /// <param name="hintKey">What the field says while it is empty.</param>
        public TextInput TextField(string name, string? hintKey = null, int maxLength = 16)
        {
            var well = parent.Picture(name, "ui/text-field").Sized(560, 96);
            var input = well.Owner.Add(new TextInput { MaxLength = maxLength });
            var line = well.Area("Line").Stretched(24, 12, 24, 6);
            var hint = line.AddCaption(hintKey, TextStyle.Body with { Color = Palette.FadedInk, Wrap = false });
            // The caret counts as text here, so the hint also goes while an empty field has the
            // keyboard.
            well.Owner.Add(new TextFieldView(input, line.VerbatimLabel("Typed", TextStyle.Heading), hint));
            return input;
        }
    }
}
