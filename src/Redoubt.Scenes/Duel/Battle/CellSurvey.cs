namespace Redoubt.Scenes;

/// <summary>Works out from the map what each build cell is worth to each side, lane by lane, in cells of road.</summary>
internal static class CellSurvey
{
    private const float StepLength = 0.25f;

    /// <summary>A piercing shot runs down a column when it is within about 20 degrees of the road.</summary>
    private const float InLineCosine = 0.94f;

    public static void Score(List<EmptyCell> cells, List<Waypoint> paths, IReadOnlyList<TurretSO> turrets)
    {
        var (opponent, player) = (Lanes(paths, side: 1), Lanes(paths, side: 0));
        var (mg, cannon, sniper) = (Reach(Towers.Mg), Reach(Towers.Cannon), Reach(Towers.Sniper));
        foreach (var cell in cells)
        {
            (cell.mgRange, cell.cannonRange, cell.sniperRange, cell.shooterScore, cell.sniperScore, cell.sniperScoreInRange) =
                Scores(opponent, cell.Owner.Position);
            (cell.mgRangePlayer, cell.cannonRangePlayer, cell.sniperRangePlayer,
                cell.shooterScorePlayer, cell.sniperScorePlayer, cell.sniperScoreInRangePlayer) =
                Scores(player, cell.Owner.Position);
        }

        float Reach(Towers tower) => turrets[(int)tower].BaseRadius;

        (List<int>, List<int>, List<int>, List<int>, List<int>, List<int>) Scores(List<List<Step>> lanes, Vector2 place)
        {
            List<int> Road(Func<Step, bool> counts) => lanes.ConvertAll(lane => (int)(lane.Count(counts) * StepLength));
            var inLine = Road(step => step.IsWithin(sniper, place) && step.PointsAt(place));
            var (near, middle) = (Road(step => step.IsWithin(mg, place)), Road(step => step.IsWithin(cannon, place)));
            var far = Road(step => step.IsWithin(sniper, place));
            return (near, middle, far, [.. near.Zip(middle, (a, b) => a + b)], inLine, inLine);
        }
    }

    /// <summary>One side's roads as short steps, indexed by lane; a lane without a road has none.</summary>
    private static List<List<Step>> Lanes(List<Waypoint> paths, int side) =>
    [
        .. Enumerable.Range(0, paths.Max(path => path.index) / Waypoint.IdsPerLane + 1)
            .Select(lane => paths.Where(path => path.index == lane * Waypoint.IdsPerLane + side).SelectMany(Steps).ToList()),
    ];

    // Enemies are gone once they reach the gate, so the last leg is not worth covering.
    private static IEnumerable<Step> Steps(Waypoint path)
    {
        for (var corner = 1; corner < path.Points.Count - 1; corner++)
        {
            var (from, leg) = (path.GetPoint(corner - 1), path.GetPoint(corner) - path.GetPoint(corner - 1));
            for (var walked = StepLength / 2; walked < leg.Length(); walked += StepLength)
                yield return new Step(from + leg.Direction() * walked, leg.Direction());
        }
    }

    private readonly record struct Step(Vector2 Position, Vector2 Heading)
    {
        public bool IsWithin(float reach, Vector2 place) => Vector2.Distance(Position, place) <= reach;

        public bool PointsAt(Vector2 place) => MathF.Abs(Vector2.Dot(Heading, (place - Position).Direction())) >= InLineCosine;
    }
}
