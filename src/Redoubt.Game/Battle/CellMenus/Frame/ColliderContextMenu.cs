namespace Redoubt.Game;

/// <summary>An unseen sheet behind the open cell menu. A touch on it closes the menu and does nothing else.</summary>
public sealed class ColliderContextMenu : Component
{
    public required Image image;

    public static ColliderContextMenu? Instance { get => field.OrNull(); private set; }

    public BaseContextMenu? Menu { get; private set; }

    public void Active(BaseContextMenu menu)
    {
        // While the tutorial lets taps through the sheet, a second menu can be opened over the first.
        if (Menu != menu) Menu?.Close();
        (Menu, image.Enabled) = (menu, true);
    }

    public void Deactive() => (Menu, image.Enabled) = (null, false);

    public void DeactiveCurrentContextMenu()
    {
        Menu?.Close();
        Deactive();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenPointerDown() => DeactiveCurrentContextMenu();
}
