namespace Redoubt.Dev;

/// <summary>
/// A person's pace, in game time outside the stories: a look round before the first move, and a breath between moves.
/// </summary>
internal sealed class Pace
{
    /// <summary>In ticks. The first wait has half a second more, since a story may end between two looks.</summary>
    private const uint FirstMove = 9 * Utilities.secToFrame / 2, BetweenMoves = 3 * Utilities.secToFrame;

    private uint lastFrame = Tickmanager.frame, played, nextMove = FirstMove;

    public bool IsReady => played >= nextMove;

    /// <summary>Counts the ticks since the last look, unless a story held the battle.</summary>
    public void Follow()
    {
        var frame = Tickmanager.frame;
        if (!StorySequenceManager.IsPlaying) played += frame >= lastFrame ? frame - lastFrame : frame;
        lastFrame = frame;
    }

    public void Moved() => nextMove = played + BetweenMoves;
}
