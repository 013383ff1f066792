/*
 * Checks tweens, timelines and animators by moving one target object with fixed time steps and
 * comparing its position with values worked out by hand. The linear curve is used where a position
 * is read partway through, so that it follows directly from the elapsed time.
 */
namespace Redoubt.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly Driver driver = Driver.StartEmpty();
    private readonly SceneObject target;

    public MotionTests() => target = SceneDirector.Current.Root.Child("Target");

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Every_curve_runs_from_nought_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 4);
            Assert.Equal(1, ease.At(1), 4);
            // Allows 0.04 for each thousandth of the way, which leaves room for steep or
            // overshooting curves but not for a break.
            Assert.All(
                Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.04f, 0.04f));
        }
    }

    [Theory]
    [InlineData(Loop.Restart, 2.5f, 10)]
    [InlineData(Loop.BackAndForth, 7.5f, 0)]
    [InlineData(Loop.Incremental, 12.5f, 20)]
    public void A_second_pass_follows_the_loop_style(Loop style, float during, float atEnd)
    {
        target.TweenX(10, 1).Eased(Ease.Linear).Repeated(2, style);

        // At 1.25 s the second pass is a quarter done: 2.5 from the start again, 10 - 2.5 on the
        // way back, or 10 + 2.5 carried on. The next five steps go past the end at 2 s.
        driver.Step(5, 0.25f);
        Assert.Equal(during, target.Position.X, 3);
        driver.Step(5, 0.25f);
        Assert.Equal(atEnd, target.Position.X, 3);
    }

    [Fact]
    public void A_timeline_starts_each_tween_from_where_the_last_one_ended()
    {
        new Timeline().Append(target.TweenX(10, 0.5f)).Append(target.TweenX(0, 1).Eased(Ease.Linear));

        driver.Step(3, 0.25f);

        // The second tween is a quarter through at 0.75 s, on its way from 10 to 0. Had it taken
        // its start when it was built, it would sit at 0.
        Assert.Equal(7.5f, target.Position.X, 3);
    }

    [Fact]
    public void Cancelling_everything_completes_what_has_an_end_and_stops_the_rest()
    {
        var completed = false;
        target.TweenX(10, 5).Then(() => completed = true);
        var endless = target.TweenY(10, 1).Forever();

        Tweens.CompleteAll();

        Assert.True(completed && !endless.IsPlaying);
        // No step has run, so X reaches 10 purely by being completed, and the endless tween leaves
        // Y at 0.
        Assert.Equal(new Vector2(10, 0), target.Position);
    }

    [Fact]
    public void An_animator_plays_one_state_at_its_speed_and_reports_the_end()
    {
        var ended = new List<string>();
        var animator = new Animator { Entry = "Idle", Speed = 2 }
            .WithState("Idle", state => state.Append(target.TweenY(1, 1)))
            .WithState("Exit", state => state.Append(target.TweenX(8, 1)));
        animator.Ended += ended.Add;
        target.Add(animator).Trigger("Exit");

        // Half a second at speed 2 is the full second of Exit. Y stays at 0 because Idle was
        // replaced before any frame could move it.
        driver.Step(2, 0.25f);

        Assert.Equal(new Vector2(8, 0), target.Position);
        Assert.Equal(["Exit"], ended);
    }
}
