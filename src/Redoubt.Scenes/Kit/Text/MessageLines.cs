namespace Redoubt.Scenes;

/// <summary>A message on a plate that comes on a trigger of the rules, stays long enough to read, and fades.</summary>
public static class MessageLines
{
    /// <summary>A line of a dozen words takes about this long to read.</summary>
    public const float ReadingSeconds = 3.5f;

    private const float FadeSeconds = 0.5f;

    extension(SceneObject parent)
    {
        /// <param name="state">The animator state that the rules trigger to show it.</param>
        /// <returns>The text, whose object has the animator; the plate is its parent.</returns>
        public Label MessageLine(string state, float y, float width)
        {
            var plate = parent.Pill("Message").At(0, y).Sized(width, 72);
            var fade = plate.Owner.Add(new OpacityGroup { Opacity = 0, CatchesTaps = false });
            var line = plate.Label("Text", TextStyle.Button with { Size = 38, Color = Palette.LightGold })
                .Stretched(36, 6, 36, 10);
            line.Owner.Add(new Animator().WithState(state, show => show
                .Append(fade.TweenOpacity(1, 0.15f).From(0))
                .Join(plate.Owner.TweenScale(1, 0.3f).From(0.7f).Eased(Ease.OutBack))
                .At(ReadingSeconds, fade.TweenOpacity(0, FadeSeconds))));
            plate.Owner.Add(new ShownWithText(line, plate));
            return line;
        }
    }

    /// <summary>The rules may empty the line, and its plate must not stay behind.</summary>
    private sealed class ShownWithText(Label line, Image plate) : Component
    {
        protected override void AfterFrame() => plate.Enabled = line.Text != "";
    }
}
