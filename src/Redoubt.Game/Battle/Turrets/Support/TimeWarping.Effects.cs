/*
 * Switches the time warp between its idle and its slowing look. EachFrame compares isActive with
 * _once, the look now showing, and acts only when they differ, so tweens and particles are not
 * restarted every frame. ShowIdle first clears the old look through KillEverything, while
 * ShowSlowing builds on the idle one and stops only the head's tweens.
 */
namespace Redoubt.Game;

// The two looks of a time warp: turning idly, and throbbing while it holds someone.
public sealed partial class TimeWarping
{
    private const float FullTurn = 360;
    private const float IdleTurnSeconds = 1.5f;
    private const float SwingSeconds = 1;
    private const float ChangeSeconds = 0.3f;
    private const float GlowSeconds = 0.15f;
    private const float IdleHeadScale = 0.7f;
    private const float ActiveHeadScale = 0.85f;
    private const float HeaderPulseScale = 1.5f;

    public required SceneObject myHead;
    public required SpriteView myGlow;
    public required ParticleEmitter myParticleSystem;
    public required ParticleEmitter myNoEnemyParticleSystem;

    /// <summary>Leaves the head's size and the headers alone, for a plainer template.</summary>
    public bool dontSetTimeWrapingComplexity;

    public SpriteView[] myHeaders = [];
    public Color[] myWrapColor = [];
    public Color currentUpgradeParticleColor;
    public float particleSize;
    public float glowSize;
    public float maxNoenemyParticleSize;

    /// <summary>The slowing look is showing.</summary>
    private bool _once;

    /// <summary>Starts the idle look afresh, with the colours and sizes of the present level.</summary>
    internal void ShowIdle()
    {
        // Comes before the IsRunning test, so a warp that is not running is still cleared.
        KillEverything();
        if (!IsRunning) return;
        myNoEnemyParticleSystem.MaxSize = maxNoenemyParticleSize;
        PlayParticles(myNoEnemyParticleSystem);
        if (!dontSetTimeWrapingComplexity) myHead.TweenScale(IdleHeadScale, ChangeSeconds).Eased(Ease.InOutQuad);
        myHead.TweenRotation(myHead.LocalRotation + FullTurn, IdleTurnSeconds).Eased(Ease.Linear).Forever(Loop.Incremental);
    }

    internal void KillEverything()
    {
        // Both flags fall together, so EachFrame sees no difference and starts no look by itself.
        isActive = _once = false;
        myHead.StopTweens();
        // The idle turn keeps adding to the angle; the remainder looks the same, as 1170 becomes
        // 90.
        myHead.LocalRotation %= FullTurn;
        myGlow.Owner.Active = false;
        if (dontSetTimeWrapingComplexity) return;
        foreach (var header in myHeaders)
        {
            header.Owner.StopTweens();
            header.Owner.SetScale(1);
            header.StopTweens();
            header.Color = Color.White;
        }
    }

    protected override void EachFrame()
    {
        if (isActive == _once) return;
        if (isActive) ShowSlowing();
        else ShowIdle();
    }

    private void ShowSlowing()
    {
        _once = true;
        myParticleSystem.Size = (particleSize, particleSize);
        PlayParticles(myParticleSystem);
        (myGlow.Owner.Active, myGlow.Color) = (true, currentUpgradeParticleColor);
        myGlow.Owner.TweenScale(glowSize, GlowSeconds).Eased(Ease.OutBounce);

        myHead.StopTweens();
        if (!dontSetTimeWrapingComplexity)
        {
            // Needs a colour in myWrapColor for each header, or the index runs out of range.
            for (var i = 0; i < myHeaders.Length; i++) Throb(myHeaders[i], myWrapColor[i]);
            myHead.TweenScale(ActiveHeadScale, ChangeSeconds).Eased(Ease.OutBounce);
        }

        // The nearest whole turn, so the head rights itself by half a turn at most: 500 goes back
        // to 360, 600 on to 720.
        var upright = MathF.Round(myHead.LocalRotation / FullTurn) * FullTurn;
        // The swing waits for the head to be upright, because it runs to and fro between that
        // angle and one full turn further.
        myHead.TweenRotation(upright, ChangeSeconds)
            .Then(() => myHead.TweenRotation(upright + FullTurn, SwingSeconds).Eased(Ease.InOutCirc).Forever(Loop.BackAndForth));
    }

    private static void Throb(SpriteView header, Color color)
    {
        var pale = Color.Lerp(color, Color.White, 0.5f);
        header.TweenColor(color, ChangeSeconds).From(pale).Eased(Ease.InOutCirc).Forever(Loop.BackAndForth);
        header.Owner.TweenScale(HeaderPulseScale, ChangeSeconds).Eased(Ease.InOutCirc).Forever(Loop.BackAndForth);
    }

    private void PlayParticles(ParticleEmitter chosen)
    {
        // Both emitters are emptied, so no particles of the previous look linger beside the chosen
        // one.
        foreach (var emitter in (ReadOnlySpan<ParticleEmitter>)[myParticleSystem, myNoEnemyParticleSystem])
        {
            emitter.Stop();
            emitter.Clear();
        }

        chosen.Color = currentUpgradeParticleColor;
        chosen.Play();
    }
}
