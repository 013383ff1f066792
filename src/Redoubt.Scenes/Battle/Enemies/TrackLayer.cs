namespace Redoubt.Scenes;

/// <summary>
/// Prints track marks by the distance driven, so that they join up at any speed and stop when the vehicle does.
/// </summary>
internal sealed class TrackLayer(ParticleEmitter marks, float spacing) : Component
{
    public const int MostMarks = 10;

    private const float FadeSeconds = 1.1f;

    private Vector2 lastMark;

    protected override void WhenEnabled() => lastMark = Owner.Position;

    protected override void EachFrame()
    {
        if (Vector2.DistanceSquared(lastMark, Owner.Position) < spacing * spacing) return;
        lastMark = Owner.Position;
        var seconds = FadeSeconds / Math.Max(Tickmanager.PlaybackSpeed, 1);
        marks.Lifetime = (seconds, seconds);
        marks.Play();
    }
}
