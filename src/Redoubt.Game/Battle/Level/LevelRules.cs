/*
 * Checks a level's lists, map rows, paths, tiles, waves and carriers, and reports at most the
 * first problem found. Each group is a lazy iterator, and Problems chains them so that a group
 * runs only if those before it yielded nothing. Later groups lean on this: the path rules index a
 * grid already known to be rectangular, and the tile rules walk paths already known to be sound.
 * Changing the order can therefore turn a reported problem into an exception.
 */
namespace Redoubt.Game;

/// <summary>What a level must satisfy to be playable. A later rule is only asked when the earlier ones hold.</summary>
internal static class LevelRules
{
    /// <summary>
    /// Take(1) stops the enumeration at the first problem, so the code after that yield does not
    /// run, even within the same group.
    /// </summary>
    public static IEnumerable<Problem> Problems(LevelConfigSO level) =>
        ListProblems(level).Concat(RowProblems(level.Map)).Concat(PathProblems(level)).Concat(TileProblems(level))
            .Concat(WaveProblems(level)).Concat(CarrierProblems(level)).Take(1);

    private static IEnumerable<Problem> ListProblems(LevelConfigSO level)
    {
        // Counted apart from the list's length to catch repeats: five entries with one turret
        // listed twice give only four kinds.
        var kinds = level.Turrets.DistinctBy(limit => limit.Turret).Count();
        if (level.Turrets.Count != LevelConfigSO.TurretCount || kinds != LevelConfigSO.TurretCount)
            yield return new(nameof(level.Turrets), $"a level lists {LevelConfigSO.TurretCount} different turrets");
        if (level.PowerupsInfo.Count != LevelConfigSO.PowerupCount)
            yield return new(nameof(level.PowerupsInfo), $"a level lists {LevelConfigSO.PowerupCount} power-ups");
        if (level.Waves.Count == 0) yield return new(nameof(level.Waves), "a level needs at least one wave");
        // Catches both no rows and an empty first row, since the later rules read rows[0] and take
        // its length as the map's width.
        if (level.Map is [] or ["", ..]) yield return new(nameof(level.Map), "a level needs a map");
        if (level.TwoStars > level.ThreeStars || level.ThreeStars > level.Health)
            yield return new(nameof(level.ThreeStars), "ThreeStars must lie between TwoStars and Health");
    }

    private static IEnumerable<Problem> RowProblems(List<string> rows)
    {
        foreach (var (i, row) in rows.Index())
        {
            if (row.Length != rows[0].Length)
                yield return new(nameof(LevelConfigSO.Map), "every row must be as wide as the first", i);
            foreach (var tile in row.Where(tile => !Tiles.IsKnown(tile)))
                yield return new(nameof(LevelConfigSO.Map), $"'{tile}' is not a map character", i);
        }
    }

    private static IEnumerable<Problem> PathProblems(LevelConfigSO level)
    {
        var map = new LevelMap(level.Map);
        foreach (var (i, path) in level.Paths.Index())
        {
            // FindIndex gives the first path with this id, at the latest the path itself. With ids
            // 10, 20, 10 the third finds index 0, which is below 2, and so is the repeat.
            var reason = level.Paths.FindIndex(other => other.Id == path.Id) < i ? "is listed twice" : FaultOf(path, map);
            if (reason is not null) yield return new(nameof(level.Paths), $"path {path.Id} {reason}", i);
        }
    }

    /// <summary>
    /// Returns the first fault as the end of a sentence about the path, or null if it has none. The
    /// order matters, as the walk over the cells at the end needs whole-numbered points and
    /// straight legs.
    /// </summary>
    private static string? FaultOf(PathInfo path, LevelMap map)
    {
        // Pairs each point with the next, so n points give n - 1 legs.
        var legs = path.Points.Zip(path.Points.Skip(1), (from, to) => to - from).ToList();
        if (!path.Points.TrueForAll(map.Contains)) return "has a point that is no cell of the map";
        if (legs.Contains(Vector2.Zero)) return "repeats a point";
        if (map[path.Points[^1]] != Tiles.Base) return "must end at the base";
        // Flying paths skip the rules on start, straightness and road.
        if (path.Air) return null;
        if (map[path.Points[0]] is not (Tiles.Gate or Tiles.LandingPad)) return "must start at a gate or a landing pad";
        // Cells takes one step per unit of a leg's length, which matches the grid only along a row
        // or column.
        if (legs.Exists(leg => leg.X != 0 && leg.Y != 0)) return "has a leg that is neither horizontal nor vertical";
        // The last cell is left out because it is the base, checked above.
        return path.Cells().SkipLast(1).Where(place => !Tiles.IsRoad(map[place]))
            .Select(place => $"leaves the road at [{place.X}, {place.Y}]").FirstOrDefault();
    }

    private static IEnumerable<Problem> TileProblems(LevelConfigSO level)
    {
        var map = new LevelMap(level.Map);
        var hasTwoSides = map.HasTwoSides;
        // The product is odd only if both sides are. Then one cell is its own mirror image: on a 5
        // by 3 map that is [2, 1], while [0, 0] pairs with [4, 2].
        if (hasTwoSides && map.Width * map.Height % 2 == 0)
            yield return new(nameof(level.Map), "a duel map has an odd width and height");

        var travelled = level.Paths.Where(path => !path.Air).SelectMany(path => path.Cells()).ToHashSet();
        // Paths are listed for one side only, so the other side's roads count as used through
        // their mirror images. The images are gathered into a list first, because a set must not
        // grow while it is being enumerated.
        if (hasTwoSides) travelled.UnionWith([.. travelled.Select(map.Mirrored)]);
        foreach (var place in map.Places)
        {
            if (hasTwoSides && map[place] != map[map.Mirrored(place)])
                yield return new(nameof(level.Map), $"column {place.X} differs from its mirror image", (int)place.Y);
            if (Tiles.IsRoad(map[place]) && !travelled.Contains(place))
                yield return new(nameof(level.Map), $"no path uses the road in column {place.X}", (int)place.Y);
        }
    }

    private static IEnumerable<Problem> WaveProblems(LevelConfigSO level)
    {
        foreach (var (i, attack) in level.Waves.SelectMany((wave, i) => wave.Attacks.Select(attack => (i, attack))))
        {
            // A helicopter may also be sent along a ground path; only the reverse, another enemy
            // on an air path, is refused.
            if (level.Paths.Find(path => path.Id == attack.PathIndex) is not { } path)
                yield return InWave(i, $"names path {attack.PathIndex}, which the level does not have");
            else if (path.Air && attack.EnemyType != EnemyType.Helicopter)
                yield return InWave(i, $"sends {attack.EnemyType} along the air path {path.Id}");
        }

        // The message counts waves from 1, while the problem carries the index from 0.
        static Problem InWave(int index, string fault) => new(nameof(level.Waves), $"wave {index + 1} {fault}", index);
    }

    private static IEnumerable<Problem> CarrierProblems(LevelConfigSO level)
    {
        foreach (var (i, carrier) in level.Carriers.Index())
        {
            var wave = level.Waves.ElementAtOrDefault(carrier.WaveIndex);
            // An index out of range yields no attack with a positive delay, so one pattern covers
            // a missing wave, a missing attack and a delay of 0.
            if (wave?.Attacks.ElementAtOrDefault(carrier.AttackIndex) is not { Delay: > 0 })
                yield return new(nameof(level.Carriers), "the carrier's attack does not exist, or has no delay to fly in", i);
        }
    }
}
