using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>One kind of power-up: its cooldown, its pictures, what it places and what each hangar level adds.</summary>
public sealed class PowerUpSO
{
    public required string Name { get; set; }
    public required Template<PowerUpPrefabBase> Prefab { get; set; }

    /// <summary>The placement marker; a power-up that is not placed on the road has none.</summary>
    public Template<NormalPowerPointer>? NormalPowerPointer { get; set; }

    /// <summary>The cooldown in seconds.</summary>
    [Range(1, 3600)]
    public required float ActivateTime { get; set; }

    public required Sprite SmallImage { get; set; }
    public required Sprite BtnImage { get; set; }

    /// <summary>Entry 0 holds one record per hangar level; the records up to the owner's level apply together.</summary>
    [MinLength(1)]
    public required List<UpgradesInfo> UpgradesInfoList { get; set; }
}
