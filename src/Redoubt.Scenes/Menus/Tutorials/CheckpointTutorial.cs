namespace Redoubt.Scenes;

/// <summary>The overlay that leads through saving and loading a checkpoint.</summary>
public static class CheckpointTutorial
{
    public static Template<SaveWaveTutorial> Template => new(nameof(SaveWaveTutorial), root =>
    {
        // It may come in the second battle, before the inventor has been met.
        var guide = new Guide(root, "sergeant", CanvasOrder.Tutorial);
        var confirm = guide.HotSpot("HotSpot2", ConfirmButton);
        confirm.Owner.Add(new Companion(guide.Advice("Text2", "TUTORIAL_CHECKPOINT_2", Anchor.Center, 410, -420)));
        root.Add(new SaveWaveTutorial
        {
            _cover = guide.Dimmer.Hidden().Owner, _hand = guide.Hand,
            _step1Hotspot = guide.HotSpot("HotSpot1", () => WaveSaver.Instance?.SaveBtn.Owner),
            _step1Text = guide.Advice("Text1", "TUTORIAL_CHECKPOINT_1", Anchor.Center, 0, 80),
            _step2Hotspot = confirm,
            _step4Hotspot = guide.HotSpot("HotSpot4", () => WaveSaver.Instance?.LoadBtn.Owner),
            _step4Text = guide.Advice("Text4", "TUTORIAL_CHECKPOINT_4", Anchor.Center, 0, 80),
        });
    });

    /// <summary>The button that saves, in whichever of the two save dialogs is open.</summary>
    private static SceneObject? ConfirmButton() =>
        (SceneDirector.Find<SaveWaveDialog>()?.Owner ?? SceneDirector.Find<FreeSaveWaveDialog>()?.Owner) is { } dialog
            ? dialog.FindActive("PayTokens") ?? dialog.FindActive("Save")
            : null;
}
