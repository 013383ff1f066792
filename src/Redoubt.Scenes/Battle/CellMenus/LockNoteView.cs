namespace Redoubt.Scenes;

/// <summary>The dark note that the cell menus show beside themselves to explain a padlock.</summary>
internal static class LockNoteView
{
    public static void Build(SceneObject canvas)
    {
        var plate = canvas.Inset("LockNote", dark: true).At(0, 0).Sized(640, 124);
        plate.Icon("icons/lock", 56).CenteredAt(Anchor.Left, 50, 0);
        var text = plate.Label("Text", TextStyle.Note.OnDark.AtStart).Stretched(96, 10, 24, 12);
        plate.Owner.Add(new PopIn());
        canvas.Add(new LockNote { Plate = plate.Owner, Text = text });
    }
}
