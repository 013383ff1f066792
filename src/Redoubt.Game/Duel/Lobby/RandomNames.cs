/*
 * Init loads the names, one a line, and must run before getOne, as the list starts empty.
 */
namespace Redoubt.Game;

/// <summary>The names the computer opponent goes by.</summary>
public static class RandomNames
{
    public const string ResourceName = "usernames";

    private static string[] names = [];

    public static void Init() =>
        names = Resources.Load<string>(ResourceName).Split(["\r\n", "\r", "\n"], StringSplitOptions.None);

    public static string getOne() => Dice.Pick(names);
}
