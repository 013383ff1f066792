namespace Redoubt.Game;

/// <summary>The one way to change scenes: covers the screen, loads, lets a queued story play, and uncovers.</summary>
public sealed class LoadSceneManager : Component
{
    private const string MasterLevel = "Volume";
    private const float UncoverDelay = 0.1f;

    private bool _fadeIn, _fadeOut, _isloading;
    private bool isFirst = true;
    private int loadsBegun;

    public static LoadSceneManager? Instance { get => field.OrNull(); private set; }

    public string _nameSceneToLoad { get; set; } = SceneNames.Menu;

    /// <summary>The cover. Its object is active only while some of it shows.</summary>
    public required OpacityGroup Group { get; init; }

    /// <summary>Opacity per second of real time.</summary>
    public required float FadeSpeed { get; init; }

    /// <summary>The cover's loading text, which gives way to a story.</summary>
    public required SceneObject _txt { get; init; }

    /// <summary>The start-up banner stays for this many seconds of the run, however quickly the first scene loads.</summary>
    public float BannerSeconds { get; set; }

    /// <summary>A scene that is opened once in the main menu's place, so after the privacy page if that is due.</summary>
    public static string? MenuDetour { get; set; }

    /// <summary>No load is under way and the cover is gone.</summary>
    public bool IsIdle => !_isloading && !Group.Owner.Active;

    /// <summary>Ignored while another load is under way.</summary>
    public void Load(string scene, StorySequenceSO? story = null)
    {
        if (_isloading) return;
        FirebaseManager.LogToCrashlytics("loadScene " + scene);
        if (story is not null) StorySequenceManager.AddSequence(story);
        (_nameSceneToLoad, _isloading, _fadeIn, _fadeOut) = (scene, true, true, false);
        Group.Owner.Active = true;
        loadsBegun++;
    }

    /// <summary>Starts to uncover the screen, unless the next load has already been asked for.</summary>
    public void Hide() => _fadeOut = !_isloading;

    protected override void WhenCreated()
    {
        Instance = this;
        Owner.KeepAcrossLoads();
    }

    protected override void WhenStarted()
    {
        if (_isloading) return;
        if (GameStateManager.State is { privacyPolicyScene: false } or { UserAge: 0 }) _nameSceneToLoad = SceneNames.Privacy;
        Run(LoadBehindCover());
    }

    protected override void EachFrame()
    {
        if (_fadeIn) FadeIn();
        else if (_fadeOut) FadeOut();
    }

    private void FadeIn()
    {
        Group.Opacity = MathF.Min(Group.Opacity + FadeSpeed * Time.RealDelta, 1);
        _fadeIn = Group.Opacity < 1;
        Mixer.SetLevel(MasterLevel, _fadeIn ? GameManager.Decibels(1 - Group.Opacity) : Mixer.Silence);
        if (!_fadeIn) Run(LoadBehindCover());
    }

    private void FadeOut()
    {
        Group.Opacity = MathF.Max(Group.Opacity - FadeSpeed * Time.RealDelta, 0);
        if (Group.Opacity > 0) return;
        _fadeOut = Group.Owner.Active = false;
        if (isFirst) Group.Owner.FindChild("Banner")?.Destroy();
        isFirst = false;
    }

    private IEnumerable<Wait> LoadBehindCover()
    {
        var turn = loadsBegun;

        // The new scene's waves wait for this, whether or not a story is queued.
        StorySequenceManager.IsPlaying = true;
        if (_nameSceneToLoad == SceneNames.Menu && MenuDetour is not null) (_nameSceneToLoad, MenuDetour) = (MenuDetour, null);
        if (!SceneDirector.Exists(_nameSceneToLoad)) _nameSceneToLoad = RemoteConfigUtils.RemoveBranch(_nameSceneToLoad);
        var load = SceneDirector.Load(_nameSceneToLoad);
        yield return Wait.Until(() => load.IsDone);
        if (load.Failed && load.Name != SceneNames.Menu)
        {
            load = SceneDirector.Load(SceneNames.Menu);
            yield return Wait.Until(() => load.IsDone);
        }

        // Only the start-up load can be overtaken by another, which then finishes the job.
        while (Time.RealElapsed < BannerSeconds && turn == loadsBegun) yield return Wait.Frame;
        if (turn != loadsBegun) yield break;

        Mixer.SetLevel(MasterLevel, 0);
        StorySequenceManager.Show();
        _txt.Active = false;
        while (StorySequenceManager.IsPlaying) yield return Wait.Frame;
        Finish();
    }

    private void Finish()
    {
        _txt.Active = true;
        Tickmanager.PlaybackSpeed = 1;
        Time.Scale = 1;
        _isloading = false;
        After(UncoverDelay, Hide);
    }
}
