namespace Redoubt.Scenes;

/// <summary>
/// Sits on one level's base: when that comes into sight the turret bounces, in dust if new and in stars if upgraded.
/// </summary>
public sealed class Unveiling(SceneObject turret, bool isUpgrade) : Component
{
    private const float BounceSeconds = 0.3f;

    protected override void WhenEnabled()
    {
        if (Tickmanager.rollback) return;
        turret.TweenScale(1, BounceSeconds).From(isUpgrade ? 1.35f : 0.5f).Eased(Ease.OutBack);
        if (isUpgrade) GunEffects.Instance?.Stars(turret.Position);
        else GunEffects.Instance?.Dust(turret.Position);
    }
}
