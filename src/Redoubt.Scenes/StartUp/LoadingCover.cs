/*
 * Builds the loading cover as an inactive object, with a sign and a title card on one canvas.
 * Build makes the pieces first, then gives the LoadSceneManager the canvas's opacity group, the
 * sign and the timings. FirstScene passes the returned object to its Initializer.
 */
namespace Redoubt.Scenes;

/// <summary>What hides a scene change. At the start of a run the title card lies on top of it.</summary>
public static class LoadingCover
{
    private const float FadeSpeed = 4.5f;
    private const float TitleSeconds = 1.6f;

    /// <summary>The loader's object, inactive.</summary>
    public static SceneObject Build(SceneObject root)
    {
        var loading = root.Child("Loading", active: false);
        var cover = loading.Canvas("Cover", CanvasOrder.Cover);
        cover.Wash("Panel", Palette.DeepSlate, top: Palette.Slate).StoppingTaps();

        var sign = cover.Area("Sign");
        sign.Picture("Logo", "menu/logo").At(0, 70).Sized(720, 274);
        LoadingLine(sign).At(0, -150);
        TitleCard(cover.Area("Banner"));

        // The opacity group is on the whole canvas, so a fade takes the panel, sign and title card
        // together, while _txt refers to the sign alone.
        loading.Add(new LoadSceneManager
        {
            Group = cover.Add(new OpacityGroup()), _txt = sign, FadeSpeed = FadeSpeed, BannerSeconds = TitleSeconds,
        });
        return loading;
    }

    private static void TitleCard(SceneObject banner)
    {
        banner.Backdrop("backdrops/title");
        banner.Picture("Logo", "menu/logo").CenteredAt(Anchor.Top, 50, -195).Sized(820, 312).Owner.Add(new PopIn());
        LoadingLine(banner.Card("Plate", dark: true).At(Anchor.Bottom, 0, 36).Sized(480, 112).Owner).At(0, 4);
    }

    /// <summary>
    /// Shared by the sign and the title card, so a change here shows in both.
    /// </summary>
    private static LineLayout LoadingLine(SceneObject parent) => parent.Row("LoadingLine", spacing: 20, measured: true)
        .Sized(440, 72)
        .With(line =>
        {
            line.Spinner().Sized(64);
            line.Text("LOADING", TextStyle.Button).Sized(0, 72);
        });
}
