using System.ComponentModel.DataAnnotations;

namespace Redoubt.Scenes;

/// <summary>How tough each kind of obstacle is, and what it pays.</summary>
public sealed class ObstacleKinds
{
    public const string ResourceName = "Obstacles";

    public required Kind Tree, Rock, House, Crates, Pickup;

    public static ObstacleKinds Instance => Resources.Load<ObstacleKinds>(ResourceName);

    /// <summary>One kind's tuning.</summary>
    public sealed class Kind
    {
        [Range(1.0, 1e9)]
        public required float Health;

        [Range(0, int.MaxValue)]
        public required int Value;

        public required string HitSound;
        public required Color Debris;
    }
}
