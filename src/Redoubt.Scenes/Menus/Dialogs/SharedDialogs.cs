/*
 * Describes small dialogs as templates, whose building code runs when a template is instantiated.
 * Each one builds its frame and parts, then adds the component that fills in the text and reacts
 * to the buttons. Plain, Message and Ok hold the shared look, and Message also serves dialogs
 * outside this class.
 */
namespace Redoubt.Scenes;

/// <summary>The small dialogs that many screens open. They lie above the dialog that opened them.</summary>
public static class SharedDialogs
{
    private const int Order = CanvasOrder.Dialog + 50;

    /// <summary>
    /// The component gets the OK button itself, since no click handler is attached here. The frame
    /// starts hidden and is passed on as _graphic.
    /// </summary>
    public static Template<BasicDialog> Basic => new(nameof(BasicDialog), root =>
    {
        var dialog = Plain(root, 940, 500);
        root.Add(new BasicDialog { _title = Message(dialog), _okBtn = Ok(dialog), _graphic = dialog.Root.Hidden() });
    });

    public static Template<NameDialog> Name => new(nameof(NameDialog), root =>
    {
        var dialog = Plain(root, 940, 540);
        // The message stops 130 above the bottom of the body to leave room for the text field.
        root.Add(new NameDialog
        {
            _title = Message(dialog).Stretched(0, 0, 0, 130),
            _inputField = dialog.Body.TextField("Field", "NAME_HINT").At(Anchor.Bottom, 0, 20),
            _okBtn = Ok(dialog),
            _graphic = dialog.Root.Hidden(),
        });
    });

    public static Template<OpenShopDialog> OpenShop => new(nameof(OpenShopDialog), root =>
    {
        var dialog = Plain(root, 940, 480);
        dialog.Body.Icon("icons/shop", 170).At(Anchor.Left, 20);
        // The icon ends at 20 + 170 = 190, so a left margin of 210 keeps the text 20 clear of it.
        var rules = root.Add(new OpenShopDialog { _msg = Message(dialog).Stretched(210, 0, 10, 0) });
        dialog.CloseButton(rules.Close).Clacking();
        // A second component on the same root leads to the shop, while OpenShopDialog holds the
        // message and closes the dialog.
        var wayToShop = root.Add(new NotEnoughTokenDialog { _store = ShopScreen.Template });
        dialog.Buttons.Button("Shop", "GO_TO_SHOP", ButtonStyle.Gold, wayToShop.Purchase).Sized(440, 104).Clacking();
    });

    public static Template<Waiting> Waiting => new(nameof(Game.Waiting), root =>
    {
        var dialog = root.Dialog(null, 820, 440, dark: true, order: Order).WithoutRibbon();
        var icon = dialog.Body.Picture("Spinner", "ui/spinner").CenteredAt(Anchor.Top, 0, -100).Sized(150).Owner;
        icon.Add(new WaitingIcon());
        // The close button has no action of its own here; Waiting receives it as the cancel
        // button.
        root.Add(new Waiting
        {
            _icon = icon,
            _title = dialog.Body.Label("Message", TextStyle.Body.OnDark with { Size = 44 }).Across(Anchor.Bottom, 130),
            _cancelBtn = dialog.CloseButton().Named("Cancel"),
        });
    });

    /// <summary>
    /// Made without a text key, so the component that receives the label has to supply the words.
    /// </summary>
    internal static Label Message(DialogFrame dialog) => dialog.Body.Label("Message", TextStyle.Body with { Size = 44 });

    private static DialogFrame Plain(SceneObject root, float width, float height) =>
        root.Dialog(null, width, height, order: Order).WithoutRibbon();

    private static Button Ok(DialogFrame dialog) => dialog.Buttons.Button("Ok", "OK", ButtonStyle.Green).Clacking();
}
