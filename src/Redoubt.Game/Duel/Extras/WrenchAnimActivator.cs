namespace Redoubt.Game;

/// <summary>Plays the wrench over a repaired turret, once.</summary>
public sealed class WrenchAnimActivator : Component
{
    public const string State = "Repair";

    public required Animator anim;

    public void onEnd() => Owner.Active = false;

    protected override void WhenEnabled() => anim.Trigger(State);
}
