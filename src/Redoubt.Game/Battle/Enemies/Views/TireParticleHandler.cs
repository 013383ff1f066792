namespace Redoubt.Game;

/// <summary>Lays a vehicle's tracks in the direction it is driving.</summary>
public sealed class TireParticleHandler : Component
{
    public required ParticleEmitter particle;

    protected override void EachFrame() => particle.StartRotation = Owner.Rotation;
}
