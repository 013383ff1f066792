namespace Redoubt.Game;

/// <summary>The markup that puts a currency's or an extra power's icon into a text.</summary>
public static class SpriteTag
{
    /// <summary>The money of the current content mode.</summary>
    public static string Money => Of("Money" + GameManager.SuffixContentMode);

    public static string CampaignMoney => Of("Money");

    public static string EventMoney => Of("Money_Event");

    /// <summary>The money that a grant of the given content mode pays.</summary>
    public static string MoneyOf(ContentMode target) => target switch
    {
        ContentMode.Event => EventMoney,
        ContentMode.Duel => Of("Money_Multiplayer"),
        _ => CampaignMoney,
    };

    public static string Token => Of("Token");

    public static string Of(string name) => $"<sprite=\"{name}\" index=0>";
}
