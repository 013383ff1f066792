/*
 * Opens the dialogs shared between scenes on top of the menu and checks what their buttons do, and
 * that they close afterwards. The last test builds a row of star images by hand and watches
 * VictoryHandler reveal them over time.
 */
namespace Redoubt.Tests;

public sealed class SharedDialogTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so each gets its own
    /// run, which Dispose ends.
    /// </summary>
    private readonly Driver driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 1 });

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_name_dialog_takes_typing_at_once_hands_it_over_and_closes()
    {
        var given = new List<string>();
        SharedDialogs.Name.Instantiate().Show(() => "Who?", given.Add);

        // Types without tapping the field first, so the dialog must have taken the focus when it
        // was shown.
        Input.Type("Ada");
        driver.Tap("NameDialog/Ok");

        Assert.Equal(["Ada"], given);
        Assert.False(Driver.Shows("NameDialog"));
    }

    [Fact]
    public void The_busy_dialog_can_be_cancelled_only_when_it_says_so_and_calls_only_its_latest_listener()
    {
        var calls = new List<string>();
        var waiting = SharedDialogs.Waiting.Instantiate();
        waiting.Show(() => "Busy", isCancelable: false, () => calls.Add("old"));
        Assert.False(Driver.Shows("Waiting/Cancel"));

        // Shows the same dialog a second time. The new call has to replace both the cancel setting
        // and the listener, or "old" would be recorded as well.
        waiting.Show(() => "Busy", isCancelable: true, () => calls.Add("new"));
        driver.Tap("Waiting/Cancel");

        Assert.Equal(["new"], calls);
        Assert.False(waiting.IsAlive);
    }

    [Fact]
    public void The_shop_dialog_leads_to_the_shop()
    {
        SharedDialogs.OpenShop.Instantiate().Setup(() => "Too dear");

        driver.Tap("OpenShopDialog/Shop");

        Assert.Equal((true, false), (StorePanel.IsOpen, Driver.Shows("OpenShopDialog")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_earned_stars_appear_one_after_another(int earned)
    {
        var row = SceneDirector.Current.Root.Child("Stars");
        Image[] stars = [.. Enumerable.Range(0, 3).Select(i => row.Child($"{i}").Add(new Image { Alpha = 0 }))];
        // The images start at zero alpha, so any visible star was revealed by this call.
        row.Add(new VictoryHandler { allStars = stars, starSoundID = "Clack_Minimal UI Sounds" }).SetStars(earned);

        // After 0.9 seconds exactly one star may have begun to show, even when three were earned.
        // After 3.4 seconds in all, the earned ones must be fully opaque.
        driver.Wait(0.9f);
        Assert.Equal(1, stars.Count(star => star.Alpha > 0));
        driver.Wait(2.5f);
        Assert.Equal(earned, stars.Count(star => star.Alpha == 1));
    }
}
