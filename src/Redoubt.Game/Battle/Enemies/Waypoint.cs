namespace Redoubt.Game;

/// <summary>A path that enemies follow.</summary>
public sealed class Waypoint : Component
{
    /// <summary>A path's id is its lane times this, plus its side.</summary>
    public const int IdsPerLane = 10;

    private float _length;

    /// <summary>The paths of the battle, in the order they were enabled.</summary>
    public static List<Waypoint> Waypoints { get; private set; } = new(2);

    /// <summary>The path's id: ten times its lane, plus one on the opponent's side.</summary>
    public required byte index { get; init; }

    /// <summary>Relative to the object's position.</summary>
    public required List<Vector2> Points { get; init; }

    /// <summary>The position in <see cref="Waypoints"/> of the path with an id, or -1.</summary>
    public static int GetWayPointIndex(int id)
    {
        for (var i = 0; i < Waypoints.Count; i++)
        {
            if (Waypoints[i].index == (byte)id) return i;
        }

        return -1;
    }

    /// <summary>The id of the path at a position in <see cref="Waypoints"/>.</summary>
    public static int GetPathIndex(int position) => Waypoints[position].index;

    public static Waypoint? GetWayPoint(int id) => Waypoints.ElementAtOrDefault(GetWayPointIndex(id));

    public static bool IsOnPlayersSide(int id) => id % IdsPerLane == 0;

    public Vector2 GetPoint(int i) => Points[i] + Owner.Position;

    public float getLength()
    {
        if (_length != 0) return _length;
        for (var i = 1; i < Points.Count; i++) _length += Vector2.Distance(Points[i - 1], Points[i]);
        return _length;
    }

    protected override void WhenEnabled() => Waypoints.Add(this);

    protected override void WhenDestroyed() => Waypoints.RemoveAll(path => path == this);
}
