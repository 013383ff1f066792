namespace Redoubt.Game;

/// <summary>What the two defeat banners share: stopping the battle, and the two ways out of it.</summary>
public abstract class GameOverBannerBase : Component
{
    private const string CameraPauseKey = "game-over-banner";

    /// <summary>Brings the banner on screen as soon as it is enabled.</summary>
    public required Animator _anim { get; init; }

    public void Show()
    {
        if (_anim.Enabled) return;
        Present();
        Tickmanager.PlaybackSpeed = 0;
        _anim.Enabled = true;
        CameraController.SetPause(CameraPauseKey, true);
        LogManager.GameOver();
    }

    public void Quit() => Leave(GameManager.PrefixContentMode + SceneNames.Menu);

    public void Restart() => Leave(SceneManagerSO.Instance.GetCurrentLevelName(true));

    /// <summary>Loads a scene, with the lose story if the level has never been completed.</summary>
    public void _Load(string sceneName)
    {
        var isStoryDue = !SceneManagerSO.Instance.GetCurrentSeasonInfo().DisableStory
            && GameManager.CurrentLevel >= GameStateManager.CurrentSeason.LevelStars.Count;
        var story = isStoryDue ? LevelManager.Instance.Required().Config.StorySequence?.Lose : null;
        LoadSceneManager.Instance.Required().Load(sceneName, story);
    }

    protected abstract void Present();

    private void Leave(string sceneName)
    {
        CameraController.SetPause(CameraPauseKey, false);
        AdManager.ShowInterstitial();
        _Load(sceneName);
    }
}
