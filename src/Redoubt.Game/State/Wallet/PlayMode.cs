namespace Redoubt.Game;

/// <summary>
/// Which kind of battle or menu is running, for every rule that plays differently there. The content mode follows from
/// the current season; the rest from what stands in the scene: the computer opponent, the network client, the level
/// manager and the duel menu keep themselves here from when they are created, and count for as long as they are alive.
/// </summary>
public static class PlayMode
{
    /// <summary>The computer opponent, which plays side 2.</summary>
    public static Component? Opponent { get => field.OrNull(); internal set; }

    /// <summary>The client of a duel against a remote player.</summary>
    public static Component? NetworkClient { get => field.OrNull(); internal set; }

    /// <summary>The state of the battle in the scene.</summary>
    public static Component? Level { get => field.OrNull(); internal set; }

    public static Component? DuelMenu { get => field.OrNull(); internal set; }

    public static bool IsCampaign => GameManager.CurrentContentMode == ContentMode.Main;

    public static bool IsEvent => GameManager.CurrentContentMode == ContentMode.Event;

    /// <summary>Duels are what is played: their menu, or a duel's battle.</summary>
    public static bool IsDuel => GameManager.CurrentContentMode == ContentMode.Duel;

    /// <summary>A battle against the computer: it plays side 2, and gains and speed are doubled.</summary>
    public static bool IsComputerDuel => Opponent is not null;

    /// <summary>
    /// Both sides' waves, enemies and bases run here: against the computer, and against a remote player, whose half of the
    /// battle each client runs as well as its own.
    /// </summary>
    public static bool PlaysBothSides => IsComputerDuel || IsNetworkDuel;

    /// <summary>A battle against a remote player: the player's moves are sent, and the server paces the clock.</summary>
    public static bool IsNetworkDuel => NetworkClient is not null;

    public static bool InBattle => Level is not null;

    public static bool InDuelMenu => DuelMenu is not null;
}
