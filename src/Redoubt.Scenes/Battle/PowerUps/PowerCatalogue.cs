/*
 * Registers the templates and record lists of the powers, and gives the YAML reader FindPowerUp as
 * its way from a power-up's name to its record.
 */
namespace Redoubt.Scenes;

/// <summary>The records of the power-ups and the extra powers, and the templates that they name.</summary>
public static class PowerCatalogue
{
    private const string PowerUps = "PowerUps";

    public static void Register()
    {
        Records.Register(PlacedPowerUps.Teleport, PlacedPowerUps.Mine, PlacedPowerUps.Exoergic, Markers.Teleport, Markers.Mine);
        Records.Register<List<PowerUpSO>>(PowerUps);
        YamlReader.ResolveNames(FindPowerUp);

        Records.Register(
            ExtraPowerTemplates.ObstacleKiller, ExtraPowerTemplates.Fire, ExtraPowerTemplates.Freeze,
            ExtraPowerTemplates.ChangeTower,
            ExtraPowerTemplates.Exoergic, Markers.ExtraPower);
        Records.Register<ExtraPowerInfoListSO>(ExtraPowerInfoListSO.ResourceName);
    }

    /// <summary>
    /// Reads the list under the same key that Register uses. The match is exact, case included; the
    /// first one wins, and an unknown name gives null.
    /// </summary>
    public static PowerUpSO? FindPowerUp(string name) =>
        Resources.Load<List<PowerUpSO>>(PowerUps).Find(powerUp => powerUp.Name == name);
}
