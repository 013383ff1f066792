namespace Redoubt.Scenes;

/// <summary>Makes a slot's icon jump, with a chime, when its cooldown ends.</summary>
public sealed class ReadyChime(PowerUpTimer slot) : Component
{
    private bool wasReady;

    protected override void EachFrame()
    {
        if (slot.IsActive && !wasReady)
        {
            slot._activeImg.Owner.TweenScale(1, 0.5f).From(1.6f).Eased(Ease.OutBounce);
            Sound.Play("Power Ready");
        }

        wasReady = slot.IsActive;
    }
}
