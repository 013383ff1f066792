namespace Redoubt.Game;

/// <summary>A dialog with a text and one button, which acts and then closes it.</summary>
public abstract class ConfirmDialog : Component
{
    public required Button _okBtn { get; init; }

    public required Label _title { get; init; }

    /// <summary>Hidden until the dialog is shown.</summary>
    public required SceneObject _graphic { get; init; }

    protected void Open(string title, Action? confirmed)
    {
        _title.Text = title;
        _okBtn.Clicked += confirmed + Owner.Destroy;
        _graphic.Active = true;
    }
}
