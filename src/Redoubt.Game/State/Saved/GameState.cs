namespace Redoubt.Game;

/// <summary>All the progress of one player. The member names and their order are the format of the saved file.</summary>
public sealed class GameState
{
    public int Version { get; set; } = 1;

    /// <summary>Tokens earned in play.</summary>
    public int Token { get; set; }

    /// <summary>Tokens bought, or won in live events.</summary>
    public int PurchasedToken { get; set; }

    public int SpentToken { get; set; }

    /// <summary>Campaign money that belongs to no season.</summary>
    public int PurchasedMoney { get; set; }

    /// <summary>Campaign money spent beyond a season's own.</summary>
    public int SpentMoney { get; set; }

    public int AllLevelCount { get; set; }

    /// <summary>The tokens promised for updating the app.</summary>
    public int UpdateReward { get; set; }

    /// <summary>The app version that made that promise.</summary>
    public string LastUpdateRewardVersion { get; set; } = "1";

    public bool Tutorial { get; set; }

    public bool HangarTutorial { get; set; }

    public bool HangarTutorial2 { get; set; }

    public bool SaveWaveTutorial { get; set; }

    /// <summary>The review prompt has been answered.</summary>
    public bool ReviewPopup { get; set; }

    /// <summary>The privacy policy has been accepted.</summary>
    public bool privacyPolicyScene { get; set; }

    /// <summary>Linear, from 0 to 1.</summary>
    public float MusicVolume { get; set; } = 1;

    /// <summary>Linear, from 0 to 1.</summary>
    public float SoundVolume { get; set; } = 1;

    public int ReviewPopupCount { get; set; }

    public bool NoAd { get; set; }

    /// <summary>The levels whose checkpoint has been paid for, named without their branch.</summary>
    public List<string> LevelSaveWave { get; set; } = [];

    /// <summary>Empty until a language has been set.</summary>
    public string LocaleCode { get; set; } = "";

    /// <summary>The campaign seasons reached, by season number.</summary>
    public List<Season> Seasons { get; set; } = [];

    /// <summary>Each level's checkpoint, by the level's name with its branch.</summary>
    public Dictionary<string, WaveState> StoredWaveStates { get; set; } = [];

    public LiveopsEvent? Event { get; set; }

    public List<int> CompletedEvents { get; set; } = [];

    public List<string> purchasedPacks { get; set; } = [];

    public List<string> starterPackShowed { get; set; } = [];

    public List<string> packsShowed { get; set; } = [];

    public Dictionary<string, ExtraPowerInfo> ExtraPowers { get; set; } = [];

    /// <summary>0 until it has been entered.</summary>
    public int UserAge { get; set; }

    /// <summary>Every app version that has run with this state, oldest first.</summary>
    public List<string> InstalledVersions { get; set; } = [];

    public DuelSeason? Duel { get; set; }

    public string? duelName { get; set; }

    public int PurchaseCount { get; set; }
}
