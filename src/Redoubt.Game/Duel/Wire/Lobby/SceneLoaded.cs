using System.Text.Json;

namespace Redoubt.Game;

/// <summary>A client is ready to play; it carries the player's hangar.</summary>
public sealed class SceneLoaded() : HangarMessage(OpCodeLobby.SceneLoaded)
{
    public static SceneLoaded For(Season season) => new()
    {
        turretPurchases = JsonSerializer.Serialize(season.HangarTurrets, Purchases<List<int>>()),
        powerUpLevels = JsonSerializer.Serialize(season.HangarPowerUps, Purchases<int>()),
    };
}
