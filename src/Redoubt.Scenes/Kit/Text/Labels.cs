namespace Redoubt.Scenes;

/// <summary>Texts. Each fills its parent until it is placed, and shrinks to fit its box.</summary>
public static class Labels
{
    extension(ISceneNode parent)
    {
        /// <summary>A text that the rules fill in. Every label of the game is made here.</summary>
        public Label Label(string name, TextStyle style, string text = "")
        {
            var box = parent.Area(name);
            var label = box.Add(new Label
            {
                Text = text, Size = style.Size, Color = style.Color, Wrap = style.Wrap, Align = style.Align,
            });
            box.Add(new TextLocalizer { fontType = FontOf(style.Look) });
            return label;
        }

        /// <summary>A text that a person may type, copy or quote, such as an id: its digits stay as they are written.</summary>
        public Label VerbatimLabel(string name, TextStyle style)
        {
            var label = parent.Label(name, style);
            label.Verbatim = true;
            return label;
        }

        /// <summary>A fixed text from the "Main" table, named after its key.</summary>
        public Label Text(string key, TextStyle style) => parent.Label(key, style).Keyed(key);

        public Label Paragraph(string key) => parent.Text(key, TextStyle.Body);

        /// <summary>The text of a larger piece; without a key it is left for the rules to fill in.</summary>
        internal Label AddCaption(string? key, TextStyle style)
        {
            var label = parent.Label(Pieces.CaptionName, style);
            return key is null ? label : label.Keyed(key);
        }
    }

    private static FontType FontOf(TextLook look) => look switch
    {
        TextLook.Border => FontType.Border,
        TextLook.Outline => FontType.Outline,
        TextLook.Shadow => FontType.Shadow,
        TextLook.ShadowBorder => FontType.Shadow_Border,
        _ => FontType.Defualt,
    };

    /// <summary>Shows one entry of the "Main" table in whichever language is selected, or its key if it has none.</summary>
    private static Label Keyed(this Label label, string key)
    {
        label.SetLocalised(() => Locales.Table("Main").Find(key) ?? key);
        return label;
    }
}
