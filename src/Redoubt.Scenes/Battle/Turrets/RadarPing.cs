namespace Redoubt.Scenes;

/// <summary>A ring that runs from a radar to the edge of its reach, fades there, and starts again after a rest.</summary>
public sealed class RadarPing(BaseTurretUpgrade radar, SpriteView ring) : Component
{
    private const float PeriodSeconds = 2.6f;
    private const float TravelSeconds = 1.5f;

    private float age;

    protected override void WhenEnabled() => (age, ring.Alpha) = (0, 0);

    protected override void EachFrame()
    {
        age = (age + Time.Delta) % PeriodSeconds;
        var travelled = MathF.Min(age / TravelSeconds, 1);
        ring.Size = new Vector2(2 * radar.GetRadius());
        ring.Alpha = 1 - Ease.InQuad.At(travelled);
        Owner.SetScale(Ease.OutCubic.At(travelled));
    }
}
