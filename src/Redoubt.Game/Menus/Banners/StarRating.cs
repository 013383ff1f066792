namespace Redoubt.Game;

/// <summary>How many stars a victory earns.</summary>
public static class StarRating
{
    public const byte Best = Season.MostStars;

    public static byte Of(LevelConfigSO battle) =>
        battle.Health >= battle.ThreeStars ? Best : battle.Health >= battle.TwoStars ? (byte)2 : (byte)1;
}
