/*
 * Builds the overlay canvas of a duel and supplies the sign template that DuelCatalogue registers
 * as a record. Build adds a pool area for signs and two banners of one layout, one above the
 * middle and one below it. It then hands the opacity group and gold label of both banners to
 * LastChanceManager.
 */
namespace Redoubt.Scenes;

/// <summary>
/// What a duel against the computer shows over the field: the last-chance banners and the signs on attack turrets.
/// </summary>
internal static class DuelOverlays
{
    public static Template EnemySign => new(EnemySignController.ResourceName, root =>
    {
        root.CenteredAt(Anchor.BottomLeft).Sized(0);
        root.Add(new EnemySignController { img = root.Picture("Sign", "effects/enemy-sign").At(0, 24).Sized(90, 120) });
    });

    public static void Build(SceneObject root)
    {
        var canvas = root.Canvas("DuelOverlays", CanvasOrder.Hud + 2);
        canvas.Area("Signs").Add(new UiPoolManager());
        var (own, ownText) = Banner(canvas, "MULTIPLAYER_LAST_CHANCE", RibbonStyle.Teal, y: 200);
        var (rival, rivalText) = Banner(canvas, "MULTIPLAYER_LAST_CHANCE_RIVAL", RibbonStyle.Rust, y: -240);
        canvas.Add(new LastChanceManager { lastChance1 = own, textGold1 = ownText, lastChance2 = rival, textGold2 = rivalText });
    }

    private static (OpacityGroup, Label) Banner(SceneObject canvas, string titleKey, RibbonStyle style, float y)
    {
        var card = canvas.Card("LastChance", dark: true).At(0, y).Sized(860, 170);
        card.Ribbon(titleKey, style).CenteredAt(Anchor.Top, 0, 6).Sized(680, 110);
        card.Icon("icons/coin", 84).At(Anchor.Left, 36, -16);
        var text = card.Label("Grant", TextStyle.Number with { Color = Palette.LightGold }).Stretched(130, 56, 36, 24);
        // The card starts at opacity 0 and lets taps through, so an unseen banner does not block
        // the controls beneath it.
        return (card.Owner.Add(new OpacityGroup { Opacity = 0, CatchesTaps = false }), text);
    }
}
