namespace Redoubt.Scenes;

/// <summary>Spreads a fire patch's flames over its radius, and lets them die down before it goes.</summary>
public sealed class FirePatchView(CellFireExtraPowerPrefab patch, SceneObject ground, ParticleEmitter[] emitters) : Component
{
    private const float DyingTicks = 80, FlameShare = 0.85f;

    protected override void EachFrame()
    {
        ground.SetScale(patch._radius * MathF.Min(patch._lifeTile / DyingTicks, 1));
        foreach (var emitter in emitters)
        {
            emitter.Radius = patch._radius * FlameShare;
            if (patch._lifeTile < DyingTicks) emitter.Stop();
        }
    }
}
