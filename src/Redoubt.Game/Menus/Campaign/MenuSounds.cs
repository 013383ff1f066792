namespace Redoubt.Game;

/// <summary>The three sounds of the menus.</summary>
public static class MenuSounds
{
    public static void Tap() => Sound.Play("Clack_Minimal UI Sounds");

    public static void Back() => Sound.Play("RPG_Menu_Cancel_02");

    public static void Message() => Sound.Play("DM-CGS-24 Up");
}
