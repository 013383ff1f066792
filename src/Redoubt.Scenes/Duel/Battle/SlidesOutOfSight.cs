namespace Redoubt.Scenes;

/// <summary>Hides the truce zone once it has slid well below the map, where a tall window could still show its edge.</summary>
internal sealed class SlidesOutOfSight : Component
{
    private const float GoneBelow = -14;

    protected override void EachFrame() => Owner.Active = Owner.Position.Y > GoneBelow;
}
