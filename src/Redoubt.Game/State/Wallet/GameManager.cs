namespace Redoubt.Game;

/// <summary>Knows where the player is and what is in the wallet, and prepares each scene that is loaded.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>What <see cref="CurrentSeason"/> is during a live event.</summary>
    public const int EventSeason = -1;

    /// <summary>What <see cref="CurrentSeason"/> is during duels.</summary>
    public const int DuelSeason = -60;

    /// <summary>The mixer's levels that the player sets.</summary>
    public const string MusicLevel = "MusicVolume", SoundLevel = "SoundVolume";

    private const int LowestEventSeason = -50;

    private static GameManager? instance;

    /// <summary>Made on demand when no scene has provided one.</summary>
    public static GameManager Instance =>
        instance.OrNull() ?? SceneDirector.Kept.Child(nameof(GameManager)).Add(new GameManager());

    /// <summary>A campaign season from 0; a negative number stands for another content mode.</summary>
    public static int CurrentSeason { get; set; }

    /// <summary>The level's index within its season.</summary>
    public static int CurrentLevel { get; set; }

    public static ContentMode CurrentContentMode => CurrentSeason switch
    {
        >= 0 => ContentMode.Main,
        < LowestEventSeason => ContentMode.Duel,
        _ => ContentMode.Event,
    };

    /// <summary>Begins the mode's menu scene and, in lower case, its gold packs' ids.</summary>
    public static string PrefixContentMode =>
        CurrentContentMode switch { ContentMode.Event => "Event_", ContentMode.Duel => "Multiplayer_", _ => "" };

    /// <summary>Ends the name of the mode's money sprite.</summary>
    public static string SuffixContentMode =>
        CurrentContentMode switch { ContentMode.Event => "_Event", ContentMode.Duel => "_Multiplayer", _ => "" };

    public Material GreyscaleMaterial => Material.Greyscale;

    public Material DefaultMaterial => Material.Default;

    public Material SolidColorMaterial => Material.SolidColor;

    /// <summary>
    /// Heard after every scene load, before the battle objects are made: true for a scene that gets them, false for one that
    /// brings its own battle or has none.
    /// </summary>
    public static event Action<bool>? OnScenePrepared;

    /// <summary>The battle objects, for every level scene that does not bring its own.</summary>
    public Template? Core { get; init; }

    /// <summary>The overall number of the next campaign level.</summary>
    public static int GetLastLevelNumber()
    {
        var seasons = GameStateManager.State.Seasons;
        return SceneManagerSO.CampaignLevelNumber(seasons.Count - 1, seasons[^1].LevelStars.Count);
    }

    /// <summary>The mixer level, in decibels, of a linear volume.</summary>
    public static float Decibels(float volume) => 20 * MathF.Log10(volume);

    /// <summary>For a change of season, which changes the money on show without any being earned or spent.</summary>
    public void AnnounceMoney() => OnMoneyChanged?.Invoke();

    public void SetVolume()
    {
        Mixer.SetLevel(MusicLevel, Decibels(GameStateManager.State.MusicVolume));
        Mixer.SetLevel(SoundLevel, Decibels(GameStateManager.State.SoundVolume));
    }

    protected override void WhenCreated()
    {
        if (instance.OrNull() is not null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossLoads();
    }

    protected override void WhenStarted()
    {
        SetVolume();
        SceneDirector.SceneLoaded += OnSceneLoaded;
    }

    private static bool NeedsCore(string scene) =>
        !scene.Contains(SceneNames.Menu) && !scene.Contains("Duel")
        && scene != SceneNames.Privacy && RemoteConfigUtils.RemoveBranch(scene) != SceneNames.FirstLevel;

    private void OnSceneLoaded(Scene scene)
    {
        var needsCore = NeedsCore(scene.Name);
        OnScenePrepared?.Invoke(needsCore);
        if (needsCore) Core?.Instantiate();
    }
}
