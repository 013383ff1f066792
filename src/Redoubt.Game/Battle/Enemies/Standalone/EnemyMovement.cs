namespace Redoubt.Game;

/// <summary>Walks an <see cref="Enemy"/> object along a path.</summary>
public sealed class EnemyMovement : FrameDependent
{
    private const float ReachSquared = 0.0025f;

    /// <summary>Cells a second.</summary>
    public float MoveSpeed;

    private Waypoint? _path;
    private int _currentPoint = 1;

    public Vector2 Position { get; private set; }

    private Waypoint Path => _path.Required();

    public void Init(Waypoint path)
    {
        _path = path;
        GoToFirstPoint();
    }

    public void GoToFirstPoint()
    {
        (Position, _currentPoint) = (Path.GetPoint(0), 1);
        SetDir();
    }

    public override void Tick()
    {
        if (_path is not null && Owner.Active) Move();
    }

    public void Move()
    {
        var ahead = Path.GetPoint(_currentPoint) - Position;
        Position += ahead.Direction() * MoveSpeed * Utilities.frameToSec;
        if (ahead.LengthSquared() >= ReachSquared) return;
        if (_currentPoint + 1 < Path.Points.Count)
        {
            _currentPoint++;
            SetDir();
            return;
        }

        // Off the path, so that one arrival costs the base one point.
        _path = null;
        LevelManager.Instance.Required().HealthLose();
        Owner.Require<Enemy>().destroy(endPath: true);
    }

    public void SetDir() => Owner.Up = Path.GetPoint(_currentPoint) - Path.GetPoint(_currentPoint - 1);

    protected override void EachFrame() => Owner.Position = Position;
}
