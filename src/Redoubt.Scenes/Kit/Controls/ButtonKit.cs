namespace Redoubt.Scenes;

/// <summary>Things to tap. They are silent unless made to clack, since most rules play a sound of their own.</summary>
public static class ButtonKit
{
    private const float IconWidth = 68, SidePadding = 22;

    // The lip and the shadow take the bottom of a button's art, so its middle lies above the box's.
    private const float FaceBottom = 0.19f, FaceTop = 0.96f;
    private const float ThickestLip = 1.25f;
    private const string IdleTab = "ui/tab";

    extension(ISceneNode parent)
    {
        /// <summary>A bevelled button. Without a key its caption is left for the rules to fill in.</summary>
        public Button Button(string name, string? key, ButtonStyle style, Action? onClick = null, string? icon = null)
        {
            var button = parent.BlankButton(name, style, onClick).Sized(320, 104);
            Letter(button.Face, key, icon, FaceBottom, FaceTop);
            return button;
        }

        /// <summary>A bevelled button with nothing on its face yet.</summary>
        public Button BlankButton(string name, ButtonStyle style, Action? onClick = null)
        {
            var button = parent.Hotspot(name, onClick).Sized(112);
            button.Area(Pieces.FaceName).Add(new StripImage { Sprite = ArtOf("button", style), LargestScale = ThickestLip });
            return button.Responsive();
        }

        /// <summary>A bevelled square with an icon.</summary>
        public Button IconButton(string name, string icon, ButtonStyle style, Action? onClick = null) =>
            parent.BlankButton(name, style, onClick).With(button => button.Face.Icon(icon).Spanning(0.15f, 0.24f, 0.85f, 0.9f));

        public Button RoundButton(string name, string icon, ButtonStyle style, Action? onClick = null) =>
            parent.PictureButton(name, ArtOf("round", style).Name, onClick).Sized(112)
                .With(button => button.Face.Icon(icon).Spanning(0.2f, 0.25f, 0.8f, 0.85f));

        /// <summary>Any sprite as a button, such as a card or a medal.</summary>
        public Button PictureButton(string name, string sprite, Action? onClick = null)
        {
            var size = Sprites.Get(sprite).Size;
            var button = parent.Hotspot(name, onClick).Sized(size.X, size.Y);
            button.Picture(Pieces.FaceName, sprite).Stretched();
            return button.Responsive();
        }

        /// <summary>A button that cannot be seen. It fills its parent until it is placed.</summary>
        public Button Hotspot(string name, Action? onClick = null)
        {
            var button = parent.Area(name).Add(new Button());
            button.Clicked += onClick;
            return button;
        }

        /// <summary>A tab, to stand on the top edge of a panel.</summary>
        public Button Tab(string name, string? key, Action? onClick = null, string? icon = null)
        {
            var tab = parent.PictureButton(name, IdleTab, onClick).Sized(320, 96);
            Letter(tab.Face, key, icon, 0.1f, 0.84f);
            tab.Face.Owner.Box.Pivot = Anchor.Bottom;
            return tab.NeverGrey();
        }
    }

    extension(Button button)
    {
        /// <summary>Plays the menus' tap sound, for a button whose rules play none.</summary>
        public Button Clacking()
        {
            button.Clicked += MenuSounds.Tap;
            return button;
        }

        /// <summary>For a button whose rules show in their own way that it is disabled.</summary>
        public Button NeverGrey()
        {
            button.Face.Owner.Require<ControlFeel>().GreysWhenDisabled = false;
            return button;
        }
    }

    internal static T Responsive<T>(this T control) where T : Control
    {
        control.Face.Owner.Add(new ControlFeel(control));
        return control;
    }

    private static Sprite ArtOf(string shape, ButtonStyle style) =>
        Sprites.Get($"ui/{shape}-{style.ToString().ToLowerInvariant()}");

    private static void Letter(Image face, string? key, string? icon, float bottom, float top)
    {
        var left = icon is null ? SidePadding : SidePadding + IconWidth;
        if (icon is not null)
            face.Icon(icon).Spanning(0, bottom, 0, top).Owner.Box.Margins = new Insets(SidePadding, 6, -left, 6);
        face.AddCaption(key, TextStyle.Button).Spanning(0, bottom, 1, top).Owner.Box.Margins =
            new Insets(left, 0, SidePadding, 0);
    }
}
