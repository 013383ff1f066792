/*
 * Mirrors the enemy records on screen: the view at an index shows the record at that index in
 * EnemyECS, so both lists must grow and shrink in step. A spawn there comes in through Create or
 * Create2 and ends in Append, a removal through Kill or Kill2 and ends in Dismiss. While
 * Tickmanager.rollback is set, creation, hits and dismissal are skipped; beforeSync empties the
 * lists, and afterSync fills them again from the records.
 */
namespace Redoubt.Game;

/// <summary>Keeps one pooled view for each enemy record, in lists that run parallel to the records.</summary>
public sealed class EnemyRenderManager : Component
{
    private const int ListCapacity = 100;
    private const float LostEffectSeconds = 2;

    public required Template MoneyText;

    /// <summary>Shown where an enemy gets into the player's base.</summary>
    public required Template EnemyLostEffect;

    /// <summary>
    /// The drawing order that the next view of each type gets. With a configured order of 20, a
    /// wave's views of that type get 20, 21 and 22, and the next wave begins at 20 again.
    /// </summary>
    private readonly int[] _orderInLayer = new int[Enum.GetValues<EnemyType>().Length];

    public static EnemyRenderManager? Instance { get => field.OrNull(); private set; }

    public static List<EnemyRender> enemyList { get; private set; } = [];

    public static List<EnemyRender> enemyList2 { get; private set; } = [];

    public void Create(EnemyType type) => CreateNext(true, type);

    public void Create2(EnemyType type) => CreateNext(false, type);

    /// <summary>
    /// With both reachedEnd and teleported set, neither effect is shown and the view just goes back
    /// to the pool.
    /// </summary>
    public void Kill(int index, int type, bool reachedEnd, bool teleported) =>
        Dismiss(enemyList, index, type, wasKilled: !reachedEnd, hurtTheBase: reachedEnd && !teleported);

    public void Kill2(int index, int type, bool reachedEnd) =>
        Dismiss(enemyList2, index, type, wasKilled: !reachedEnd, hurtTheBase: false);

    public void Hit(int index) => Shown(enemyList, index)?.Hit(playParticle: true);

    public void Hit2(int index) => Shown(enemyList2, index)?.Hit(playParticle: true);

    /// <summary>
    /// An index beyond the list is ignored.
    /// </summary>
    public void SetActiveFire(int index, bool value) => enemyList.ElementAtOrDefault(index)?.SetActiveFire(value);

    public void SetActiveFire2(int index, bool value) => enemyList2.ElementAtOrDefault(index)?.SetActiveFire(value);

    public void ChangeLayer(int index, Layer layer) => Shown(enemyList, index)?.GetSprite().Owner.Layer = layer;

    public void ChangeLayer2(int index, Layer layer) => Shown(enemyList2, index)?.GetSprite().Owner.Layer = layer;

    /// <summary>Puts every view away before the records are replaced.</summary>
    public void beforeSync()
    {
        foreach (var view in enemyList.Concat(enemyList2)) PoolManager.Instance.Required().Push(view.Owner);
        ResetLists();
    }

    /// <summary>Gives each restored record a view.</summary>
    public void afterSync()
    {
        foreach (var isPlayer1 in (ReadOnlySpan<bool>)[true, false])
        {
            // Going through the records in order gives each view its record's index. Views of one
            // type share the configured order here, and the running counters stay untouched.
            foreach (var type in EnemyECS.ListOf(isPlayer1).Select(enemy => (EnemyType)enemy.typeIndex))
                Append(isPlayer1, type, EnemyManagerSO.Instance.GetOrder(type));
        }
    }

    protected override void WhenCreated()
    {
        Instance = this;
        ResetLists();
        WaveSpawner.OnWaveStarted += RestartOrders;
    }

    protected override void WhenDestroyed()
    {
        // The event is static and would otherwise go on calling this manager after its
        // destruction.
        WaveSpawner.OnWaveStarted -= RestartOrders;
        ResetLists();
    }

    private static void ResetLists() => (enemyList, enemyList2) = (new(ListCapacity), new(ListCapacity));

    /// <summary>The view of a record, or null while ticks are being replayed.</summary>
    private static EnemyRender? Shown(List<EnemyRender> views, int index) =>
        Tickmanager.rollback || index >= views.Count ? null : views[index].OrNull();

    private static void Append(bool isPlayer1, EnemyType type, int order)
    {
        var views = isPlayer1 ? enemyList : enemyList2;
        var view = PoolManager.Instance.Required().Pop(EnemyManagerSO.Instance.GetPrefab(type)).Require<EnemyRender>();
        // Init reads the record at the index it is given, so the record must be in its list before
        // the view is made, and the count must be taken before the view is added.
        view.Init(views.Count, isPlayer1, order);
        views.Add(view);
    }

    private void RestartOrders(int waveIndex)
    {
        for (var kind = 0; kind < _orderInLayer.Length; kind++)
            _orderInLayer[kind] = EnemyManagerSO.Instance.GetOrder((EnemyType)kind);
    }

    private void CreateNext(bool isPlayer1, EnemyType type)
    {
        // The counter moves on only when a view is really made, so replayed spawns use up no
        // orders.
        if (!Tickmanager.rollback) Append(isPlayer1, type, _orderInLayer[(int)type]++);
    }

    private void Dismiss(List<EnemyRender> views, int index, int type, bool wasKilled, bool hurtTheBase)
    {
        if (Shown(views, index)?.Owner is not { } view) return;
        var pool = PoolManager.Instance.Required();
        if (wasKilled)
        {
            var kind = EnemyManagerSO.Instance.Enemies[type];
            pool.Show(kind.DeathParticle, view.Position, view.Rotation);
            MoneyTextDamageable.Show(MoneyText, kind.value, view.Position);
        }
        else if (hurtTheBase)
        {
            After(LostEffectSeconds, EnemyLostEffect.InstantiateAt(view.Position, view.Rotation).Destroy);
        }

        // Only now, as the effects above still needed the view's position and rotation.
        pool.Push(view);
        views.RemoveAt(index);
        // The later records move down by one as well: when 2 of five views goes, the former 3 and
        // 4 become 2 and 3.
        for (var i = index; i < views.Count; i++) views[i].index = i;
    }
}
