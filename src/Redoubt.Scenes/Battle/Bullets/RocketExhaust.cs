namespace Redoubt.Scenes;

/// <summary>Leaves puffs of smoke along a rocket's way, evenly spaced at any playback speed.</summary>
public sealed class RocketExhaust : Component
{
    private const float Spacing = 0.18f;

    private Vector2 lastPuff;

    protected override void WhenEnabled() => lastPuff = Owner.Position;

    protected override void AfterFrame()
    {
        // It stays a little behind, where the flame ends.
        while (Vector2.Distance(lastPuff, Owner.Position) > 2 * Spacing)
        {
            lastPuff += (Owner.Position - lastPuff).Direction() * Spacing;
            GunEffects.Instance?.Exhaust(lastPuff);
        }
    }
}
