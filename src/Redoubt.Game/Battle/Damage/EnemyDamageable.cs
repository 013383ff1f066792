namespace Redoubt.Game;

/// <summary>The health of an <see cref="Enemy"/> object.</summary>
public sealed class EnemyDamageable : BaseDamageable
{
    public override void destroy() => Owner.Require<Enemy>().destroy(endPath: false);
}
