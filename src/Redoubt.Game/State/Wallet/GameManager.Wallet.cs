namespace Redoubt.Game;

// Money and tokens. Every change is saved, reported and announced; whoever spends checks the balance first.
public sealed partial class GameManager
{
    private const int Source = 1;
    private const int Sink = 2;

    public event Action? OnMoneyChanged;

    public event Action? OnTokenChanged;

    private static GameState State => GameStateManager.State;

    /// <summary>The money of the current content mode, or of the live event whatever the mode.</summary>
    public int GetMoney(bool forceEvent = false)
    {
        if (forceEvent) return Balance(State.Event.Required());
        var bought = PlayMode.IsCampaign ? State.PurchasedMoney - State.SpentMoney : 0;
        return bought + Balance(GameStateManager.CurrentSeason);
    }

    public int GetToken() => State.Token + State.PurchasedToken - State.SpentToken;

    /// <summary>Earned money goes to the current season; bought money to the campaign's pool, the event or the duel.</summary>
    public void EarnMoney(int amount, string itemType, bool purchased = false, bool isEvent = false, bool isDuel = false)
    {
        if (!purchased) GameStateManager.CurrentSeason.Money += amount;
        else if (isEvent) State.Event?.Money += amount;
        else if (isDuel) State.Duel?.Money += amount;
        else State.PurchasedMoney += amount;
        Book(Source, isEvent ? "EventCash" : isDuel ? "MultiplayerCash" : "Cash", amount, itemType, OnMoneyChanged);
    }

    /// <summary>The season's own money goes first, and the rest comes out of the bought money.</summary>
    public void SpendMoney(int amount, string itemType)
    {
        var season = GameStateManager.CurrentSeason;
        var own = Math.Min(Balance(season), amount);
        season.SpentMoney += own;
        State.SpentMoney += amount - own;
        Book(Sink, PlayMode.IsEvent ? "EventCash" : "Cash", amount, itemType, OnMoneyChanged);
    }

    public void EarnToken(int amount, string itemType, bool purchased = false)
    {
        if (purchased) State.PurchasedToken += amount;
        else State.Token += amount;
        Book(Source, "Token", amount, itemType, OnTokenChanged);
    }

    /// <param name="itemId">What was bought. No report has a place for it.</param>
    public void SpendToken(int amount, string itemType, string itemId)
    {
        State.SpentToken += amount;
        Book(Sink, "Token", amount, itemType, OnTokenChanged);
    }

    private static int Balance(Season season) => season.Money - season.SpentMoney;

    private static void Book(int flowType, string currency, int amount, string itemType, Action? announce)
    {
        GameStateManager.Save();
        LogManager.NewResourceEvent(flowType, currency, amount, itemType);
        announce?.Invoke();
    }
}
