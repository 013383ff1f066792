namespace Redoubt.Game;

/// <summary>The jolts and shadows that pass over the battle's view.</summary>
public sealed class CameraShaker : Component
{
    private const float ShadowAlpha = 0.15f, ShadowFadeSeconds = 0.3f;

    public required Camera _camera;

    /// <summary>Cells of movement at a magnitude of 1.</summary>
    public required Vector2 DefaultPosInfluence;

    /// <summary>Degrees of turn at a magnitude of 1.</summary>
    public required float DefaultRotInfluence;

    public required Graphic shadowWave;

    /// <summary>The sparks where the two halves of the wave banner meet.</summary>
    public required ParticleEmitter colideEffectPar;

    /// <summary>The wave banner's colours: at its height, at rest, and of its sparks.</summary>
    public required Color advancedColor, defaultColorNoAlpha, colideEffectColor;

    public static CameraShaker? Instance { get => field.OrNull(); private set; }

    public List<CameraShakeInstance> cameraShakeInstances { get; } = [];

    public CameraShakeInstance ShakeOnce(float magnitude, float roughness, float fadeInTime, float fadeOutTime)
    {
        cameraShakeInstances.Add(new CameraShakeInstance(magnitude, roughness, fadeInTime, fadeOutTime));
        return cameraShakeInstances[^1];
    }

    /// <summary>Dims the field for <paramref name="delay"/> seconds.</summary>
    public void SetWaveEffect(float delay)
    {
        shadowWave.StopTweens();
        shadowWave.TweenAlpha(ShadowAlpha, ShadowFadeSeconds).Eased(Ease.InOutQuad);
        shadowWave.TweenAlpha(0, ShadowFadeSeconds).Eased(Ease.InOutQuad).Delayed(ShadowFadeSeconds + delay);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        colideEffectPar.Color = colideEffectColor;
    }

    protected override void EachFrame()
    {
        var sway = Vector3.Zero;
        foreach (var shake in cameraShakeInstances) sway += shake.Advance(Time.Delta);
        cameraShakeInstances.RemoveAll(static shake => shake.IsOver);
        (_camera.ShakeOffset, _camera.ShakeRotation) = (sway.AsVector2() * DefaultPosInfluence, sway.Z * DefaultRotInfluence);
    }
}
