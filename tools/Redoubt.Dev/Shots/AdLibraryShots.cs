using Redoubt.Game.AdSystem;

namespace Redoubt.Dev;

/// <summary>The mediation library's development aids, with this tool as the library's host.</summary>
public sealed class AdLibraryShots : IShotList
{
    private const string Placement = "test";

    public IEnumerable<Shot> Shots =>
    [
        OnTestScreen(nameof(AdTestScreen), _ => { }),
        OnTestScreen("AdConfigEditor", driver =>
        {
            // The instance is taken from the open scene, and set before the editor is created and
            // tapped.
            Game.AdSystem.AdManager.Instance = SceneDirector.Find<SimpleAdManager>();
            ConfigEditor.Create();
            driver.Tap("ShowEditor");
        }),
        OnTestScreen("AdEditorBanner", _ => EditorAdViews.Banner.Instantiate().Init(Placement)),
        OnTestScreen("AdEditorNativeBanner", _ =>
            EditorAdViews.NativeBanner.Instantiate().Init(Placement, Sprites.Get("ads/backdrop"), Settings.Current.Pages.Store)),
        OnTestScreen("AdEditorInterstitial", _ => EditorAdViews.InterstitialVideo.Instantiate().Init(Placement)),
        OnTestScreen("AdEditorRewardedVideo", driver =>
        {
            var video = EditorAdViews.RewardedVideo.Instantiate();
            video.Init(Placement);
            // The picture shows the finished video, so the wait is for its own flag and not for a
            // fixed time.
            driver.WaitUntil(() => video.isComplete);
        }),
    ];

    private static Shot OnTestScreen(string name, Action<Driver> proceed) => new(name, driver =>
    {
        driver.Open(AdTestScreen.SceneName);
        proceed(driver);
        driver.Wait(1);
    })
    { IsLocalised = false };
}
