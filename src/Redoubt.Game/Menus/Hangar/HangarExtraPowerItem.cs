namespace Redoubt.Game;

/// <summary>The tile that lists the extra powers; its picture opens while it is selected.</summary>
public sealed class HangarExtraPowerItem : HnagerBtnBase
{
    public required SceneObject _closedImg { get; init; }
    public required SceneObject _openedImg { get; init; }

    public override void InactiveInGroup()
    {
        base.InactiveInGroup();
        ShowOpen(false);
    }

    public override void OnClicked()
    {
        base.OnClicked();
        HangarManager.SelectedItem = null;
        HangarManager.Instance.Required().OnExtraPowerItemClicked();
        ShowOpen(true);
    }

    private void ShowOpen(bool isOpen) => (_closedImg.Active, _openedImg.Active) = (!isOpen, isOpen);
}
