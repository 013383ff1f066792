namespace Redoubt.Game;

/// <summary>The muzzle of one level's barrel. When that level comes into sight, the gun's muzzle effect moves here.</summary>
public sealed class FirePoint : Component
{
    protected override void WhenEnabled() => Owner.GetInParents<Shooter>().Required().FirePoint.Position = Owner.Position;
}
