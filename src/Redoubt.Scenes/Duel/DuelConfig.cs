using System.ComponentModel.DataAnnotations;

namespace Redoubt.Scenes;

/// <summary>The tuning that the duel scenes hand to their components.</summary>
public sealed class DuelConfig
{
    public const string ResourceName = nameof(DuelConfig);

    public static DuelConfig Instance => Resources.Load<DuelConfig>(ResourceName);

    public required OpponentTuning Opponent { get; set; }

    [Range(1, 600)]
    public required float RepairCooldown { get; set; }

    public required NetworkTuning Network { get; set; }

    /// <summary>The computer opponent's arsenal, pace and income.</summary>
    public sealed class OpponentTuning
    {
        [Length(3, 3)]
        public required List<TurretSO> Turrets { get; set; }

        public required PowerUpSO Teleport { get; set; }

        [Range(1, int.MaxValue)]
        public required int AttackCooldown { get; set; }

        public required int BaseMoneyToStartAttack { get; set; }

        [Range(0, int.MaxValue)]
        public required int GoldPerSecond { get; set; }

        [Range(0, int.MaxValue)]
        public required int LastChanceGold { get; set; }

        public required Vector2 StartingPos { get; set; }
    }

    /// <summary>What both clients of a network duel must agree on, and the pace of its bot.</summary>
    public sealed class NetworkTuning
    {
        [MinLength(2)]
        public required List<TurretSO> Turrets { get; set; }

        public required List<PowerUpSO> PowerUps { get; set; }

        [MinLength(1)]
        public required List<WavePos> BuildZone { get; set; }

        public required int BotShortestPause { get; set; }

        public required int BotLongestPause { get; set; }
    }
}
