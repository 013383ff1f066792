using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>A kind of turret. Its name is its key in the pool, the hangar, the level limits and the checkpoint.</summary>
public sealed class TurretSO : IValidated
{
    public required string Name { get; set; }

    public required Template<TurretCell> Prefab { get; set; }

    /// <summary>The turret as it stands in a duel against the computer, where it can be shot.</summary>
    public required Template<TurretCell> MultiPrefab { get; set; }

    /// <summary>Battle money for building it, and for each further level.</summary>
    [Range(1, int.MaxValue)]
    public required int Price { get; set; }

    public required Sprite ButtonImage { get; set; }

    /// <summary>The key of its name in the string table, the one the hangar shows.</summary>
    public required string Title { get; set; }

    public required Sprite SmallImage { get; set; }

    public required List<UpgradesInfo> UpgradesInfoList { get; set; }

    /// <summary>The range at the first level, before any hangar purchase.</summary>
    public float BaseRadius => UpgradesInfoList[0].Upgrade[0].Sub[0].Value;

    public IEnumerable<Problem> Validate()
    {
        if (UpgradesInfoList.Count == 0) yield return new Problem(nameof(UpgradesInfoList), $"'{Name}' needs at least one level");
        for (var level = 0; level < UpgradesInfoList.Count; level++)
        {
            // The computer opponent reads a turret's reach from that place.
            if (UpgradesInfoList[level].Upgrade is not [{ Sub: [{ key: UpgradesInfo.KeyEnum.Radius }, ..] }, ..])
                yield return new Problem(nameof(UpgradesInfoList), $"a level of '{Name}' must begin with its Radius", level);
        }
    }
}
