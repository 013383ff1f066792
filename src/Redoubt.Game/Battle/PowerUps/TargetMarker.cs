namespace Redoubt.Game;

/// <summary>A tappable marker that pops up over a possible target of a power.</summary>
public abstract class TargetMarker : BaseCell
{
    /// <summary>The outline's scale while the marker waits for a tap.</summary>
    public const float RestScale = 15;

    private const float StartScale = 25, AppearSeconds = 0.3f, VanishSeconds = 0.2f;

    public SceneObject? Target { get; private set; }

    /// <summary>The frame that singles one cell out.</summary>
    public required SceneObject _sniper { get; init; }

    public required SceneObject myOutlineTransform { get; init; }
    public required Collider _collider2D { get; init; }

    public abstract void Act();

    public void HideSniper() => _sniper.Active = false;

    public void DestroyMe()
    {
        // A marker that is shrinking away must not take a second tap.
        _collider2D.Enabled = false;
        myOutlineTransform.StopTweens();
        myOutlineTransform.TweenScale(0, VanishSeconds).From(RestScale).Eased(Ease.InOutQuad).Then(Owner.Destroy);
    }

    protected void Mark(SceneObject target)
    {
        Owner.Position = target.Position;
        Target = target;
        myOutlineTransform.TweenScale(RestScale, AppearSeconds).From(StartScale).Eased(Ease.OutBounce);
    }

    protected override void WhenTapped() => Act();
}
