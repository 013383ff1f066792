/*
 * Builds the popup's picture, turret cards and buttons, and gives them to a PopUp component whose
 * Close, OpenHangar and Apply methods the buttons call. Build makes the parts first because PopUp
 * takes them as initial values, and the buttons last because they need the finished component.
 * Turret builds one card for each number from 1 to LevelConfigSO.TurretCount, so Items has the
 * same order as the cards.
 */
namespace Redoubt.Scenes;

/// <summary>The popup between a level's button and its battle.</summary>
public static class LevelPopup
{
    public static void Build(SceneObject root)
    {
        var holder = root.Child("LevelPopup");
        // Dialog makes its own object below the holder, so hiding dialog.Root further down leaves
        // the holder, and the PopUp on it, active.
        var dialog = holder.Dialog(null, 1080, 950).WithoutPopIn();
        var frame = dialog.Body.Inset("Frame", dark: true).At(Anchor.Top, 0, 10).Sized(760, 426);
        var picture = frame.Slot("Picture").Stretched(14, 16, 14, 18);
        picture.Fit = ImageFit.Cover;
        dialog.Body.Text("MENU_POPUP_TURRETS", TextStyle.Note).Across(Anchor.Bottom, 44, 202);
        var turrets = dialog.Body.Row("Turrets", 18).Across(Anchor.Bottom, 200, -4);
        var rules = holder.Add(new PopUp
        {
            Graphic = dialog.Root.Hidden(), allRect = dialog.Window, Caption = dialog.Title, Picture = picture,
            Items = [.. Enumerable.Range(1, LevelConfigSO.TurretCount)
                .Select(number => Turret(turrets.Card($"Turret{number}").Sized(176, 200)))],
            Hangar = HangarScreen.Template,
        });
        dialog.CloseButton(rules.Close);
        dialog.Buttons.Button("OpenHangar", "HANGAR_TITLE", ButtonStyle.Teal, rules.OpenHangar, "icons/hangar").Sized(340, 104);
        dialog.Buttons.Button("Play", "PLAY", ButtonStyle.Green, rules.Apply, "icons/play").Sized(340, 104);
    }

    private static PopupAmmoItem Turret(Image card)
    {
        var picture = card.Slot("Picture").At(0, 18).Sized(128);
        var pips = card.Row("Pips", 6).Across(Anchor.Bottom, 32, 24);
        var count = card.Strip("Count", "ui/badge-blue").CenteredAt(Anchor.TopRight, -22, -20).Sized(58);
        // The number and the infinity sign share one badge and neither is hidden here.
        count.Label("Number", TextStyle.Tag).Stretched(6);
        count.Icon("icons/infinity", 42).At(0, 1);
        var offer = card.Pill("Offer").CenteredAt(Anchor.Bottom, 0, 74).Sized(168, 54);
        var item = card.Owner.Add(new PopupAmmoItem
        {
            _image = picture, _count = count.Owner,
            allIndicatorImage = [.. Enumerable.Range(1, TurretBody.Levels).Select(level => pips.Slot($"Pip{level}").Sized(32))],
            activeSprite = Sprites.Get("ui/pip-on"), disableSprite = Sprites.Get("ui/pip-off"),
            _offer = offer.Owner,
            _offerText = offer.Label("Text", TextStyle.Tag with { Color = Palette.LightGold }).Stretched(14, 4, 14, 8),
        });
        // Comes after the item because BarredTurretLook takes it as an argument, together with the
        // lock drawn last on the card.
        card.Owner.Add(new BarredTurretLook(item, card.Icon("icons/lock", 64).At(0, 30).Owner));
        return item;
    }
}
