/*
 * Draws one light per level of a turret and opens that turret's upgrade chains when tapped. Setup
 * stores the turret and calls Refresh, which needs HangarManager.Instance to be set already for
 * the light template.
 */
namespace Redoubt.Game;

/// <summary>A turret's tile, with a light for each of its levels.</summary>
public sealed class HangarItem : HnagerBtnBase
{
    private HangarItemSO? info;

    public required Image _img { get; init; }
    public required Label _title { get; init; }
    public required SceneObject _lightsContainer { get; init; }

    public HangarItemSO Info => info.Required();

    public void Setup(HangarItemSO item)
    {
        info = item;
        Owner.Name = item.Name;
        _img.Sprite = item.Info.Image;
        _title.SetLocalised(() => TextLocalizer.GetStringFromMainTable(item.Info.Title));
        Refresh();
    }

    public override void Refresh()
    {
        HangarManager.Clear(_lightsContainer);
        var bought = GameStateManager.CurrentSeason.HangarTurrets[Info.Name].Count;
        for (var level = 0; level < Info.Upgrades.Length; level++)
        {
            var light = HangarManager.Instance.Required().LightTemplate.Instantiate(_lightsContainer);
            // With 3 levels and 1 bought, level 0 keeps the template's colour while 1 and 2 turn
            // grey.
            if (level >= bought) light.Color = new Color(0.3f, 0.3f, 0.3f);
        }
    }

    public override void OnClicked()
    {
        base.OnClicked();
        // Set before the lists are built, since a step's button reads it to tell a turret from a
        // power-up.
        HangarManager.SelectedItem = this;
        HangarManager.Instance.Required().OnItemClicked(Info);
    }
}
