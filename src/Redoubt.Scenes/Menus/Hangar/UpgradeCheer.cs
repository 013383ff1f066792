namespace Redoubt.Scenes;

/// <summary>Makes a chain's picture jump in a shower of sparks whenever a purchase lengthens its bar.</summary>
public sealed class UpgradeCheer(Image progress, Image picture) : Component
{
    private readonly ParticleEmitter sparks = picture.Area("Sparks").Sized(0).Add(new ParticleEmitter
    {
        Sprite = Sprites.Get("effects/spark"), Color = Palette.Gold, Burst = 22,
        Speed = (250, 650), Drag = 3, Size = (40, 76), Lifetime = (0.5f, 0.9f), Growth = 0.2f,
    });

    private float shownFill = 1;

    protected override void AfterFrame()
    {
        if (progress.Fill > shownFill)
        {
            picture.Owner.TweenScale(1, 0.6f).From(1.5f).Eased(Ease.OutBounce).InRealTime();
            sparks.Play();
            Sound.Play("Power Ready");
        }

        shownFill = progress.Fill;
    }
}
