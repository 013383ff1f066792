namespace Redoubt.Dev;

/// <summary>One route to the player's base, cut into equal steps so that any part of it is a set of bits.</summary>
internal sealed class Lane
{
    private const int Steps = 128;

    /// <summary>How much of the heaviest attack seen anywhere is feared on a lane, whatever has come down it so far.</summary>
    private const float RoadFear = 0.7f, LandingFear = 0.4f, AirFear = 0.45f;

    private readonly Vector2[] corners;
    private readonly Vector2[] steps;

    public Lane(PathInfo route, LevelMap map)
    {
        var path = Waypoint.GetWayPoint(route.Id).Required();
        corners = [.. Enumerable.Range(0, path.Points.Count).Select(path.GetPoint)];
        (Index, IsAir, Length) = (Waypoint.GetWayPointIndex(route.Id), route.Air, path.getLength());
        Fear = IsAir ? AirFear : map[route.Points[0]] == Tiles.LandingPad ? LandingFear : RoadFear;
        steps = [.. Enumerable.Range(0, Steps).Select(step => PointAt(Length - (step + 0.5f) * Length / Steps))];
    }

    /// <summary>What its enemies have as their <see cref="EnemyVar.wayPointIndex"/>.</summary>
    public int Index { get; }

    public bool IsAir { get; }

    public float Length { get; }

    public float Fear { get; }

    public Vector2 PointAt(float distanceLeft)
    {
        for (var i = corners.Length - 1; i > 0; i--)
        {
            var leg = Vector2.Distance(corners[i], corners[i - 1]);
            if (distanceLeft <= leg) return Vector2.Lerp(corners[i], corners[i - 1], MathF.Max(distanceLeft, 0) / leg);
            distanceLeft -= leg;
        }

        return corners[0];
    }

    public UInt128 Within(Vector2 centre, float radius)
    {
        UInt128 part = 0;
        for (var i = 0; i < Steps; i++)
        {
            if (Vector2.DistanceSquared(steps[i], centre) <= radius * radius) part |= UInt128.One << i;
        }

        return part;
    }

    /// <summary>The part that lies ahead of an enemy.</summary>
    public UInt128 Ahead(float distanceLeft) =>
        UInt128.MaxValue << Math.Clamp((int)(Steps * (1 - distanceLeft / Length)), 0, Steps - 1);

    public float LengthOf(UInt128 part) => (int)UInt128.PopCount(part) * Length / Steps;
}
