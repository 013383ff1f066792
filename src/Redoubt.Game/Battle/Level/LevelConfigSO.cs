using System.ComponentModel.DataAnnotations;
using System.Diagnostics.CodeAnalysis;

namespace Redoubt.Game;

/// <summary>One level: its map, its limits, its waves and what it pays.</summary>
public sealed class LevelConfigSO : IValidated
{
    public const string ResourcePrefix = SceneManagerSO.LevelRecords;

    /// <summary>Every level lists so many, and the menus have a place for each.</summary>
    public const int TurretCount = 5, PowerupCount = 2;

    public Land Land;

    [Range(1, byte.MaxValue)]
    public byte Health = 10;

    [Range(0, int.MaxValue)]
    public int Money = 100;

    /// <summary>The base health that must be left for that many stars.</summary>
    [Range(0, byte.MaxValue)]
    public int TwoStars = 5, ThreeStars = 10;

    [Range(0, int.MaxValue)]
    public int Reward;

    /// <summary>The price of a checkpoint.</summary>
    [Range(0, int.MaxValue)]
    public int Token = 100;

    public StoryLevelConfigSO? StorySequence;

    /// <summary>Rows of <see cref="Tiles"/>, top to bottom.</summary>
    public List<string> Map = [];

    public List<PathInfo> Paths = [];
    public List<CarrierInfo> Carriers = [];
    public List<LimitationInfo> Turrets = [];
    public List<PowerupInfo> PowerupsInfo = [];
    public List<Wave> Waves = [];

    private Func<Sprite>? paintMap;

    /// <summary>A picture of the map for menus, painted when it is first asked for.</summary>
    public Sprite? MapSprite => field ??= paintMap?.Invoke();

    /// <param name="level">Its name, such as "Level-001".</param>
    public static LevelConfigSO Load(string level) => Resources.Load<LevelConfigSO>(ResourcePrefix + level);

    public void PaintMapWith(Func<Sprite> painter) => paintMap = painter;

    /// <summary>The empty value, with no turret, when the level does not list it.</summary>
    public LimitationInfo GetTurretLimitationByName(string name) => Turrets.Find(limit => limit.Turret.Name == name);

    /// <inheritdoc cref="GetTurretLimitationByName"/>
    public LimitationInfo GetTurretLimitation(TurretSO turret) => Turrets.Find(limit => limit.Turret == turret);

    /// <summary>Allows no turret more levels than the player has bought for it in this season's hangar.</summary>
    public void SetTurretUpgradeLimitationBasedOnHangar()
    {
        for (var i = 0; i < Turrets.Count; i++) Turrets[i] = NarrowedBy(GameStateManager.CurrentSeason.HangarTurrets, Turrets[i]);
    }

    /// <summary>A limit of the level, lowered to the levels that a hangar has bought of the turret, if it lists it.</summary>
    public static LimitationInfo NarrowedBy(Dictionary<string, List<int>> hangar, LimitationInfo limit) =>
        hangar.TryGetValue(limit.Turret.Name, out var bought) && bought is not null && bought.Count < limit.Upgrade
            ? limit with { Upgrade = bought.Count }
            : limit;

    /// <summary>A copy whose health, money and turret limits a battle may change. The other lists are shared.</summary>
    public LevelConfigSO WorkingCopy()
    {
        var copy = (LevelConfigSO)MemberwiseClone();
        copy.Turrets = [.. Turrets];
        return copy;
    }

    public IEnumerable<Problem> Validate() => LevelRules.Problems(this);

    /// <summary>What a level allows of one turret.</summary>
    public struct LimitationInfo
    {
        public required TurretSO Turret;

        /// <summary>How many levels it may have; 0 locks it.</summary>
        [Range(0, 3)]
        public int Upgrade;

        /// <summary>How many may stand on the field; 0 is any number.</summary>
        [Range(0, int.MaxValue)]
        public int Count;

        [SetsRequiredMembers]
        public LimitationInfo(int count, TurretSO turret, int upgrade) => (Count, Turret, Upgrade) = (count, turret, upgrade);
    }
}
