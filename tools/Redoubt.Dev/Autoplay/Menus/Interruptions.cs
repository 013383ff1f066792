namespace Redoubt.Dev;

/// <summary>
/// Answers whatever the game puts in the way: follows tutorials, reads stories, declines offers and closes ads.
/// </summary>
internal static class Interruptions
{
    private static readonly string[] Answers =
    [
        "CloseAd", "Refuse", "StoryBubble/Next", "HotSpot1", "HotSpot2", "HotSpot3", "HotSpot4", "Begin", "Welcome/Pages",
        "Buttons/Show", "Buttons/Later", "Buttons/Cancel", "Buttons/Ok", "Window/Close",
    ];

    /// <summary>Gives one answer, if anything is waiting for one.</summary>
    public static bool Answer(Hand hand) => hand.TapFirst(Answers) || CloseCellMenu(hand);

    private static bool CloseCellMenu(Hand hand)
    {
        if (ColliderContextMenu.Instance?.Menu is null) return false;
        hand.Driver.TapAt(Vector2.One);
        return true;
    }
}
