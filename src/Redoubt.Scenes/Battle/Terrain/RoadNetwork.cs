namespace Redoubt.Scenes;

/// <summary>The sides by which a road leaves each cell. Cells join where a path runs, not merely because they touch.</summary>
internal sealed class RoadNetwork
{
    public const int East = 1, North = 2, West = 4, South = 8;

    /// <summary>In cells: longer than any outskirts are wide.</summary>
    private const int ApproachLength = 24;

    private readonly Dictionary<TerrainCell, int> exits = [];

    public RoadNetwork(TerrainMap map, IReadOnlyList<IReadOnlyList<(int Column, int Row)>> roads)
    {
        foreach (var corners in roads.Where(road => road.Count > 1).Select(road => road.Select(map.CellAt).ToList()))
        {
            foreach (var (from, to) in corners.Zip(corners.Skip(1))) Lay(from, to);
            if (map[corners[0]] == Tiles.Gate) LayApproach(map, corners[0], corners[1]);
        }
    }

    public int ExitsOf(TerrainCell cell) => exits.GetValueOrDefault(cell);

    public bool Covers(TerrainCell cell) => exits.ContainsKey(cell);

    /// <summary>The road behind a gate leaves the map: straight back if it can, otherwise by the nearest border.</summary>
    private void LayApproach(TerrainMap map, TerrainCell gate, TerrainCell next)
    {
        (int Right, int Up)[] ways = [(Math.Sign(gate.X - next.X), Math.Sign(gate.Y - next.Y)), (-1, 0), (1, 0), (0, 1), (0, -1)];
        var (right, up) = ways.FirstOrDefault(way => map[gate.Moved(way.Right, way.Up)] == Tiles.Outskirts);
        Lay(gate, gate.Moved(right * ApproachLength, up * ApproachLength));
    }

    private void Lay(TerrainCell from, TerrainCell to)
    {
        while (from != to)
        {
            var (next, leaving, entering) =
                to.X > from.X ? (from.Moved(1, 0), East, West)
                : to.X < from.X ? (from.Moved(-1, 0), West, East)
                : to.Y > from.Y ? (from.Moved(0, 1), North, South)
                : (from.Moved(0, -1), South, North);
            exits[from] = ExitsOf(from) | leaving;
            exits[next] = ExitsOf(next) | entering;
            from = next;
        }
    }
}
