/*
 * Derives the carrier's look from its scale and state after each frame's movement, without
 * changing the carrier itself. The scale gives a height, which sets the shadow's offset and
 * whether dust is raised; the landed state stops the dust and slows the rotors.
 */
namespace Redoubt.Scenes;

/// <summary>Shows a carrier's height by its shadow and the dust it raises, and its rotors idling while it waits.</summary>
public sealed class CarrierView(
    PersonnelCarrierPrefab carrier, SceneObject shadow, SceneObject[] rotors, ParticleEmitter dust) : Component
{
    private const float FlyingTurnsASecond = 3.4f, IdleTurnsASecond = 0.9f, SpoolSeconds = 1.2f, DustPuffsASecond = 45;

    private static Vector2 ShadowOnGround => new(0.06f, -0.08f);
    private static Vector2 ShadowInFlight => new(0.55f, -0.75f);

    private float turnsASecond = FlyingTurnsASecond;

    protected override void AfterFrame()
    {
        // A scale of 1 means full height, and a scale of 1 - Descent means the ground. Were
        // Descent 0.2, a scale of 0.9 would give 1 - 0.1 / 0.2 = 0.5.
        var height = Math.Clamp(1 - (1 - Owner.Scale.X) / PersonnelCarrierPrefab.Descent, 0, 1);
        shadow.Position = Owner.Position + Vector2.Lerp(ShadowOnGround, ShadowInFlight, height);

        var isIdle = carrier._state == CarrierState.Landed;
        dust.Rate = !isIdle && height < 0.9f ? DustPuffsASecond : 0;
        // The factor stops at 1, so fast playback does not speed up the rotors, while a playback
        // speed of 0 holds them still.
        var seconds = Time.Delta * Math.Min(Tickmanager.PlaybackSpeed, 1);
        // Closes a share of the remaining gap each frame, so the change is quick at first and then
        // eases off. A step of 0.06 seconds closes 5% of it: from 3.4 towards 0.9 gives 3.275.
        turnsASecond = float.Lerp(turnsASecond, isIdle ? IdleTurnsASecond : FlyingTurnsASecond, seconds / SpoolSeconds);
        foreach (var rotor in rotors) rotor.LocalRotation = (rotor.LocalRotation - 360 * turnsASecond * seconds) % 360;
    }
}
