namespace Redoubt.Game;

/// <summary>The children of a turret object that the rules look up by name, and the switches they throw on them.</summary>
public static class TurretParts
{
    public const string Head = "Head";
    public const string Base = "Base";
    public const string RadarRing = "Effector";
    public const string BoostGlow = "Exoergic";
    public const string Zone = "Zone";
    public const string BoostFlag = "Enable";

    internal static void ShowBoost(SceneObject turret, bool isBoosted)
    {
        turret.Get<Animator>()?.SetFlag(BoostFlag, isBoosted);
        turret.RequireChild(BoostGlow).Active = isBoosted;
    }

    /// <summary>Of the per-level children of the head or the base, leaves only one level's in sight.</summary>
    internal static void ShowLevel(SceneObject turret, string part, int level)
    {
        foreach (var child in turret.RequireChild(part).Children)
        {
            if (int.TryParse(child.Name, out var drawnLevel)) child.Active = drawnLevel == level;
        }
    }

    public static void Paint(SceneObject turret, Material material)
    {
        foreach (var part in (ReadOnlySpan<string>)[Base, Head])
        {
            foreach (var view in turret.RequireChild(part).GetAllInChildren<SpriteView>(includeInactive: true))
                view.Material = material;
        }
    }
}
