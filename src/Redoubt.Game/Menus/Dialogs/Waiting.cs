namespace Redoubt.Game;

/// <summary>The busy dialog, with an icon that turns in steps whether or not the game is paused.</summary>
public sealed class Waiting : Component
{
    private double _lastIconRotate;

    public required Label _title { get; init; }

    public required Button _cancelBtn { get; init; }

    public required SceneObject _icon { get; init; }

    /// <param name="title">Made again whenever the language changes.</param>
    public void Show(Func<string> title, bool isCancelable = false, Action? onCanceled = null)
    {
        _title.SetLocalised(title);
        _cancelBtn.Owner.Active = isCancelable;
        _cancelBtn.ClearListeners();
        _cancelBtn.Clicked += onCanceled + Cancel;
    }

    public void Finish() => Owner.Destroy();

    public void Cancel() => Owner.Destroy();

    protected override void EachFrame() => BusyIcon.Turn(_icon, Time.RealElapsed, ref _lastIconRotate);
}
