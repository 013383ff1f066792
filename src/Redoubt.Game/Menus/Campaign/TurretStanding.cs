namespace Redoubt.Game;

/// <summary>Where a turret stands in the current season's hangar, as the level popup tells it.</summary>
public enum TurretStanding
{
    /// <summary>At least its first level has been bought, or came with the season.</summary>
    Owned,

    /// <summary>Its first level can be bought in the hangar now.</summary>
    ForSale,

    /// <summary>Its first level goes on sale at a later level of the season.</summary>
    Later,

    /// <summary>The level allows it no level at all, or this hangar does not sell it.</summary>
    Barred,
}
