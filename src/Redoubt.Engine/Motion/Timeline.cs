namespace Redoubt.Engine;

/// <summary>Tweens that play one after another or at set times, and stop together. List them in the order they begin.</summary>
public sealed class Timeline
{
    private readonly List<Tween> tweens = [];
    private float lastStart;

    /// <summary>When the last tween ends, in seconds; endless tweens do not count.</summary>
    public float Length { get; private set; }

    internal Animator? Driver { get; init; }

    /// <summary>Plays a tween after everything listed so far.</summary>
    public Timeline Append(Tween tween) => At(Length, tween);

    /// <summary>Plays a tween together with the one listed before it.</summary>
    public Timeline Join(Tween tween) => At(lastStart, tween);

    public Timeline At(float seconds, Tween tween)
    {
        tweens.Add(tween.Delayed(lastStart = seconds));
        tween.Driver = Driver;
        if (!tween.IsEndless) Length = MathF.Max(Length, tween.End);
        return this;
    }

    public void Stop()
    {
        foreach (var tween in tweens) tween.Stop();
    }
}
