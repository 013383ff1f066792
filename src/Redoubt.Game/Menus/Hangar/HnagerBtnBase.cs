namespace Redoubt.Game;

/// <summary>A button of the hangar. Of those that share a group, the one tapped last is lit.</summary>
public abstract class HnagerBtnBase : Component
{
    public static Dictionary<int, HnagerBtnBase> Groups { get; private set; } = [];

    public Image? _backImg { get; init; }

    /// <summary>Zero is no group.</summary>
    public int GroupId { get; init; }

    public virtual void Refresh() { }

    public virtual void ActiveInGroup() => _backImg?.Color = new Color(0.65f, 1, 0.7f);

    public virtual void InactiveInGroup() => _backImg?.Color = new Color(0.9f, 0.9f, 0.9f);

    public virtual void OnClicked()
    {
        MenuSounds.Tap();
        if (GroupId == 0) return;
        Groups.GetValueOrDefault(GroupId).OrNull()?.InactiveInGroup();
        Groups[GroupId] = this;
        ActiveInGroup();
    }

    protected static void RefreshAll()
    {
        foreach (var button in SceneDirector.FindAll<HnagerBtnBase>()) button.Refresh();
    }
}
