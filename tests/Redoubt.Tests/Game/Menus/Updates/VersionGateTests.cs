/*
 * Checks how versions are compared and which update screen the menu opens for a pair of app
 * version and remote setting. Most of the work goes through Run, which launches the game on the
 * test's one installation, and OpenScreen, which names the screen in view. Since runs of a test
 * share that installation, what one run saves is there for the next, and each must be disposed
 * before another starts.
 */
namespace Redoubt.Tests;

public sealed class VersionGateTests : IDisposable
{
    private readonly Installation install = new();

    public void Dispose() => install.Dispose();

    /// <summary>
    /// Parts count as numbers, so 1.10 is above 1.9, and a missing part ranks below a zero: 1.2
    /// comes before 1.2.0. Swapping the arguments must flip the sign.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", -1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("2", "1.99.99", 1)]
    [InlineData("1.4.2", "1.4.2", 0)]
    public void Versions_are_compared_part_by_part(string first, string second, int order) =>
        Assert.Equal((order, -order),
            (VersionComparer.CompareVersions(first, second), VersionComparer.CompareVersions(second, first)));

    /// <summary>
    /// Only plain digits 0 to 9 pass, with leading zeros allowed and 2147483647 as the largest
    /// part. Spaces, signs, empty parts and digits of other scripts are refused.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("01.2.2147483647", true)]
    [InlineData("9.\u00A05", false)]
    [InlineData("9. 5", false)]
    [InlineData("\u0661.\u0662", false)]
    [InlineData("\uFF11", false)]
    [InlineData("1.+2", false)]
    [InlineData("1..2", false)]
    [InlineData("", false)]
    [InlineData("2147483648", false)]
    public void A_version_passes_the_test_exactly_when_it_can_be_compared(string text, bool isVersion)
    {
        Assert.Equal(isVersion, VersionComparer.IsVersion(text));
        var comparison = Record.Exception(() => VersionComparer.CompareVersions(text, "1"));
        Assert.Equal(isVersion, comparison is null);
    }

    /// <summary>
    /// The remote text holds the notice version, the forced version and the reward. Both bounds
    /// include the version itself: 1.4.2 is forced by a second value of 1.4.2, and forcing wins
    /// over the notice. 1.5.0 ranks above 1.5, so nothing opens.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "9,1.4.2,35", "ForceUpdate")]
    [InlineData("1.4.2", "1.4.2,1.4.1,35", "UpdateNotice")]
    [InlineData("1.5.0", "1.5,1,35", null)]
    public void The_gate_stops_versions_up_to_the_remote_ones(string app, string remote, string? screen)
    {
        using var driver = Run(app, remote);
        Assert.Equal(screen, OpenScreen());
        // An open screen holds the game at speed 0.
        Assert.Equal(screen is null ? 1 : 0, Tickmanager.PlaybackSpeed);
    }

    [Theory]
    [InlineData("1.0.0", "9.x,9.beta,35")]
    [InlineData("1.0.0", ",,35")]
    [InlineData("1.0.0", "99999999999,-9,35")]
    [InlineData("1.0.0", "9.\u00A05,1,35")]
    [InlineData("1.0.0", "9,9.\u0665,35")]
    [InlineData("1.0.0-rc", "9,9,35")]
    public void A_malformed_version_is_logged_and_opens_no_gate(string app, string remote)
    {
        using var driver = Run(app, remote);
        Assert.Null(OpenScreen());
        Assert.Contains(driver.Messages, message => message.Contains("cannot be compared", StringComparison.Ordinal));
    }

    [Fact]
    public void A_notice_opens_once_and_then_only_lights_the_badge()
    {
        using (var first = Run("1.2", "2,1,35"))
        {
            first.TapAll("Later");
            Assert.Equal(1, Tickmanager.PlaybackSpeed);
        }

        using var second = Run("1.2", "2,1,35");
        Assert.Null(OpenScreen());
        second.TapAll("NewUpdate", "UpdateNotice/Update");
        Assert.Equal([CoreConfigSO.Instance.GoogleUrl], second.OpenedPages);
    }

    [Fact]
    public void A_notice_waits_for_the_menu_and_never_replaces_the_update_screen()
    {
        using var driver = Driver.Start(new DriverOptions().WithRemote("force_update", "9,0,35"));
        driver.WaitForScene(SceneNames.Privacy);
        driver.Wait(2);
        Assert.Null(OpenScreen());

        // Version 0 meets the forced bound of 0 while the notice for 9 is still pending, so
        // IsNotice stays true although only ForceUpdate opens.
        App.Version = "0";
        SceneDirector.Find<ForceUpdateManager>().Required().OnRemoteConfigRetrieved();
        driver.Open(SceneNames.Menu);
        driver.Wait(2);
        Assert.Equal(("ForceUpdate", true), (OpenScreen(), ForceUpdateManager.IsNotice));
    }

    [Fact]
    public void The_reward_is_paid_once_after_the_update()
    {
        (string, string?, int)[] runs =
            [("1.2", "ForceUpdate", 0), ("1.2", "ForceUpdate", 0), ("1.3", "UpdateReward", 35), ("1.3", null, 35)];
        foreach (var (app, screen, tokens) in runs)
        {
            // Runs that expect tokens get no new player, so the balance must come from the save:
            // 35 paid in the third run is still 35 in the fourth.
            using var driver = Run(app, "1,1.2,35", isNewcomer: tokens == 0);
            Assert.Equal((screen, tokens), (OpenScreen(), GameManager.Instance.GetToken()));
        }
    }

    /// <summary>
    /// SingleOrDefault throws if two of these screens show at once, so each use also checks that
    /// they exclude one another.
    /// </summary>
    private static string? OpenScreen() =>
        ((string[])["ForceUpdate", "UpdateNotice", "UpdateReward"]).SingleOrDefault(Driver.Shows);

    private Driver Run(string app, string remote, bool isNewcomer = true)
    {
        var options = new DriverOptions
        {
            BeforeLaunch = () => App.Version = app, Player = isNewcomer ? new Player() : null,
        };
        var driver = install.Start(options.WithRemote("force_update", remote));
        driver.WaitForScene(SceneNames.Menu);
        driver.Wait(2);
        return driver;
    }
}
