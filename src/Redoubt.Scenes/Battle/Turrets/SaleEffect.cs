namespace Redoubt.Scenes;

/// <summary>What a sold turret leaves for a moment: a cloud, flying scrap and a spray of coins.</summary>
internal static class SaleEffect
{
    private const float Seconds = 1;

    public static Template Template => new("TurretSale", root =>
    {
        root.Expiring(Seconds);
        root.Burst("Cloud", "effects/smoke", 8, size: 0.65f, seconds: 0.6f).Thrown(1.8f, drag: 3)
            .Tinted(Palette.Parchment).Growth = 1.4f;
        root.Debris(0.9f, Palette.LightTeal);
        root.Burst("Coins", "icons/coin", 6, size: 0.32f, seconds: 0.8f)
            .With(coins => (coins.Spread, coins.Speed, coins.Gravity, coins.Spin) = (70, (2.8f, 4.2f), new Vector2(0, -9), 200));
    });
}
