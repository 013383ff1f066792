namespace Redoubt.Engine;

/// <summary>The clips that the files under <c>content/audio/clips</c> describe, by name.</summary>
public static class Clips
{
    private const string Folder = "audio/clips";
    private const string InstrumentsFile = "audio/instruments.yaml";

    private static Dictionary<string, Clip>? all;
    private static HashSet<string> used = [];
    private static volatile bool isScratchLeft;

    public static IReadOnlyCollection<string> Names => All.Keys;

    /// <summary>Every name that was asked for in this run, including those that have no recipe.</summary>
    public static IReadOnlySet<string> Used => used;

    internal static Dictionary<string, Clip> All => all ??= Load();

    /// <summary>A missing clip is logged as an error the first time it is asked for.</summary>
    public static Clip? Find(string name)
    {
        var isFirstUse = used.Add(name);
        if (All.TryGetValue(name, out var clip)) return clip;
        if (isFirstUse) Log.Error($"There is no clip named '{name}'");
        return null;
    }

    /// <summary>
    /// Collects what the music synthesised since the last call left behind. The collection stops every thread of the game
    /// for tens of milliseconds, so it waits for a scene load, when the screen is covered.
    /// </summary>
    public static void CollectScratch()
    {
        if (!isScratchLeft) return;
        isScratchLeft = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>A piece of music leaves some 60 MB of scratch, and play allocates too little ever to have it collected.</summary>
    internal static void HaveLeftScratch() => isScratchLeft = true;

    private static Dictionary<string, Clip> Load()
    {
        var instruments = Content.Read<Dictionary<string, SoundLayer[]>>(InstrumentsFile);
        YamlReader.ResolveNames(name => instruments.TryGetValue(name, out var layers) ? new Instrument(layers) : null);

        var clips = new Dictionary<string, Clip>();
        foreach (var file in Content.List(Folder, ".yaml"))
        {
            foreach (var (name, recipe) in Content.Read<Dictionary<string, Recipe>>(file))
            {
                if (!clips.TryAdd(name, new Clip(recipe)))
                    throw new ContentException(Content.PathOf(file), 0, $"another file already has a clip named '{name}'");
            }
        }

        return clips;
    }
}
