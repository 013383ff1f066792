/*
 * Builds the event's introduction as a stack of hidden pages on one scrim. Add turns the entries
 * of Pages into page objects and passes them to a WelcomeManager on the scrim's own object, which
 * decides what is shown. Page draws the speaker, the panel with text and art, and the pips that
 * show how far the player has come.
 */
namespace Redoubt.Scenes;

/// <summary>The four pages on which the garrison explains an event.</summary>
internal static class WelcomeView
{
    /// <summary>
    /// The order here is the order of the steps. Add reads exactly four entries by index: a fifth
    /// would be built but never passed on, and with only three pages[3] would throw.
    /// </summary>
    private static readonly (string TitleKey, string TextKey, string Portrait, string Art)[] Pages =
    [
        ("EVENT_WELCOME_1_TITLE", "EVENT_WELCOME_1", "portraits/commander", "icons/event"),
        ("EVENT_WELCOME_2_TITLE", "EVENT_WELCOME_2", "portraits/scout", "shop/event-5"),
        ("EVENT_WELCOME_3_TITLE", "EVENT_WELCOME_3", "portraits/engineer", "icons/hangar"),
        ("EVENT_WELCOME_4_TITLE", "EVENT_WELCOME_4", "portraits/sergeant", "shop/offer-pack"),
    ];

    public static void Add(SceneObject root)
    {
        var welcome = root.Canvas("Welcome", CanvasOrder.Dialog).Scrim().Named("Pages").Owner;
        var pages = Enumerable.Range(0, Pages.Length).Select(index => Page(welcome, index)).ToArray();
        welcome.Add(new WelcomeManager
        {
            step1 = pages[0], step2 = pages[1], step3 = pages[2], step4 = pages[3],
            AntiAirCraftTutorial = MenuTutorials.EventAntiAircraft,
        });
    }

    /// <summary>
    /// Takes an index from 0, but names the page and counts its pips from 1.
    /// </summary>
    private static SceneObject Page(SceneObject welcome, int index)
    {
        var (titleKey, textKey, portrait, art) = Pages[index];
        var page = welcome.Area($"Page{index + 1}").Hidden();
        // A press anywhere belongs to the scrim behind, which turns the page.
        page.Add(new OpacityGroup { CatchesTaps = false });
        page.Picture("Speaker", portrait).At(Anchor.Bottom, 600).Sized(624, 768);

        var panel = page.Panel("Panel").At(-280, 0).Sized(1120, 600);
        panel.Owner.Add(new PopIn());
        panel.Ribbon(titleKey, RibbonStyle.Gold).CenteredAt(Anchor.Top, 0, -14).Sized(860, 124);
        var showcase = panel.Inset("Showcase", dark: true).At(Anchor.Left, 64, 20).Sized(350);
        showcase.Rays(340);
        // Icons get a wider margin than the shop pictures: in the well of 350 an icon is 350 - 2 *
        // 64 = 222 wide, other art 330.
        showcase.Picture("Art", art).Stretched(art.StartsWith("icons", StringComparison.Ordinal) ? 64 : 10);
        // The well ends at 64 + 350 = 414, so the text starts 36 to its right. Its lower margin of
        // 144 clears the line below, which reaches 64 + 50 = 114.
        panel.Text(textKey, TextStyle.Body with { Size = 44 }).Stretched(450, 104, 64, 144);
        panel.Text("TAP_TO_CONTINUE", TextStyle.Note).At(Anchor.BottomRight, -64, 64).Sized(606, 50);

        panel.Pips(index + 1, Pages.Length, size: 36).At(Anchor.BottomLeft, 64, 64).Sized(350, 50);
        return page;
    }
}
