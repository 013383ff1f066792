/*
 * Puts together the menu's music, shared components, level popup, pages and buttons. The season
 * list and the maps refer to each other: LevelMaps needs the list's object, and SeasonList needs
 * the MapManager that LevelMaps returns. So the list's area is made empty, the maps are built, and
 * only then is the list filled.
 */
namespace Redoubt.Scenes;

/// <summary>The scene "Menu": the season list and the level maps, under one frame of buttons.</summary>
public static class MenuScene
{
    public static void Build(SceneObject root)
    {
        root.Music("Music Menu");
        root.Add(new MixerHandler());
        root.Add(new MenuRateCanvasManager());
        LevelPopup.Build(root);
        var canvas = root.Canvas("Canvas", CanvasOrder.Menu);
        var list = canvas.Area("SeasonList");
        var maps = LevelMaps.Build(canvas.Area("Maps"), list);
        SeasonList.Build(list, maps);
        // Created after both pages on the same canvas, so the buttons are drawn over them.
        Frame(canvas.Area("Frame"), SettingsPanel.Build(root));
        OfferDialog.AddCampaignOffers(root);
    }

    private static void Frame(SceneObject frame, SceneObject settings)
    {
        var top = frame.CornerRow("Top", Anchor.TopRight);
        top.Wallet();
        var open = top.Owner.Add(new MenuUiButton { NewObj = settings });
        top.IconButton("OpenSettings", "icons/gear", ButtonStyle.Steel, open.Act).Sized(ScreenEdges.BarHeight);
        UpdateDialogs.Badge(frame.Area("News").At(Anchor.TopRight, -ScreenEdges.Margin, -148).Sized(ScreenEdges.BarHeight));

        frame.CornerRow("Modes", Anchor.BottomLeft).With(DuelEntry.Build).EventButton();
        frame.CornerRow("Trade", Anchor.BottomRight).ShopButton();
    }
}
