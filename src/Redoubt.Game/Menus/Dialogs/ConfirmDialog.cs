namespace Redoubt.Game;

/// <summary>A dialog with a text and one button, which acts and then closes it.</summary>
public abstract class ConfirmDialog : Component
{
    public required Button _okBtn { get; init; }

    public required Label _title { get; init; }

    /// <summary>Hidden until the dialog is shown.</summary>
    public required SceneObject _graphic { get; init; }

    /// <param name="title">Made again whenever the language changes.</param>
    protected void Open(Func<string> title, Action? confirmed)
    {
        _title.SetLocalised(title);
        _okBtn.Clicked += confirmed + Owner.Destroy;
        _graphic.Active = true;
    }
}
