namespace Redoubt.Scenes;

/// <summary>Shows what has been typed into a text input, a blinking caret while it has the keyboard, or else its hint.</summary>
public sealed class TextFieldView(TextInput input, Label typed, Label hint) : Component
{
    // The unlit caret keeps its room, so that the text stands still.
    private const string LitCaret = "<color=#1fa7a0>|</color>", UnlitCaret = "<color=#00000000>|</color>";
    private const double BlinkSeconds = 1;

    private (string Text, string Caret) shown;

    protected override void AfterFrame()
    {
        var caret = TextInput.Focused != input ? "" : Time.RealElapsed % BlinkSeconds < BlinkSeconds / 2 ? LitCaret : UnlitCaret;
        if (shown == (input.Text, caret)) return;
        shown = (input.Text, caret);
        typed.Text = input.Text + caret;
        hint.Enabled = typed.Text.Length == 0;
    }
}
