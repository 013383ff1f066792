/*
 * Gives the kit's builders and text styles one place to take colours from. Each property builds
 * its colour from a hex number whenever it is read and keeps no state, so a changed value reaches
 * whatever reads it afterwards.
 */
namespace Redoubt.Scenes;

/// <summary>The colours of the art, for tints and text.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x4a3323);
    public static Color FadedInk => Color.Hex(0x84684a);
    public static Color Parchment => Color.Hex(0xf6e7c4);
    public static Color Slate => Color.Hex(0x22384a);
    public static Color DeepSlate => Color.Hex(0x182734);
    public static Color Steel => Color.Hex(0xa9b8c2);
    public static Color DarkSteel => Color.Hex(0x66788a);
    /// <summary>
    /// TextFieldView writes this same value, 1fa7a0, into the markup of its lit caret, so a change
    /// here does not reach the caret unless it is made there too.
    /// </summary>
    public static Color Teal => Color.Hex(0x1fa7a0);
    public static Color LightTeal => Color.Hex(0x5fd8c8);
    public static Color DarkTeal => Color.Hex(0x12706f);
    public static Color Rust => Color.Hex(0xc8512b);
    public static Color Gold => Color.Hex(0xffc233);
    public static Color LightGold => Color.Hex(0xffe48a);
    public static Color Violet => Color.Hex(0x9a5cf0);
    public static Color LightViolet => Color.Hex(0xc9a2ff);
    public static Color Green => Color.Hex(0x6cbf3a);
    public static Color LightGreen => Color.Hex(0xa4e060);
    public static Color Red => Color.Hex(0xe0453a);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static Color Scrim => Color.Hex(0x0b131b).WithAlpha(0.72f);
}
