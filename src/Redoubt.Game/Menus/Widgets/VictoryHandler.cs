namespace Redoubt.Game;

/// <summary>A banner's row of stars, which appear one after another.</summary>
public sealed class VictoryHandler : Component
{
    private const float FadeSeconds = 1;

    /// <summary>Transparent at first.</summary>
    public required Image[] allStars { get; init; }

    public required string starSoundID { get; init; }

    public void SetStars(int starNumber) => Reveal(0, Math.Min(starNumber, allStars.Length));

    private void Reveal(int star, int count)
    {
        Sound.Play(starSoundID);
        var fade = allStars[star].TweenAlpha(1, FadeSeconds).Eased(Ease.OutBounce);
        if (star + 1 < count) fade.Then(() => Reveal(star + 1, count));
    }
}
