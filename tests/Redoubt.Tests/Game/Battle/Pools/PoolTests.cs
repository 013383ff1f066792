/*
 * Checks that the two object pools hand out distinct objects, refill and reuse them, each in an
 * empty scene of its own.
 */
namespace Redoubt.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly Driver driver = Driver.StartEmpty();
    private readonly Template thing = new("Thing", _ => { });

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Bullets_are_topped_up_between_frames_and_an_empty_stack_grows()
    {
        var pool = SceneDirector.Current.Root.Child("Pool")
            .Add(new FixedPoolManager { _bulletsInfo = [new(BulletType.Cannon, 30, thing)] });
        driver.Step();
        // Leaves 10 of the 30 bullets, which the next frame tops up again.
        for (var i = 0; i < 20; i++) pool.getOne(BulletType.Cannon);
        driver.Step();
        Assert.Equal(30, FixedPoolManager.bullets[BulletType.Cannon].Count);

        // No frame runs in between, so after the first 30 the pool must create the remaining 70 on
        // demand, all distinct and inactive.
        var volley = Enumerable.Range(0, 100).Select(_ => pool.getOne(BulletType.Cannon)).ToHashSet();
        Assert.Equal(100, volley.Count);
        Assert.DoesNotContain(volley, bullet => bullet.Active);
    }

    [Fact]
    public void Returned_objects_are_used_again()
    {
        var pool = SceneDirector.Current.Root.Child("Pool").Add(new PoolManager());
        SceneObject[] taken = [pool.Pop(thing), pool.Pop(thing)];
        foreach (var used in taken) pool.Push(used);
        // The pool gives back the last returned object first. Two children in the end mean that
        // nothing new was created.
        Assert.Equal(taken.Reverse(), [pool.Pop(thing), pool.Pop(thing)]);
        Assert.Equal(2, pool.Owner.Children.Count);
    }
}
