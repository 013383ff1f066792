namespace Redoubt.Game;

/// <summary>Moves the muzzle effect of a twin-barrelled gun from one barrel to the other after each shot.</summary>
public sealed class MGUpgrade3FirePointHandler : Component
{
    public required SceneObject Left;
    public required SceneObject Right;

    /// <summary>The muzzle effect goes to the left barrel next.</summary>
    public bool _isFirepointleft { get; private set; }

    private Shooter shooter => field ??= Owner.GetInParents<Shooter>().Required();

    protected override void WhenEnabled()
    {
        shooter.OnFire += ChangeFirePoint;
        _isFirepointleft = false;
        ChangeFirePoint();
    }

    protected override void WhenDisabled() => shooter.OnFire -= ChangeFirePoint;

    private void ChangeFirePoint()
    {
        shooter.FirePoint.Position = (_isFirepointleft ? Left : Right).Position;
        _isFirepointleft = !_isFirepointleft;
    }
}
