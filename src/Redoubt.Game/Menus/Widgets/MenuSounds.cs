/*
 * Each method plays one fixed clip by its name, so changing a clip here changes it for all
 * callers.
 */
namespace Redoubt.Game;

/// <summary>The sounds that many buttons share.</summary>
public static class MenuSounds
{
    public static void Tap() => Sound.Play("Clack_Minimal UI Sounds");

    public static void Back() => Sound.Play("RPG_Menu_Cancel_02");

    public static void Message() => Sound.Play("DM-CGS-24 Up");

    public static void Refusal() => Sound.Play("NooMoney");
}
