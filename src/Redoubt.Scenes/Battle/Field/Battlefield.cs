namespace Redoubt.Scenes;

/// <summary>A level's map as scene objects: everything that stands on the ground before the battle begins.</summary>
public sealed class Battlefield
{
    private Battlefield(SceneObject root, string name, bool isAgainstRemotePlayer)
    {
        (Root, Name, Level, IsAgainstRemotePlayer) = (root, name, LevelConfigSO.Load(name), isAgainstRemotePlayer);
        Map = new LevelMap(Level.Map);
        IsDuel = Map.HasTwoSides;
        Routes = IsDuel ? [.. Level.Paths, .. Level.Paths.Select(Mirrored)] : Level.Paths;
        Zone = Framing.ZoneAround([.. Squares()], slots: Level.PowerupsInfo.Count + (IsDuel ? 1 : 0));
    }

    public SceneObject Root { get; }
    public string Name { get; }
    public LevelConfigSO Level { get; }
    public LevelMap Map { get; }
    public bool IsDuel { get; }

    /// <summary>
    /// The other side is a player, whose client runs this battle too with the sides swapped: so both sides' roads must be
    /// each other's mirror images to the end.
    /// </summary>
    public bool IsAgainstRemotePlayer { get; }

    /// <summary>The level's paths and, in a duel, their mirror images for the opponent.</summary>
    public IReadOnlyList<PathInfo> Routes { get; }

    /// <summary>What the camera shows at the start, whatever the window's shape.</summary>
    public Rect Zone { get; }

    public List<Waypoint> Paths => Root.GetAllInChildren<Waypoint>();
    public List<EmptyCell> Plots => Root.GetAllInChildren<EmptyCell>();
    public List<ObstacleDamageable> Obstacles => Root.GetAllInChildren<ObstacleDamageable>();

    /// <summary>The folder of the land's sprites.</summary>
    public string Art => Level.Land.ToString().ToLowerInvariant();

    public static Battlefield Build(SceneObject parent, string level, bool isAgainstRemotePlayer = false)
    {
        var field = new Battlefield(parent.Child("Field"), level, isAgainstRemotePlayer);
        Roads.Build(field.Root.Child("Roads"), field);
        Scenes.Plots.Build(field.Root.Child("Plots"), field);
        Landmarks.Build(field.Root.Child("Landmarks"), field);
        Carriers.Build(field.Root.Child("Carriers"), field.Level, field.Map);
        return field;
    }

    /// <summary>The world positions of all tiles of a kind.</summary>
    public IEnumerable<Vector2> PositionsOf(char tile) => Map.Places.Where(place => Map[place] == tile).Select(Map.ToWorld);

    public BakedSprite PaintGround(Rect area)
    {
        var roads = Routes.Where(route => !route.Air)
            .Select(route => route.Points.ConvertAll(place => ((int)place.X, (int)place.Y)));
        var seed = Name.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
        return GroundPainter.Paint(Art, Level.Map, [.. roads], area, seed);
    }

    private PathInfo Mirrored(PathInfo path) =>
        new() { Id = (byte)(path.Id + 1), Air = path.Air, Points = path.Points.ConvertAll(Map.Mirrored) };

    /// <summary>The ground covered by each thing that takes part in the battle; gates and bases as far as their pictures go.</summary>
    private IEnumerable<Rect> Squares() => Map.Places.Where(place => !Tiles.IsBackdrop(Map[place]))
        .Select(place => Rect.Around(Map.ToWorld(place), new Vector2(Map[place] switch
        {
            Tiles.Base or Tiles.Gate => Landmarks.PictureSide(Map[place]),
            _ => 1,
        })));
}
