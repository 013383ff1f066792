namespace Redoubt.Game;

// What is seen of the gun. Shots begin inside the tick, so recoil and reload run on two timers instead of allocating tweens.
public sealed partial class Shooter
{
    private const float RocketHiddenSeconds = 1;
    private const float RocketGrowSeconds = 0.3f;
    private const float LongestShortRecoil = 0.2f;

    /// <summary>Where the muzzle effect is drawn.</summary>
    public required SceneObject FirePoint;

    public required ParticleEmitter Particle;
    public required string soundEffectStringKey;

    /// <summary>The barrel is a rocket, which leaves with each shot and grows back.</summary>
    public bool imRocket;

    public SceneObject? myHeader;
    public SceneObject? mySupportHeaderAvailable;
    public MGUpgrade3FirePointHandler? myMgUpgrade3FirePointHandler;
    public float headerYPos;
    public float supportYPos;

    /// <summary>How far the barrel recoils, and also for how many seconds.</summary>
    public float valueOfHeaderMovement;

    private Recoil headerRecoil;
    private Recoil supportRecoil;
    private float? sinceRocketLeft;

    /// <summary>A recoil is running. One of two barrels makes way for the other as soon as it is all the way back.</summary>
    private bool _once =>
        mySupportHeaderAvailable is null ? headerRecoil.IsMoving : headerRecoil.IsKicking || supportRecoil.IsKicking;

    /// <summary>Puts the barrels of the level that is about to be left back at rest.</summary>
    internal void SettleBarrels()
    {
        headerRecoil.Finish();
        supportRecoil.Finish();
        if (sinceRocketLeft is not null) ShowRocket(RocketHiddenSeconds + RocketGrowSeconds);
    }

    protected override void EachFrame()
    {
        head.LocalRotation = DrawnRotation;
        headerRecoil.Advance(Time.Delta);
        supportRecoil.Advance(Time.Delta);
        if (sinceRocketLeft is { } seconds) ShowRocket(seconds + Time.Delta);
    }

    private void ShowShot()
    {
        if (imRocket) ShowRocket(0);
        if (_once || myHeader is null) return;
        Particle.Play();
        var (_duration, _multiply) = RecoilTiming();
        if (mySupportHeaderAvailable is { } support && myMgUpgrade3FirePointHandler is { _isFirepointleft: true })
            supportRecoil = new Recoil(support, supportYPos, valueOfHeaderMovement, _duration, _duration * _multiply);
        else
            headerRecoil = new Recoil(myHeader, headerYPos, valueOfHeaderMovement, _duration, _duration * _multiply);
    }

    /// <summary>The seconds of the kick, and how many times as long the way forward takes.</summary>
    private (float Duration, float Multiply) RecoilTiming() => Tickmanager.PlaybackSpeed switch
    {
        2 => (valueOfHeaderMovement * 0.5f, 1),
        < 2 when valueOfHeaderMovement > LongestShortRecoil => (0.25f, 2),
        _ => (valueOfHeaderMovement, 1.5f),
    };

    private void ShowRocket(float secondsSinceShot)
    {
        var grown = Math.Clamp((secondsSinceShot - RocketHiddenSeconds) / RocketGrowSeconds, 0, 1);
        var isReloaded = secondsSinceShot >= RocketHiddenSeconds + RocketGrowSeconds;
        sinceRocketLeft = isReloaded ? null : secondsSinceShot;
        myHeader?.Active = secondsSinceShot >= RocketHiddenSeconds;
        myHeader?.SetScale(isReloaded ? 1 : Ease.OutBounce.At(grown));
    }
}
