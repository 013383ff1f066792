namespace Redoubt.Dev;

/// <summary>A saved game for the monkey to start from.</summary>
/// <param name="Player">Null is a newcomer.</param>
/// <param name="Favourite">The name of the button that this player is drawn to.</param>
internal sealed record Career(string Name, Player? Player, string Favourite = "Play", Action? Prepare = null)
{
    public static IReadOnlyList<Career> All =>
    [
        new("new player", null),
        new("after level 1", new Player { LevelsWon = 1, KnowsTheGame = false, HasReviewed = false }, Prepare: PassFirstTutorial),
        new("mid-campaign and rich", new Player { LevelsWon = 14, Money = 50_000, Tokens = 5_000, HasReviewed = false }),
        new("in an event", new Player { LevelsWon = 12, Tokens = 600 }, "Event"),
        new("in duels", new Player { LevelsWon = 11, Tokens = 200 }, "Duel"),
        new("third season", new Player { LevelsWon = 47, Money = 8_000, Tokens = 300 }, Prepare: () => Duels.Enlist(300)),
        new("at the campaign's end", new Player { LevelsWon = 58, Money = 30_000, Stars = 1 }),
        new("a child at a season's end", new Player { LevelsWon = 19, Age = 9, HasReviewed = false }),
    ];

    private static void PassFirstTutorial() => GameStateManager.State.Tutorial = true;
}
