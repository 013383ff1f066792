/*
 * Ties a tap on a road cell to the placing of the power-up whose index in the level's list it was
 * given.
 */
namespace Redoubt.Game;

/// <summary>The marker on a road cell that places an armed slot's power-up there.</summary>
public sealed class NormalPowerPointer : TargetMarker
{
    private int myPowerNumberToSpawn;

    public required string soundEffectStringKey { get; init; }
    public required SpriteView iconOfPowerImage { get; init; }

    public void Init(SceneObject target, int powerNumber, Sprite myIcon, bool isTutorial)
    {
        Mark(target);
        myPowerNumberToSpawn = powerNumber;
        iconOfPowerImage.Sprite = myIcon;
        // Without its collider the marker ignores taps, yet Create can still be called directly.
        _collider2D.Enabled = !isTutorial;
    }

    public override void Act()
    {
        if (!IsDeliberateTap) return;
        Sound.Play(soundEffectStringKey);
        // Placing comes first because it restarts the cooldown: the slot is then no longer ready
        // when the markers go and it is disarmed, so it takes the cooling picture.
        Create(LevelManager.Instance.Required().Config.PowerupsInfo[myPowerNumberToSpawn].Powerup);
        PowerUpStatusUI.Instance.Required().DestroyAllPathCells();
    }

    public void Create(PowerUpSO config)
    {
        var cell = Target.Required();
        PowerUpStatusUI.Instance.Required().Place(config, cell.Position, cell.Require<PathCell>());
    }
}
