/*
 * Flies one carrier through its states in ticks, while EachFrame copies the ticked position to the
 * scene object. Setup has to run first, since it derives the step sizes that Arrive and Leave use.
 * It also lists the carrier in PersonnelCarrier.objs, and EndArrival takes it out on landing or
 * when shot down. The end of the wave starts the departure.
 */
namespace Redoubt.Game;

/// <summary>The flying carrier: it arrives, waits on the ground until the wave ends, and leaves.</summary>
public sealed class PersonnelCarrierPrefab : FrameDependent
{
    /// <summary>How much smaller the carrier is on the ground than in the air.</summary>
    public const float Descent = 0.2f;

    private const float ArrivalsPerLanding = 10, AirborneScale = 0.99f, ExitDistance = 0.5f;

    private PersonnelCarrier? Config;
    private Vector2 _currentPos, _startDir, _endPos, _endDirect;
    private float _allTickCount, _landingTime, _moveUnit, _rotUint, _scaleUint, _endAngle;

    /// <summary>The ticks since the carrier regained its height.</summary>
    private int aaa;

    public required float _radius { get; init; }
    public required Template _killParticle { get; init; }
    public CarrierState _state { get; private set; }

    public void Setup(PersonnelCarrier config)
    {
        (Config, _endPos, _startDir, _currentPos) = (config, config._endPos.Position, Owner.Up, Owner.Position);
        _allTickCount = config.Duration * Utilities.secToFrame;
        // The last tenth of the arrival is for turning and shrinking on the spot. Of 500 ticks,
        // Arrive moves the carrier while more than 50 are left and turns it from 49 down to 0.
        _landingTime = _allTickCount / ArrivalsPerLanding;
        _moveUnit = Vector2.Distance(_currentPos, config._targetPos.Position) / (_allTickCount - _landingTime);
        _rotUint = Angles.Between(_startDir, config._targetPos.Up) / _landingTime;
        _scaleUint = Descent / _landingTime;
        _state = CarrierState.Arriving;
        Owner.Require<PersonnelCarrierDamageable>().Value = config.GetAttackValues();
        PersonnelCarrier.objs.Add((Owner, _radius));
    }

    public override void Tick()
    {
        if (_state == CarrierState.Arriving) Arrive();
        else if (_state == CarrierState.Leaving) Leave();
    }

    public void OnWaveEnded()
    {
        _state = CarrierState.Leaving;
        _endDirect = (_endPos - _currentPos).Direction();
        _endAngle = Angles.Between(Owner.Up, _endDirect) / _landingTime;
    }

    /// <summary>Shot down: the attack on board never appears.</summary>
    public void destroy()
    {
        var config = Config.Required();
        EndArrival(CarrierState.ShotDown);
        WaveSpawner.Instance.Required()._remainedEnemy -= config.GetAttackEnemiesCount();
        config.PreventAttack();
        PoolManager.Instance.Required().Show(_killParticle, Owner.Position);
        config.Owner.Destroy();
        Owner.Destroy();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        WaveSpawner.OnWaveEnded += OnWaveEnded;
    }

    protected override void WhenDisabled()
    {
        WaveSpawner.OnWaveEnded -= OnWaveEnded;
        base.WhenDisabled();
    }

    protected override void EachFrame()
    {
        Owner.Position = _currentPos;
        // The dot product is the distance left along the exit heading. It goes negative past the
        // end, so a long step cannot skip the check.
        if (_state == CarrierState.Leaving && Vector2.Dot(_endPos - _currentPos, _endDirect) < ExitDistance) Owner.Destroy();
    }

    private void Arrive()
    {
        var ticksLeft = --_allTickCount;
        if (_landingTime < ticksLeft) _currentPos += _startDir * _moveUnit;
        if (_landingTime > ticksLeft)
        {
            Owner.LocalRotation += _rotUint;
            Owner.Scale -= new Vector2(_scaleUint);
        }

        if (ticksLeft <= 0) EndArrival(CarrierState.Landed);
    }

    private void EndArrival(CarrierState next)
    {
        _state = next;
        // Tuples match by value, so this finds the entry Setup added as long as the radius is
        // unchanged.
        PersonnelCarrier.objs.Remove((Owner, _radius));
    }

    private void Leave()
    {
        // Climbs on the spot before any turn or movement. With 50 landing ticks and a scale of 0.8
        // on the ground, steps of 0.004 pass the threshold after 48 ticks, at 0.992.
        if (Owner.Scale.X < AirborneScale)
        {
            Owner.Scale += new Vector2(_scaleUint);
            return;
        }

        if (_landingTime > ++aaa) Owner.LocalRotation += _endAngle;
        _currentPos += _endDirect * _moveUnit;
    }
}
