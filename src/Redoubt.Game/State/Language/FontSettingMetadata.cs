namespace Redoubt.Game;

/// <summary>How a locale is lettered. The typeface follows the locale by itself; each font here is a look of it.</summary>
public readonly struct FontSettingMetadata(Locale locale)
{
    public TextLook Font => TextLook.Plain;

    public TextLook Font_Outline => TextLook.Border;

    public TextLook Font_Outline2 => TextLook.Outline;

    public TextLook Font_Shadow => TextLook.Shadow;

    public TextLook Font_Outline_Shadow => TextLook.ShadowBorder;

    public Align Alignment => locale.RightToLeft ? Align.Right : Align.Left;

    public float CharacterSpacing => locale.CharacterSpacing;
}
