/*
 * Registers the turret and bullet templates under resource paths, then the two record lists, and
 * last the lookup through which YamlReader finds a turret by its name.
 */
namespace Redoubt.Scenes;

/// <summary>The turrets' and bullets' templates, and the records that name them.</summary>
public static class TurretCatalogue
{
    public static void Register()
    {
        foreach (var gun in GunDesign.All) RegisterTurret(gun.Name, root => GunTemplate.Build(root, gun), gun.DuelHealth);
        RegisterTurret("Radar", RadarTemplate.Build, duelHealth: 400);
        RegisterTurret("TimeWarping", TimeWarpTemplate.Build, duelHealth: 400);
        foreach (var type in Enum.GetValues<BulletType>()) Resources.Register($"Bullets/{type}", () => BulletTemplates.Of(type));

        Records.Register<TurretsListSO>(TurretsListSO.ResourceName);
        Records.Register<BulletManagerSO>(BulletManagerSO.ResourceName);
        // Instance is read when a name is looked up, not while registering.
        YamlReader.ResolveNames(name => TurretsListSO.Instance.GetTurretByName(name));
    }

    /// <summary>
    /// Each turret gets two entries: "MG" becomes Turrets/MG and DuelTurrets/MG, the same build
    /// with health added in the second.
    /// </summary>
    private static void RegisterTurret(string name, Action<SceneObject> build, float duelHealth)
    {
        Resources.Register($"Turrets/{name}", () => new Template<TurretCell>(name, build));
        Resources.Register($"DuelTurrets/{name}", () => new Template<TurretCell>(name, root =>
        {
            build(root);
            TurretBody.MakeTarget(root, duelHealth);
        }));
    }
}
