/*
 * Builds the toggle, the folding tray with its scrolling list, and the hint above it, then gives
 * them all to an ExtraPowerUi. That component makes the entries from Item and opens or folds the
 * tray through the animator's OpenFlag. Clicks and drags are connected last, since their handlers
 * belong to it.
 */
namespace Redoubt.Scenes;

/// <summary>The backpack in the bottom right corner and the list that unfolds from it.</summary>
public static class ExtraPowerBar
{
    /// <summary>
    /// The list is 140 high, less insets of 10 and 14 and twice the padding of 4, which leaves
    /// exactly the 108 of an item.
    /// </summary>
    private const float ListWidth = 724, ListHeight = 140, ItemSize = 108, CenterY = 80, FoldSeconds = 0.2f;

    private static Template<ExtraPowerUIItem> Item => new("Placeholder", root =>
    {
        var button = root.Sized(ItemSize).Add(new Button());
        root.Inset(Pieces.FaceName, dark: true);
        button.Responsive();
        var item = root.Add(new ExtraPowerUIItem
        {
            _img = button.Face.Slot("Icon").Stretched(10),
            _count = button.Face.Label("Count", TextStyle.Number).At(Anchor.BottomRight, 2, 0).Sized(52, 50),
        });
        button.Clacking().Clicked += item.OnClicked;
    });

    public static void Build(SceneObject hud)
    {
        var root = hud.Area("ExtraPowers");
        // The lower edge lies at 80 - 70 = 10, so the tray is centred on the same height as the
        // toggle.
        var tray = root.Card("Tray", dark: true).At(Anchor.BottomRight, -184, CenterY - ListHeight / 2)
            .Sized(ListWidth, ListHeight)
            .StoppingTaps().Hidden();
        var list = tray.ScrollRow("List", spacing: 14, padding: 4).Stretched(16, 10, 16, 14);

        // The item cut off at the edge already says that the list scrolls, and a thumb would cover the counts.
        list.Owner.RequireChild("Thumb").Hidden();
        ExtraPowerHint.AddAbove(tray);
        var toggle = root.PictureButton("ExtraPowersToggle", "ui/round-steel").CenteredAt(Anchor.BottomRight, -100, CenterY)
            .Sized(132);
        var bar = root.Add(new ExtraPowerUi
        {
            _itemPrefab = Item,
            _container = list.Content,
            _scrollViewAnim = root.Add(Folding(tray.Owner)),
            _lockSprite = Sprites.Get("icons/lock"),
            normalSpriteButton = Sprites.Get("ui/round-steel"),
            activeSpriteButton = Sprites.Get("ui/round-gold"),
            buttonImg = toggle.Face,
            myToggleRect = toggle.Owner,
            myTimerImage = toggle.CooldownDial().Hidden(),
            _toggleImg = toggle.Face.Icon("icons/backpack").OnRoundFace(),
            _toggleOpenedImg = toggle.Face.Picture("Fold", "icons/close").Spanning(0.26f, 0.31f, 0.74f, 0.79f).Hidden(),
        });
        toggle.Clicked += bar.OnToggleClicked;
        list.DragBegan += bar.BeginDragScrollView;
        list.DragEnded += bar.EndDragScrollView;
    }

    /// <summary>
    /// The animator goes on the root, because the tray itself is switched off while folded.
    /// </summary>
    private static Animator Folding(SceneObject tray)
    {
        // Sets the tray to its folded scale at once and keeps that value as the target for
        // folding, so the first opening also starts from there.
        var folded = tray.Scale = new Vector2(0, 0.8f);
        // The tray is switched on before it grows and off only after it has shrunk, so both
        // movements can be seen.
        return new Animator().WithFlag(
            ExtraPowerUi.OpenFlag,
            on: steps => steps.Append(tray.TweenScale(1, FoldSeconds).Eased(Ease.OutBack).OnBegin(() => tray.Active = true)),
            off: steps => steps.Append(tray.TweenScale(folded, FoldSeconds).Then(() => tray.Active = false)));
    }
}
