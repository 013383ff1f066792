/*
 * Adds the duel button to a menu row and passes it, with its lock plate, lock text and the shared
 * dialogs, to a DuelButton, whose click method handles the presses.
 */
namespace Redoubt.Scenes;

/// <summary>The duel button of the main menu.</summary>
internal static class DuelEntry
{
    public static void Build(ISceneNode row)
    {
        var button = row.Button("Duel", "MULTIPLAYER_TITLE", ButtonStyle.Red, icon: "icons/duel").Clacking();
        var (lockedPlate, lockedText) = ContestLock.Under(button);
        var rules = row.Owner.Add(new DuelButton
        {
            graphic = button.Owner, _basicDialog = SharedDialogs.Basic, _nameDialog = SharedDialogs.Name,
            lockedPlate = lockedPlate, lockedText = lockedText,
        });
        button.Clicked += rules.click;
    }
}
