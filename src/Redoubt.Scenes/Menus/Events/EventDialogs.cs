/*
 * Builds the three dialogs in two ways: Ended is a template to be instantiated when needed, while
 * AddFee and AddInfo build theirs straight into the scene, out of sight, and return what the
 * caller needs to open them. Ended and AddInfo share the picture made by Exchange. Buttons are
 * connected after the component exists, except in AddInfo, which leaves that to its caller.
 */
namespace Redoubt.Scenes;

/// <summary>The dialogs of a live event: its entry fee, its information and its end.</summary>
public static class EventDialogs
{
    public static Template<EndEventDialog> Ended => new(nameof(EndEventDialog), root =>
    {
        var dialog = root.Dialog("EVENT_ENDED_TITLE", 1060, 780, RibbonStyle.Gold);
        var ok = dialog.Buttons.Button("Ok", "COLLECT", ButtonStyle.Green).Clacking();
        dialog.Body.Paragraph("EVENT_ENDED_TEXT").Across(Anchor.Top, 120);
        var (from, to) = Exchange(dialog.Body, height: 360);
        // The sums are labels hung on the two heaps, so they move with the pictures.
        var rules = root.Add(new EndEventDialog { _graphic = dialog.Root.Hidden(), _eventCash = Sum(from), _cash = Sum(to) });
        ok.Clicked += rules.Close;
    });

    public static SceneObject AddFee(SceneObject root)
    {
        // The whole popup starts inactive, AcceptPopup included, so whoever receives it must
        // activate this object and not just the dialog inside.
        var popup = root.Child("FeePopup", active: false);
        var dialog = popup.Dialog("EVENT_FEE_TITLE", 900, 620);
        var cancel = dialog.Buttons.Button("Cancel", "CANCEL", ButtonStyle.Steel).Clacking();
        // Has no text key because AcceptPopup receives the caption as _tokenText.
        var pay = dialog.Buttons.Button("Pay", null, ButtonStyle.Violet).Clacking();
        pay.Caption.Size = 54;
        dialog.Body.Picture("Art", "shop/tokens-1").At(Anchor.Top, 0, 50);
        dialog.Body.Paragraph("EVENT_FEE_TEXT").Across(Anchor.Bottom, 130);

        var rules = popup.Add(new AcceptPopup { _tokenText = pay.Caption, _openShopDialog = SharedDialogs.OpenShop });
        cancel.Clicked += rules.CancelClick;
        pay.Clicked += rules.SpendToken;
        return popup;
    }

    public static (SceneObject Root, Label Text, Button Ok) AddInfo(SceneObject root)
    {
        var dialog = root.Dialog("EVENT_INFO_TITLE", 1060, 800);
        var ok = dialog.Buttons.Button("Ok", "OK", ButtonStyle.Green).Clacking();
        var (from, to) = Exchange(dialog.Body, height: 280);
        // No sums are shown here, so both heaps are stretched down from 0.28 to 0.04 of the
        // height, into the room kept for them.
        from.Spanning(0.04f, 0.04f, 0.42f, 0.96f);
        to.Spanning(0.58f, 0.04f, 0.96f, 0.96f);
        return (dialog.Root.Named("Info").Hidden(), dialog.Body.Label("Text", TextStyle.Body).Across(Anchor.Top, 226), ok);
    }

    /// <summary>A heap of event money, an arrow and a heap of coins.</summary>
    private static (Image From, Image To) Exchange(SceneObject body, float height)
    {
        var well = body.Inset("Exchange", dark: true).Across(Anchor.Bottom, height);
        well.Icon("icons/fast", 96).Tinted(Palette.Gold);
        return (well.Picture("From", "shop/event-4").Spanning(0.04f, 0.28f, 0.42f, 1),
            well.Picture("To", "shop/gold-2").Spanning(0.58f, 0.28f, 0.96f, 1));
    }

    /// <summary>
    /// Hangs the label below the heap, from 80 to 4 under its edge. In a well 360 high the heap
    /// starts at 0.28 * 360 = 100.8, so the label ends about 21 above the bottom.
    /// </summary>
    private static Label Sum(Image heap) => heap.Label("Sum", TextStyle.Title).Across(Anchor.Bottom, 76, -80);
}
