/*
 * Keeps a running list of the entered numbers and, after each one, looks for the codes in the
 * joined text. Wrong entries need no reset, since a code may follow any others.
 */
namespace Redoubt.Game;

/// <summary>Collects the numbers of the display's unmarked controls and acts when they end in one of three codes.</summary>
public sealed class CheatCodes
{
    private const string WinCode = "58,,-69,,47,,58,,-69,,58,,47,,-69,,-69,,47,,58,,-69,,47,,-69,,58,,-69";
    private const string MoneyCode = "-69,,47,,47,,58,,-69,,58,,58,,-69,,47,,58,,-69,,47";
    private const string SeasonCode = "47,,47,,-69,,58,,-69,,47,,58,,58,,-69,,47,,-69,,58,,47,,-69,,58";
    private const int MoneyGift = 500;

    private readonly List<int> entered = [];

    public void Enter(int value)
    {
        entered.Add(value);
        if (Take(WinCode))
        {
            Win();
        }
        else if (Take(MoneyCode))
        {
            LevelManager.Instance.Required().UpdateMoney(MoneyGift);
        }
        else if (Take(SeasonCode))
        {
            // Must precede Win, so that the season's stars are already full when the level ends.
            GameStateManager.CurrentSeason.LevelStars = [.. Enumerable.Repeat(StarRating.Best, SceneManagerSO.LevelsPerSeason)];
            Win();
        }
    }

    private static void Win() => LevelManager.Instance.Required().Win();

    private bool Take(string code)
    {
        // Entries 47 and -69 join to "47,,-69", the same form as the constants.
        if (!string.Join(",,", entered).Contains(code, StringComparison.Ordinal)) return false;
        // Without this the same code would match again on the next entry.
        entered.Clear();
        return true;
    }
}
