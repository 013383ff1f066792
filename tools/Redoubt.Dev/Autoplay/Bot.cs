namespace Redoubt.Dev;

/// <summary>A player at one run of the game, who fights, shops and finds the way between the two.</summary>
internal sealed class Bot
{
    private readonly Outing outing;

    // Its own dice, so that its whims leave the game's luck alone.
    private readonly Random whims;

    public Bot(Driver driver, Outing outing)
    {
        outing.Tactics.Validate();
        (this.outing, whims, Hand) = (outing, new Random(outing.Options.Seed), new Hand(driver));
        Navigator = new Navigator(Hand);
    }

    public Hand Hand { get; }

    public Navigator Navigator { get; }

    /// <summary>Plays the battle that is on screen until it is decided.</summary>
    public BattleResult Fight()
    {
        var result = new BattleBot(Hand, outing.Tactics, whims).Fight();
        outing.Report(result);
        return result;
    }

    /// <summary>Spends what it can in the hangar of the menu that is on screen.</summary>
    public void Shop(int keptTokens = 0) => new HangarVisit(Navigator, outing.Tactics, keptTokens).Make();
}
