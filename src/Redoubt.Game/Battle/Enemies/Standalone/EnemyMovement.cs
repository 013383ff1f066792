namespace Redoubt.Game;

/// <summary>Walks an <see cref="Enemy"/> object along a path.</summary>
public sealed class EnemyMovement : FrameDependent
{
    private const float ReachSquared = 0.0025f;

    /// <summary>Cells a second.</summary>
    public float MoveSpeed;

    public EnemyType _type;

    /// <summary>The share of its speed that is taken away.</summary>
    public float _slowDownPercent;

    /// <summary>
    /// The time warps that reach it, and the one that holds it. Time warps only look at enemy records, and set neither.
    /// </summary>
    public List<TimeWarping> _warpings = [];

    /// <inheritdoc cref="_warpings"/>
    public TimeWarping? _currentWarping;

    private Waypoint? _path;
    private int _currentPoint = 1;
    private Vector2 _target;

    public Vector2 _pos { get; private set; }

    private Waypoint Path => _path.Required();

    private Enemy _enemy => field ??= Owner.Require<Enemy>();

    public void Init(Waypoint path)
    {
        _path = path;
        GoToFirstPoint();
    }

    public void GoToFirstPoint()
    {
        (_pos, _currentPoint, _target) = (Path.GetPoint(0), 1, Path.GetPoint(1));
        SetDir();
    }

    public override void Tick()
    {
        if (_path is not null && Owner.Active) Move();
    }

    public void Move()
    {
        var ahead = _target - _pos;
        _pos += ahead.Direction() * MoveSpeed * (1 - _slowDownPercent) * Utilities.frameToSec;
        if (ahead.LengthSquared() >= ReachSquared) return;
        if (_currentPoint + 1 < Path.Points.Count)
        {
            _target = Path.GetPoint(++_currentPoint);
            SetDir();
            return;
        }

        // Off the path, so that one arrival costs the base one point.
        _path = null;
        LevelManager.Instance.Required().HealthLose();
        _enemy.destroy(endPath: true);
    }

    public void SetDir() => Owner.Up = _target - Path.GetPoint(_currentPoint - 1);

    protected override void EachFrame() => Owner.Position = _pos;
}
