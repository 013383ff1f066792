namespace Redoubt.Game;

/// <summary>Returns a pooled effect to the pool when it has played out.</summary>
public sealed class DeathParticleManager : Component
{
    /// <summary>Seconds.</summary>
    public required float LifeTime;

    private float lifeTime;

    protected override void WhenEnabled() => lifeTime = LifeTime;

    protected override void EachFrame()
    {
        lifeTime -= Time.Delta;
        if (lifeTime <= 0) PoolManager.Instance.Required().Push(Owner);
    }
}
