/*
 * Clears the selected turret before listing the power-ups, because the step buttons take a null
 * selection for a power-up.
 */
namespace Redoubt.Game;

/// <summary>The tile that lists the power-ups.</summary>
public sealed class HangarPowerUpItem : HnagerBtnBase
{
    public override void OnClicked()
    {
        base.OnClicked();
        HangarManager.SelectedItem = null;
        HangarManager.Instance.Required().OnItemClicked(SceneManagerSO.Instance.GetCurrentHangarInfo().PowerUps);
    }
}
