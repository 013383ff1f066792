/*
 * Writes a wave's caption into two labels and plays one timeline that brings them in, holds them
 * and fades them out. Show stores the number and text first, then Play resets the labels and
 * builds the movement from the current language's offset. A change of language rewrites the text
 * without replaying the movement. Colours and the collision effect come from the camera shaker.
 */
namespace Redoubt.Game;

/// <summary>Announces a wave: the word and the number fly in from either side and knock together.</summary>
public sealed class WaveBanner : Component
{
    /// <summary>
    /// In seconds. The whole run takes 3 * Beat + Hold = 2.4, and the collision at 0.45 falls
    /// halfway through the flight inwards, which lasts from 0.3 to 0.6.
    /// </summary>
    private const float Beat = 0.3f, Hold = 1.5f, CollisionTime = 0.45f;
    private const float EntryX = 500, WindUpX = 450, LeftRestX = -50, RightRestX = 120, RightToLeftShift = -150, Drift = 10;

    public required Label leftCaption, rightCaptionNumber;

    private Color _advancedColor, _defaultColorNoAlpha;
    /// <summary>
    /// Counted from 1, so 0 means that nothing has been announced yet and a language change has
    /// nothing to rewrite.
    /// </summary>
    private int shownNumber;
    private float RTLAnimationPosAdjuster;
    private Timeline? playing;

    public static WaveBanner? Instance { get => field.OrNull(); private set; }

    /// <param name="number">The wave's index.</param>
    public void Show(int number)
    {
        try
        {
            Write(number + 1);
            Play();
        }
        catch (Exception failure)
        {
            // It is called from the tick, and the wave must start with or without its banner.
            Log.Warning($"The wave banner failed: {failure.Message}");
        }
    }

    protected override void WhenCreated()
    {
        Instance = this;
        Locales.Changed += Rewrite;
    }

    /// <summary>
    /// Without this the event would keep the destroyed banner reachable and go on calling it.
    /// </summary>
    protected override void WhenDestroyed() => Locales.Changed -= Rewrite;

    protected override void WhenStarted()
    {
        var shaker = CameraShaker.Instance.Required();
        (_advancedColor, _defaultColorNoAlpha) = (shaker.advancedColor, shaker.defaultColorNoAlpha);
        ResetCaptions();
    }

    private void Rewrite(Locale locale)
    {
        if (shownNumber > 0) Write(shownNumber);
    }

    private void Write(int number)
    {
        shownNumber = number;
        // In a right-to-left language the texts swap labels, so rightCaptionNumber then holds the
        // word.
        var (word, digits) = (TextLocalizer.GetStringFromMainTable("GAME_WAVE") + " ", $"{number}");
        (leftCaption.Text, rightCaptionNumber.Text) = TextLocalizer.IsRightToLeft ? (digits, word) : (word, digits);
        RTLAnimationPosAdjuster = TextLocalizer.IsRightToLeft ? RightToLeftShift : 0;
    }

    private void Play()
    {
        var shaker = CameraShaker.Instance.Required();
        shaker.SetWaveEffect(Hold + Beat);
        Sound.PlayOneOf("Creatures 1", "Creatures 2", "Creatures 3", "Creatures 4", "Creatures 5");

        // A banner still running would go on moving the same two labels against the new timeline.
        playing?.Stop();
        ResetCaptions();
        playing = new Timeline().At(CollisionTime, Owner.TweenPause(0).Then(shaker.colideEffectPar.Play));
        Fly(playing, leftCaption, side: -1, LeftRestX);
        Fly(playing, rightCaptionNumber, side: 1, RightRestX);
    }

    private void ResetCaptions()
    {
        foreach (var (caption, x) in (ReadOnlySpan<(Label, float)>)[(leftCaption, -EntryX), (rightCaptionNumber, EntryX)])
            (caption.Owner.Scale, caption.Owner.Box.Position, caption.Color) =
                (Vector2.Zero, new Vector2(x, 0), _defaultColorNoAlpha);
    }

    /// <summary>
    /// Side is -1 for the left label and 1 for the right, which mirrors the movement. The left one
    /// goes from -500 to -450, then bounces to rest at -50, or at -200 with the right-to-left shift
    /// of -150. While held, the two drift apart vertically, and they cross over as they fade.
    /// </summary>
    private void Fly(Timeline timeline, Label caption, int side, float restX) => timeline
        .At(0, caption.TweenAlpha(1, Beat).Eased(Ease.InOutQuad))
        .Join(caption.Owner.TweenScale(1, Beat).Eased(Ease.InOutQuad))
        .Join(caption.Owner.TweenX(side * WindUpX, Beat).Eased(Ease.InOutQuad))
        .At(Beat, caption.TweenColor(_advancedColor, Beat))
        .Join(caption.Owner.TweenX(RTLAnimationPosAdjuster + restX, Beat).Eased(Ease.OutBounce))
        .At(2 * Beat, caption.Owner.TweenY(-side * Drift, Hold).Eased(Ease.InOutQuad))
        .At(2 * Beat + Hold, caption.TweenColor(_defaultColorNoAlpha, Beat))
        .Join(caption.Owner.TweenY(side * Drift, Beat).Eased(Ease.InOutQuad));
}
