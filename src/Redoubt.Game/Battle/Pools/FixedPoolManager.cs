namespace Redoubt.Game;

/// <summary>Bullets made in advance and topped up between ticks, so that firing does not have to create any.</summary>
public sealed class FixedPoolManager : Component
{
    private const int LowWater = 10, TopUp = 20;

    public required List<BulletInfo> _bulletsInfo;

    public static FixedPoolManager? Instance { get => field.OrNull(); private set; }

    public static Dictionary<BulletType, Stack<SceneObject>> bullets { get; private set; } = [];

    /// <summary>The bullet comes switched off. A volley that empties the stack within one frame makes it grow.</summary>
    public SceneObject getOne(BulletType type)
    {
        if (bullets[type].Count == 0) Refill(type);
        return bullets[type].Pop();
    }

    public void remove(SceneObject bullet, BulletType type)
    {
        bullet.Active = false;
        bullets[type].Push(bullet);
    }

    public void AddBullets(BulletType type, Template template, int count)
    {
        for (var i = 0; i < count; i++) bullets[type].Push(template.Instantiate(Owner, active: false));
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        foreach (var info in _bulletsInfo)
        {
            bullets[info.Type] = new Stack<SceneObject>(info.DefaultCount);
            AddBullets(info.Type, info.Prefab, info.DefaultCount);
        }
    }

    protected override void EachFrame()
    {
        foreach (var (type, waiting) in bullets)
        {
            if (waiting.Count <= LowWater) Refill(type);
        }
    }

    protected override void WhenDestroyed() => bullets.Clear();

    private void Refill(BulletType type) => AddBullets(type, _bulletsInfo.First(info => info.Type == type).Prefab, TopUp);

    /// <summary>A kind of bullet, and how many of it are made in advance.</summary>
    public sealed record BulletInfo(BulletType Type, int DefaultCount, Template Prefab);
}
