namespace Redoubt.Engine;

/// <summary>A layer's level over time. It begins and ends at exactly 0.</summary>
internal readonly struct Envelope(SoundLayer layer, float hold)
{
    private const float Steepness = 5.5f;

    public float Seconds => layer.Sustain > 0 ? hold + layer.Release : layer.Attack + layer.Decay;

    /// <summary>Dies away as a struck thing does, from 1 when progress is 0 to nothing when it is 1.</summary>
    public static float Fall(float progress) =>
        progress >= 1 ? 0 : (MathF.Exp(-Steepness * progress) - MathF.Exp(-Steepness)) / (1 - MathF.Exp(-Steepness));

    public float At(float time) =>
        layer.Sustain > 0 && time > hold ? Held(hold) * Fall((time - hold) / layer.Release) : Held(time);

    private float Held(float time) =>
        time < layer.Attack ? time / layer.Attack : float.Lerp(layer.Sustain, 1, Fall((time - layer.Attack) / layer.Decay));
}
