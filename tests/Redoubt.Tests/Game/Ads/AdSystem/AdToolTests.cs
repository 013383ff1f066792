/*
 * Exercises the editor side of the mediation library: the step that turns a config's fields into
 * configured providers, the editor that writes to the live configuration, and the rewarded video
 * shown in the editor. The first test needs only a bare AdConfig, while the others start a driver
 * and dispose of it.
 */
using Redoubt.Game.AdSystem;

namespace Redoubt.Tests;

public sealed class AdToolTests
{
    [Fact]
    public void The_editor_step_lists_what_is_configured_and_what_is_missing()
    {
        var config = new AdConfig { Name = nameof(Alpha), spaces = [AdSpace.Interstitial], AddNewProvider = true };
        config.RunEditorStep();
        config.createNewConfig = true;
        config.RunEditorStep();

        Assert.Equal(nameof(Alpha), Assert.Single(config.configs).Name);
        // Sorted, so that the order in which providers are found does not matter. Alpha is absent
        // because it is configured already.
        Assert.Equal([nameof(Adivery_AdProvider), nameof(Beta)], config._remindProviders.Order());
        Assert.True(config.CanShowAdSpace(nameof(Alpha), "Interstitial"));
        Assert.False(config.CanShowAdSpace(nameof(Alpha), "Rewarded"));
        // A provider without a configuration gets the largest int instead of an error.
        Assert.Equal(int.MaxValue, config.GetRemoteAdPriority(nameof(Beta), IsIslamic: false));
    }

    [Fact]
    public void The_configuration_editor_changes_the_live_configuration()
    {
        using var driver = Shot.All.Single(shot => shot.Name == "AdConfigEditor").Stage(new DriverOptions());
        var configuration = Resources.Load<AdConfig>(AdLibraryTools.ConfigName).Configurations[0];
        var priority = driver.Find("Record/Priority").Require<TextInput>();

        priority.Text = "42";
        // One text field feeds both platforms and both kinds of priority, so the check takes one
        // of each. Text that is no number, as below, gives 0.
        Assert.Equal((42, 42), (configuration.Android.Priority, configuration.Apple.Priority_Islamic));
        priority.Text = "abc";
        Assert.Equal(0, configuration.Android.Priority);
        driver.Tap("Record/Enable");
        Assert.False(configuration.IsEnable);
    }

    [Theory]
    [InlineData(1, "closed")]
    [InlineData(6, "finished")]
    public void Cancelling_an_editor_video_finishes_it_once_it_has_run_out(float seconds, string outcome)
    {
        using var driver = Driver.StartEmpty();
        var video = EditorAdViews.RewardedVideo.Instantiate();
        var heard = new List<string>();
        video.OnClosed += () => heard.Add("closed");
        video.OnFinished += () => heard.Add("finished");
        video.Init("test");
        driver.Wait(seconds);
        driver.Tap("Close");

        // After 1 s the video is still running and reports closed; after 6 s it has run out and
        // reports finished. Comparing the whole list also rules out that both events are raised.
        Assert.Equal([outcome], heard);
        Assert.False(video.IsAlive);
    }
}
