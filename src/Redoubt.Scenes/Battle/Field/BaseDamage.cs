namespace Redoubt.Scenes;

/// <summary>Makes a base shudder at each loss, smoke when it is hurt, and burn when it is about to fall.</summary>
internal sealed class BaseDamage(bool isPlayer1, SceneObject smoke, SceneObject flames) : Component
{
    private const float SmokesAt = 0.7f, BurnsAt = 0.3f;

    private int fullHealth, shownHealth;

    protected override void EachFrame()
    {
        if (LevelManager.Instance is not { } level) return;
        var health = isPlayer1 ? level.Config.Health : level.Health2;
        if (health < shownHealth) Owner.TweenScale(1, 0.35f).From(0.88f).Eased(Ease.OutBack);
        (shownHealth, fullHealth) = (health, Math.Max(fullHealth, health));
        (smoke.Active, flames.Active) = (health <= fullHealth * SmokesAt, health <= fullHealth * BurnsAt);
    }
}
