/*
 * Compares the installed version with the remote force and notice versions, at creation and
 * whenever remote values arrive. The force version is tested first and opens the update screen at
 * once; a notice waits until the main menu is open. A forced update saves its reward together with
 * the version then installed, and a later start under a higher version pays it out. Both kinds of
 * screen pass through Open, which stops play and replaces the screen opened before.
 */
namespace Redoubt.Game;

/// <summary>The version gate: tells of an update, insists on one, and rewards the player who then installed it.</summary>
public sealed class ForceUpdateManager : Component
{
    internal const string SpeedFactor = "force-update";

    private const string NoticePreference = "last-show-notice-version";

    private SceneObject? openScreen;
    private bool isForced;

    public static event Action? OnNoticeChanged;

    /// <summary>A notice was given in this run.</summary>
    public static bool IsNotice { get; private set; }

    public required Template<ForceUpdatePrefab> ForceScreen { get; init; }
    public required Template NoticeDialog { get; init; }
    public required Template<ForceUpdateRewardDialog> RewardDialog { get; init; }

    private static ForceUpdateManager? _instance { get => field.OrNull(); set; }

    public static void ShowNoticeDialog() => _instance.Required().NoticeDialog.Instantiate();

    public void OnRemoteConfigRetrieved()
    {
        var (notice, force, reward) = GameFirebaseRemoteConfig.GetForceVersion();
        // The remote version is the highest one affected: with force at 1.4, players on 1.3 and
        // 1.4 must update and those on 1.5 pass. A null comparison counts as false, so an
        // unreadable force version leaves the notice to be tested.
        if (Compare(force, App.Version) >= 0) ForceUpdate(reward);
        else if (Compare(notice, App.Version) >= 0) Run(NoticeDelay(notice));
    }

    internal static string RewardText(int tokens) => $"+{tokens}{SpriteTag.Token}";

    protected override void WhenCreated()
    {
        _instance = this;
        Owner.KeepAcrossLoads();
        GameFirebaseRemoteConfig.OnRemoteConfigRetrieved += OnRemoteConfigRetrieved;
        OnRemoteConfigRetrieved();
        // Comes after the version check on purpose of order: if that forced an update, it has just
        // stored the installed version, so the comparison in GiveReward finds no higher one and
        // pays nothing yet.
        GiveReward();
    }

    /// <summary>Null, which passes no test, when either text is not a version.</summary>
    private static int? Compare(string version, string other)
    {
        if (VersionComparer.IsVersion(version) && VersionComparer.IsVersion(other))
            return VersionComparer.CompareVersions(version, other);
        Log.Warning($"The versions '{version}' and '{other}' cannot be compared: a version is dotted whole numbers");
        return null;
    }

    private void ForceUpdate(int reward)
    {
        (GameStateManager.State.UpdateReward, GameStateManager.State.LastUpdateRewardVersion) = (reward, App.Version);
        GameStateManager.Save();
        isForced = true;
        Open(ForceScreen).Require<ForceUpdatePrefab>().Init(reward);
    }

    private IEnumerable<Wait> NoticeDelay(string version) => MainMenu.WhenOpen(() => GiveNotice(version));

    private void GiveNotice(string version)
    {
        // A notice can be put off, so one that was still waiting for the menu must not replace the update screen.
        if (!isForced && Preferences.Get(NoticePreference, "0") != version) Open(NoticeDialog);
        // Set even if the dialog stayed closed because this version was announced in an earlier
        // run, so the menu's badge still lights up.
        IsNotice = true;
        Preferences.Set(NoticePreference, version);
        Preferences.Save();
        OnNoticeChanged?.Invoke();
    }

    private SceneObject Open(Template screen)
    {
        // ForceUpdatePrefab.OnResumeClicked releases this same factor by setting it back to 1.
        Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 0);
        openScreen.OrNull()?.Destroy();
        return openScreen = screen.Instantiate();
    }

    private void GiveReward()
    {
        var reward = GameStateManager.State.UpdateReward;
        // A reward saved under 1.4 is paid once 1.5 runs, but not while 1.4 still does. If either
        // version is unreadable, the test fails and the reward stays saved.
        if (reward > 0 && Compare(GameStateManager.State.LastUpdateRewardVersion, App.Version) < 0)
            Run(RewardDelay(reward));
    }

    private IEnumerable<Wait> RewardDelay(int tokens) => MainMenu.WhenOpen(() => PayReward(tokens));

    private void PayReward(int tokens)
    {
        RewardDialog.Instantiate().Init(tokens);
        (GameStateManager.State.UpdateReward, GameStateManager.State.LastUpdateRewardVersion) = (0, App.Version);
        // The saved reward is already zero here, so a save made from now on does not promise the
        // same tokens again.
        GameManager.Instance.EarnToken(tokens, "ForceUpdate", false);
        GooglePlaySavedGameServiceManager.Save();
    }
}
