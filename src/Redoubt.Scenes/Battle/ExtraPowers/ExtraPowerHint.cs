/*
 * Follows the active extra power and shows its description on a plate above the tray. The
 * component sits on the tray, not on the plate, so hiding the plate does not stop it.
 */
namespace Redoubt.Scenes;

/// <summary>Says what the selected extra power does, while it waits for a target.</summary>
public sealed class ExtraPowerHint(SceneObject plate, Label text) : Component
{
    private const float Height = 96;

    private ExtraPowerInfoSO? shown;

    public static void AddAbove(Image tray)
    {
        // The offset is the plate's own height plus 6, which leaves a gap of 6.
        var plate = tray.Inset("Hint", dark: true).Across(Anchor.Top, Height, Height + 6).Hidden();
        plate.Owner.Add(new PopIn());
        tray.Owner.Add(new ExtraPowerHint(plate.Owner, plate.Label("Text", TextStyle.Note.OnDark).Stretched(22, 8, 22, 10)));
    }

    protected override void AfterFrame()
    {
        var selected = ExtraPowerPrefabBase.ActiveExtraPower?.Record;
        // The plate and text are touched only on a change; both values start as null.
        if (selected == shown) return;
        shown = selected;
        plate.Active = selected is not null;
        if (selected is not null) text.SetLocalised(() => TextLocalizer.GetStringFromMainTable(selected.Desc));
    }
}
