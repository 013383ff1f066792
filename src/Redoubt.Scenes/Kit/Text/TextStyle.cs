namespace Redoubt.Scenes;

/// <summary>The type scale. Styles in ink are for parchment; <see cref="OnDark"/> turns one light.</summary>
public readonly record struct TextStyle(float Size, Color Color, TextLook Look = TextLook.Plain, bool Wrap = false)
{
    /// <summary>A word or two across the whole screen.</summary>
    public static TextStyle Banner => new(104, Color.White, TextLook.ShadowBorder);

    public static TextStyle Title => new(56, Color.White, TextLook.ShadowBorder);
    public static TextStyle Heading => new(46, Palette.Ink);
    public static TextStyle Button => new(42, Color.White, TextLook.ShadowBorder);

    /// <summary>Amounts and short names; readable on anything.</summary>
    public static TextStyle Number => new(40, Color.White, TextLook.Border);

    public static TextStyle Body => new(38, Palette.Ink, Wrap: true);
    public static TextStyle Note => new(30, Palette.FadedInk, Wrap: true);

    /// <summary>The smallest text, for badges and the like; readable on anything.</summary>
    public static TextStyle Tag => new(28, Color.White, TextLook.Border);

    public Align Align { get; init; }

    /// <summary>For a dark panel or a picture.</summary>
    public TextStyle OnDark => this with { Color = Palette.Parchment, Look = TextLook.Shadow };

    /// <summary>Lined up on the side where the language starts reading.</summary>
    public TextStyle AtStart => this with { Align = Align.Start };
}
