namespace Redoubt.Game;

/// <summary>A message to acknowledge.</summary>
public sealed class BasicDialog : ConfirmDialog
{
    public void Show(Func<string> title, Action? confirmed = null) => Open(title, confirmed);
}
