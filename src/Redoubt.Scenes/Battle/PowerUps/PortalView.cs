namespace Redoubt.Scenes;

/// <summary>Opens and shuts a portal's mouth, and flashes where an enemy vanishes and where it comes out.</summary>
public sealed class PortalView(TeleportPowerUp portal, SceneObject mouth) : Component
{
    private const float OpeningSeconds = 0.35f, ClosingTicks = 30;

    // A portal at the very start of a road swallows the same enemy at every tick.
    private const float SecondsBetweenFlashes = 0.1f;

    private float age, lastFlash;

    protected override void WhenCreated() => portal.SentBack += Flash;

    protected override void WhenEnabled()
    {
        (age, lastFlash) = (0, -SecondsBetweenFlashes);
        mouth.SetScale(0);
    }

    protected override void EachFrame()
    {
        age += Time.Delta;
        mouth.SetScale(Ease.OutBack.At(Math.Clamp(MathF.Min(age / OpeningSeconds, portal.timer / ClosingTicks), 0, 1)));
    }

    private void Flash(Vector2 from, Vector2 to)
    {
        if (age - lastFlash < SecondsBetweenFlashes) return;
        lastFlash = age;
        PowerEffects.Warp.InstantiateAt(from);
        PowerEffects.Warp.InstantiateAt(to);
    }
}
