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

        /// <summary>The level from which it is on sale here. Only a campaign season has levels to reach.</summary>
        public int GetUnlockLevel => PlayMode.IsCampaign ? UnlockLevel : 0;

        /// <summary>Whether the hangar sells it yet.</summary>
        /// <param name="levelReached">
        /// The number, within its season, of the next level to win; by default the current season's.
        /// </param>
        public bool IsOnSale(int? levelReached = null) =>
            (levelReached ?? GameStateManager.CurrentSeason.LevelStars.Count + 1) >= GetUnlockLevel;
    }

    /// <summary>A purchase that opens a chain of further ones.</summary>
    public sealed class RootUpgrade : SubUpgrade
    {
        public SubUpgrade[] SubUpgrades { get; set; } = [];
    }
}
