namespace Redoubt.Scenes;

/// <summary>
/// The points that enemies really follow: a route's corners, the feet of its overpasses, and the door of the base.
/// </summary>
internal sealed class Course
{
    /// <summary>Cells from the middle of the base to where an enemy goes in.</summary>
    private const float DoorDistance = 0.85f, RoofDistance = 0.55f;

    /// <summary>Cells from an overpass at which even the longest vehicle is clear of its ramp.</summary>
    private const float RampLength = 1.4f;

    /// <summary>
    /// The computer may save its teleport for the last half cell of its path, which must therefore still be road.
    /// </summary>
    private const float OpponentsLastLeg = 0.2f;

    /// <param name="isMirrorImage">
    /// The opponent's road ends as the player's does, since the opponent is a player whose own client sees it as its own.
    /// </param>
    public Course(PathInfo route, LevelMap map, bool isMirrorImage = false)
    {
        Points = [map.ToWorld(route.Points[0])];
        foreach (var (from, to) in route.Points.Zip(route.Points.Skip(1)))
        {
            var (start, heading) = (Points[^1], (map.ToWorld(to) - Points[^1]).Direction());
            var length = Vector2.Distance(from, to) - (to != route.Points[^1] ? 0 : route.Air ? RoofDistance : DoorDistance);
            if (!route.Air && from.X == to.X)
            {
                foreach (var (up, down) in RaisedStretches(map, from, to, length))
                    Crossings.Add(new BridgeCell.Crossing(route.Id, Visit(start + heading * up), Visit(start + heading * down)));
            }

            Visit(start + heading * length);
        }

        // An enemy is taken off the field once it is past the second-last point, so this one only gives the direction.
        var middle = map.ToWorld(route.Points[^1]);
        var isPlayers = Waypoint.IsOnPlayersSide(route.Id) || isMirrorImage;
        Visit(isPlayers ? middle : Points[^1] + (middle - Points[^1]).Direction() * OpponentsLastLeg);
    }

    public List<Vector2> Points { get; }

    public List<BridgeCell.Crossing> Crossings { get; } = [];

    /// <summary>Distances along a north-south leg. Overpasses close together make one stretch.</summary>
    private static List<(float Up, float Down)> RaisedStretches(LevelMap map, Vector2 from, Vector2 to, float length)
    {
        var stretches = new List<(float Up, float Down)>();
        for (var step = 1; step < length; step++)
        {
            if (map[from + (to - from).Direction() * step] != Tiles.Overpass) continue;
            var (up, down) = (MathF.Max(step - RampLength, 0), MathF.Min(step + RampLength, length));
            if (stretches.Count > 0 && up <= stretches[^1].Down) stretches[^1] = (stretches[^1].Up, down);
            else stretches.Add((up, down));
        }

        return stretches;
    }

    /// <summary>Appends a point, unless the course already stands there, and returns its number.</summary>
    private int Visit(Vector2 point)
    {
        if (point != Points[^1]) Points.Add(point);
        return Points.Count - 1;
    }
}
