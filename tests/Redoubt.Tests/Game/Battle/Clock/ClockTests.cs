/*
 * Checks the battle clock: how many ticks a frame runs, how speed factors combine, what happens
 * when tickers come and go during a pass, and how positions are rounded. Every test gets a fresh
 * driver with an empty scene and a clock placed in it.
 */
namespace Redoubt.Tests;

public sealed class ClockTests : IDisposable
{
    private readonly Driver driver = Driver.StartEmpty();
    private readonly Tickmanager clock;

    /// <summary>
    /// Field initializers run before this body, so the driver has already started the scene that
    /// the clock is added to.
    /// </summary>
    public ClockTests() => clock = SceneDirector.Current.Root.Child("Clock").Add(new Tickmanager());

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The rows fit 120 ticks a second, rounded half to even: 0.0125 s is 1.5 and gives 2, 1/48 s
    /// is 2.5 and also gives 2, 1/240 s is 0.5 and gives 0. A quarter of a second would be 30 but
    /// stops at 12. With a carried remainder, three frames of 1/240 s would reach one tick.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 2)]
    [InlineData(1 / 60f, 4, 8)]
    [InlineData(1 / 60f, 0, 0)]
    [InlineData(0.0125f, 1, 2)]
    [InlineData(1 / 48f, 1, 2)]
    [InlineData(1 / 144f, 1, 1)]
    [InlineData(1 / 240f, 1, 0)]
    [InlineData(0.25f, 1, 12)]
    public void Each_frame_runs_its_rounded_ticks_times_the_speed_and_carries_nothing_over(float seconds, int speed, int steps)
    {
        Tickmanager.PlaybackSpeed = speed;

        driver.Step(3, seconds);

        Assert.Equal(3 * steps, (int)Tickmanager.frame);
    }

    [Fact]
    public void Named_factors_multiply_the_base_speed_and_each_change_is_announced()
    {
        var heard = new List<int>();
        Tickmanager.OnPlaybackSpeedChanged += heard.Add;

        Tickmanager.PlaybackSpeed = 4;
        Tickmanager.SetAdditionalPlaybackSpeed("a", 2);
        Tickmanager.SetAdditionalPlaybackSpeed("b", 0);
        // Setting a name again replaces its factor; multiplying onto the earlier 0 would keep the
        // speed at 0.
        Tickmanager.SetAdditionalPlaybackSpeed("b", 1);

        Assert.Equal([4, 8, 0, 8], heard);
    }

    /// <summary>
    /// When a leaves, b moves into its place and the pass goes on behind it, while d is appended in
    /// time to be reached.
    /// </summary>
    [Fact]
    public void One_that_leaves_makes_its_successor_skip_the_pass_and_one_that_joins_ticks_in_it()
    {
        var ticked = "";
        void Add(string name, Action<FrameDependent>? also = null) => clock.Owner.Child(name).Add(new Ticker(self =>
        {
            ticked += name;
            also?.Invoke(self);
        }));
        Add("a", self => self.Owner.Active = false);
        Add("b");
        Add("c", _ => Add("d"));

        clock.rawTick();

        Assert.Equal("acd", ticked);
    }

    [Fact]
    public void Positions_round_halves_to_even()
    {
        Assert.Equal(Vector2.Zero, Utilities.Round(3, new Vector2(0.0005f, -0.0005f)));
        Assert.Equal(new Vector2(0.002f), Utilities.Round(3, new Vector2(0.0015f, 0.0025f)));
    }

    private sealed class Ticker(Action<FrameDependent> tick) : FrameDependent
    {
        public override void Tick() => tick(this);
    }
}
