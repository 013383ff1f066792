namespace Redoubt.Scenes;

/// <summary>
/// Keeps a slot's picture recognisable under the shade of its cooldown, and makes it jump with a chime when that ends.
/// </summary>
public sealed class SlotView(PowerUpTimer slot, Image underlay) : Component
{
    private bool wasReady;

    protected override void EachFrame()
    {
        underlay.Sprite = slot._activeImg.Sprite;
        underlay.Enabled = !slot.IsActive && !slot._isLock;
        if (slot.IsActive && !wasReady)
        {
            slot._activeImg.Owner.TweenScale(1, 0.5f).From(1.6f).Eased(Ease.OutBounce);
            Sound.Play("Power Ready");
        }

        wasReady = slot.IsActive;
    }
}
