/*
 * Puts the save and load buttons at the top left of the HUD and gives them to a WaveSaver, whose
 * methods open the dialogs from CheckpointDialogs.
 */
namespace Redoubt.Scenes;

/// <summary>The save and load buttons, under the battle's status.</summary>
public static class CheckpointButtons
{
    /// <summary>
    /// Spacing runs from edge to edge of the same side: 92 - 84 leaves 8 between the buttons.
    /// </summary>
    private const float Size = 84, Left = 24, Top = -112, Spacing = 92;

    public static void Build(SceneObject hud)
    {
        var root = hud.Area("Checkpoint");
        var saver = root.Add(new WaveSaver
        {
            SaveBtn = root.IconButton("SaveWave", "icons/save", ButtonStyle.Teal)
                .At(Anchor.TopLeft, Left, Top).Sized(Size).Clacking(),
            LoadBtn = root.IconButton("LoadWave", "icons/load", ButtonStyle.Teal)
                .At(Anchor.TopLeft, Left + Spacing, Top).Sized(Size).Clacking(),
            savePanel = CheckpointDialogs.PaidSave,
            freeSavePanel = CheckpointDialogs.FreeSave,
            loadPanel = CheckpointDialogs.Load,
        });
        saver.SaveBtn.Clicked += saver.OpenSaveDialog;
        saver.LoadBtn.Clicked += saver.OpenLoadDialog;
    }
}
