namespace Redoubt.Game;

/// <summary>The health of a personnel carrier in flight.</summary>
public sealed class PersonnelCarrierDamageable : BaseDamageable
{
    private PersonnelCarrierPrefab Carrier => Owner.Require<PersonnelCarrierPrefab>();

    public override void TakeDamage(float damage, bool dontPlayParticle, bool isPlayer1)
    {
        // Once it has landed its attack is under way, and can no longer be taken out of the wave.
        if (Carrier._state == CarrierState.Arriving) base.TakeDamage(damage, dontPlayParticle, isPlayer1);
    }

    public override void destroy() => Carrier.destroy();
}
