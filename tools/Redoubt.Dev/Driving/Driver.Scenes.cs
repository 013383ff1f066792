using System.Globalization;

namespace Redoubt.Dev;

// Getting from scene to scene through the game's own loader.
public sealed partial class Driver
{
    private bool hasOpenedAScene;

    /// <summary>The whole game as a returning player, in a scene that is ready to be played.</summary>
    public static Driver StartIn(string scene, Player? player = null, DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        var driver = Start(options with { Player = player ?? options.Player ?? new Player() });
        driver.Open(scene);
        return driver;
    }

    /// <summary>Goes to a scene from wherever the game would have come, and returns when the cover is gone.</summary>
    /// <param name="beforeLoading">Runs once the scene's season and level are the current ones.</param>
    public void Open(string scene, Action? beforeLoading = null)
    {
        if (!SceneDirector.Exists(RemoteConfigUtils.RemoveBranch(scene))) throw Failure($"There is no scene named '{scene}'");
        WaitForScene();

        // Loading the first scene of a run a second time would use up what a player sees only once.
        var isThere = !hasOpenedAScene && SceneDirector.Current.Name == scene;
        hasOpenedAScene = true;
        if (isThere) return;

        TakePosition(RemoteConfigUtils.RemoveBranch(scene));
        beforeLoading?.Invoke();
        LoadSceneManager.Instance.Required().Load(scene);
        WaitForScene(scene);
    }

    /// <summary>Waits until no scene is loading and the cover is gone, cutting the title card short.</summary>
    /// <param name="scene">The scene that must then be showing, with or without a branch.</param>
    public void WaitForScene(string? scene = null)
    {
        WaitUntil(() => LoadSceneManager.Instance is not null, what: "the scene loader");
        var loader = LoadSceneManager.Instance.Required();
        loader.BannerSeconds = 0;
        WaitUntil(() => loader.IsIdle, what: "the cover to lift");
        if (scene is not null
            && RemoteConfigUtils.RemoveBranch(SceneDirector.Current.Name) != RemoteConfigUtils.RemoveBranch(scene))
            throw Failure($"The scene '{scene}' did not load");
    }

    /// <summary>Makes a scene's season and level the current ones, as the menus would have.</summary>
    public static void TakePosition(string scene)
    {
        var parts = scene.Split('-');
        var level = parts is [_, var digits] && int.TryParse(digits, CultureInfo.InvariantCulture, out var number)
            ? number - 1
            : 0;
        switch (parts[0])
        {
            case "Level":
                Player.WinUpTo(level);
                (GameManager.CurrentSeason, GameManager.CurrentLevel) = Math.DivRem(level, SceneManagerSO.LevelsPerSeason);
                Player.Reach(GameManager.CurrentSeason);
                break;
            case "Event" or "Event_Menu":
                GameStateManager.AddNewEvent();
                (GameManager.CurrentSeason, GameManager.CurrentLevel) = (GameManager.EventSeason, level);
                break;
            case "Duel" or "Multiplayer_Menu":
                GameStateManager.AddDuel();
                FindOpp.setUpAiHangar();
                (GameManager.CurrentSeason, GameManager.CurrentLevel) = (GameManager.DuelSeason, level);
                break;
        }
    }
}
