namespace Redoubt.Engine;

/// <summary>Plays turns of the wheel as two fingers that spread or close around the cursor over a few frames.</summary>
internal static class WheelPinch
{
    // In screen heights. The fingers start far apart so that no amount of closing makes them cross.
    private const float StartingSpan = 8;
    private const float SpanPerNotch = 0.06f;
    private const float SmallestStep = 0.001f;
    private const float SharePerFrame = 0.3f;

    private static float? span;
    private static float remaining;

    public static void Cancel() => (span, remaining) = (null, 0);

    /// <summary>Returns whether the two fingers are down in this frame.</summary>
    public static bool Advance(float notches, Vector2 cursor, Span<Touch> touches)
    {
        remaining += notches * SpanPerNotch;
        if (MathF.Abs(remaining) < SmallestStep)
        {
            Cancel();
            return false;
        }

        var step = span is null ? 0 : remaining * SharePerFrame;
        remaining -= step;
        span = MathF.Max((span ?? StartingSpan) + step, 1);

        // The two movements cancel, so they are reported as none and never pan the view.
        var half = new Vector2(span.Value * Screen.Height / 2, 0);
        (touches[0], touches[1]) = (new Touch(cursor - half, Vector2.Zero), new Touch(cursor + half, Vector2.Zero));
        return true;
    }
}
