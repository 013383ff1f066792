namespace Redoubt.Game;

/// <summary>Sweeps a gleam across an image, again and again.</summary>
public sealed class ShineAnimation2 : Component
{
    private const float From = 1, To = -2, Height = 0.3f;
    private const float Seconds = 3;
    private const int Sweeps = 10000;

    /// <summary>The image whose picture slides.</summary>
    public required Image mat { get; init; }

    protected override void WhenStarted() =>
        Owner.TweenValue(From, To, Seconds, x => mat.TextureOffset = new Vector2(x, Height)).Eased(Ease.OutCubic)
            .Repeated(Sweeps);
}
