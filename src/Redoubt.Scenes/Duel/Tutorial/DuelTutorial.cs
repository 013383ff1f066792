/*
 * Builds the tutorial's canvas under the given root and hands its pieces to a
 * MultiplayerTutorialManager. Pages 1 and 2 carry a clip of their own, while the clips for 3 and 4
 * go to the manager along with one ClipPlayer inside the frame. The pages start hidden.
 */
namespace Redoubt.Scenes;

/// <summary>The four pages that a player sees before the first duel.</summary>
internal static class DuelTutorial
{
    private const int PageCount = 4;

    public static void Add(SceneObject root)
    {
        var overlay = root.Canvas("DuelTutorial", CanvasOrder.Tutorial);
        overlay.Scrim().CatchesTaps = false;
        // The scrim and the window let taps through, so this image, clear at alpha 0, takes them,
        // even those that land on the panel.
        overlay.Add(new Image { Color = Color.Black.WithAlpha(0), CatchesTaps = true });
        var window = overlay.Panel("Window").At(0, -10).Sized(DuelClips.Size.X + 150, 930)
            .With(panel => panel.CatchesTaps = false);
        var screen = window.Inset("Frame", dark: true).At(Anchor.Top, 0, -84).Sized(DuelClips.Size.X + 20, DuelClips.Size.Y + 20)
            .Area("Screen").Stretched(10);
        DuelClips.AddField(screen);
        overlay.Text("TAP_TO_CONTINUE", TextStyle.Tag).At(0, -502).Sized(700, 46).Owner.Add(new Throb(1.07f));
        overlay.Add(new MultiplayerTutorialManager
        {
            step1 = Page(window, 1, DuelClips.SameWaves),
            step2 = Page(window, 2, DuelClips.CrossTheLine),
            step3 = Page(window, 3),
            step4 = Page(window, 4),
            video = screen.Area("Video").Add(new ClipPlayer()),
            clip3 = DuelClips.PickATarget,
            clip4 = DuelClips.PatchThemUp,
        });
    }

    private static SceneObject Page(Image window, int number, Template? ownClip = null)
    {
        var page = window.Area($"Page{number}").Hidden();
        // Lies exactly over the shared screen: the frame hangs at -84 and insets its screen by 10,
        // which gives -94, and those insets use up the frame's extra 20 units. Without a clip, no
        // Video area is made.
        ownClip?.Instantiate(page.Area("Video").At(Anchor.Top, 0, -94).Sized(DuelClips.Size.X, DuelClips.Size.Y)
            .With(video => video.ClipsChildren = true));
        page.Ribbon($"MULTIPLAYER_TUTORIAL_{number}_TITLE").CenteredAt(Anchor.Top, 0, -14).Sized(860, 124);
        page.Paragraph($"MULTIPLAYER_TUTORIAL_{number}").Across(Anchor.Bottom, 150, y: 100, margin: 90);
        page.Pips(number, PageCount, size: 32).Across(Anchor.Bottom, 32, y: 58);
        return page;
    }
}
