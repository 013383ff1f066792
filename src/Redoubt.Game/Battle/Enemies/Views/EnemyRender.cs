namespace Redoubt.Game;

/// <summary>Shows one enemy record: follows its position, turns along its path and reacts to hits.</summary>
public sealed class EnemyRender : Component
{
    /// <summary>The share of a turn made in a second, were it made at its first pace.</summary>
    private const float TurnRate = 10;

    public required ParticleEmitter HitParticle;
    public required HealthBar HealthBar;
    public required SpriteView _enemySprite;
    public required SceneObject _fireExtraPowerParticle;

    private bool firstRotate;
    private bool areSparksDue;

    /// <summary>Whether the enemy attacks the player rather than the opponent.</summary>
    public bool isFirst { get; private set; }

    /// <summary>The record's index in its side's list.</summary>
    public int index { get; internal set; }

    private EnemyVar Record => EnemyECS.ListOf(isFirst)[index];

    public void Init(int enemyIndex, bool first, int orderInLayer)
    {
        if (AI.Instance is { } opponent) _enemySprite.Material = first ? opponent.matAddColor : opponent.matNoColor;
        (isFirst, index) = (first, enemyIndex);
        Owner.Position = Record.pos;

        HealthBar.Init(Owner, EnemyECS.enemyProps[Record.typeIndex].baseHealth);
        HealthBar.UpdateBar(Record.health);
        HealthBar.Owner.Active = false;

        var body = _enemySprite.Owner;
        if (body.Layer == Layers.EnemyBridge) body.Layer = Layers.Enemy;
        body.Order = orderInLayer;
        SetActiveFire(false);

        // Facing down its path from the start, it does not show for a frame the way its last user left it.
        Owner.Up = Leg(Math.Max(Record.pointIndex, FirstPoint + 1));
        Owner.Active = true;
    }

    public void SetDir()
    {
        var pointIndex = Record.pointIndex;
        if (pointIndex == FirstPoint) return;
        var share = firstRotate ? 1 : Math.Clamp(Time.Delta * Tickmanager.PlaybackSpeed * TurnRate, 0, 1);
        Owner.Up = Vector2.Lerp(Owner.Up, Leg(pointIndex), share);
        firstRotate = false;
    }

    public void Hit(bool playParticle)
    {
        areSparksDue |= playParticle;
        HealthBar.UpdateBar(Record.health);
    }

    public void SetActiveFire(bool value) => _fireExtraPowerParticle.Active = value;

    public SpriteView GetSprite() => _enemySprite;

    protected override void WhenEnabled() => (firstRotate, areSparksDue) = (true, false);

    // After the clock has run, so that what is drawn is this frame's position.
    protected override void AfterFrame()
    {
        Owner.Position = Record.pos;
        SetDir();

        // However many hits a frame brings, they share one burst.
        if (areSparksDue) HitParticle.Play();
        areSparksDue = false;
    }

    private int FirstPoint => EnemyECS.GetPointIndex(Record.wayPointIndex);

    private static Vector2 Leg(int endPoint) => (EnemyECS.wayPoints[endPoint] - EnemyECS.wayPoints[endPoint - 1]).Direction();
}
