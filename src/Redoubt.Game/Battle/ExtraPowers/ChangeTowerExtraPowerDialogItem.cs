/*
 * Fills one entry of the swap panel and, on a click, hands its turret kind to the dialog, which
 * carries out the swap.
 */
namespace Redoubt.Game;

/// <summary>One turret kind in the change-tower panel.</summary>
public sealed class ChangeTowerExtraPowerDialogItem : Component
{
    public required Button _btn { get; init; }
    public required Image _img { get; init; }

    public void Init(TurretSO turret, ChangeTowerExtraPowerDialog dialog)
    {
        Owner.Name = turret.Name;
        Owner.Active = true;
        _img.Sprite = turret.SmallImage;
        _btn.Clicked += () => dialog.OnSelectTurret(turret);
    }
}
