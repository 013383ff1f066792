/*
 * Hands the typed text to a callback, read at the button's click, before the dialog is destroyed.
 */
namespace Redoubt.Game;

/// <summary>Asks for a line of text.</summary>
public sealed class NameDialog : ConfirmDialog
{
    public required TextInput _inputField { get; init; }

    public void Show(Func<string> title, Action<string> confirmed)
    {
        Open(title, () => confirmed(_inputField.Text));
        _inputField.Focus();
    }
}
