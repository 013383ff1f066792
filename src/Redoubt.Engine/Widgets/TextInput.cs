using System.Globalization;

namespace Redoubt.Engine;

/// <summary>One line of editable text. A tap gives it the keyboard; Enter or a press elsewhere ends the editing.</summary>
public sealed class TextInput : Control
{
    /// <summary>Raised on every change, by typing or by code.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    public static TextInput? Focused { get => field.OrNull(); private set; }

    public int MaxLength { get; init; } = 16;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus()
    {
        if (Focused != this) Focused?.EndEditing();
        Focused = this;
    }

    internal void Insert(string typed)
    {
        // Angle brackets are left out so that what a player types can never act as markup.
        var accepted = string.Concat(typed.Where(c => !char.IsControl(c) && c is not ('<' or '>')));
        if (Responds && Text.Length + accepted.Length <= MaxLength) Guard.Run(() => Text += accepted);
    }

    internal void Press(InputKey key)
    {
        if (key == InputKey.Enter) Guard.Run(EndEditing);
        else if (key == InputKey.Backspace && Responds && Text.Length > 0)
            Guard.Run(() => Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
    }

    internal void EndEditing()
    {
        Focused = null;
        EditingEnded?.Invoke(Text);
    }

    protected override void WhenPointerDown()
    {
        if (Responds) Focus();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (Focused == this) Focused = null;
    }
}
