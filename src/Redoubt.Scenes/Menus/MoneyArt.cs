namespace Redoubt.Scenes;

/// <summary>The picture of the money that the current content mode pays and charges outside a battle.</summary>
internal static class MoneyArt
{
    public static string Icon => GameManager.CurrentContentMode switch
    {
        ContentMode.Event => "icons/coin-event",
        ContentMode.Duel => "icons/coin-duel",
        _ => "icons/coin",
    };
}
