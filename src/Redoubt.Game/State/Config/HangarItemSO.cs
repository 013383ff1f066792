namespace Redoubt.Game;

/// <summary>A turret or power-up as the hangar sells it.</summary>
public sealed class HangarItemSO
{
    /// <summary>The same as <see cref="Turret"/>: purchases are saved under either.</summary>
    public string Name { get; set; } = "";

    /// <summary>The name of the turret's or power-up's own record.</summary>
    public string Turret { get; set; } = "";

    public BaseInfo Info { get; set; } = new();

    /// <summary>A turret's levels, or a power-up's steps.</summary>
    public RootUpgrade[] Upgrades { get; set; } = [];

    /// <summary>A picture and the keys of two texts.</summary>
    public class BaseInfo
    {
        public Sprite? Image { get; set; }
        public string Title { get; set; } = "";
        public string Description { get; set; } = "";
    }

    /// <summary>One purchase.</summary>
    public class SubUpgrade : BaseInfo
    {
        public PriceType PriceType { get; set; }
        public int Price { get; set; }

        /// <summary>The level of the season that must have been reached.</summary>
        public int UnlockLevel { get; set; }

        public int GetUnlockLevel => PlayMode.IsEvent ? 0 : UnlockLevel;
    }

    /// <summary>A purchase that opens a chain of further ones.</summary>
    public sealed class RootUpgrade : SubUpgrade
    {
        public SubUpgrade[] SubUpgrades { get; set; } = [];
    }
}
