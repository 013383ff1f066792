namespace Redoubt.Game;

/// <summary>A star of the rate dialog; pressing it lights it and those before it.</summary>
public sealed class RateStar : Component
{
    /// <summary>The rating chosen last in this run.</summary>
    public static int Score { get; private set; }

    public required Image Picture { get; init; }
    public required Button _submitBtn { get; init; }
    public RateStar[] _onStars { get; set; } = [];
    public RateStar[] _offStars { get; set; } = [];

    protected override void WhenPointerDown()
    {
        foreach (var star in _offStars) star.Picture.Color = Color.White;
        foreach (var star in _onStars) star.Picture.Color = Color.Hex(0xffeb04);
        _submitBtn.Interactable = true;
        Score = _onStars.Length;
    }
}
