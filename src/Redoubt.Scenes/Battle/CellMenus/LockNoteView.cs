namespace Redoubt.Scenes;

/// <summary>The dark note that the cell menus show beside themselves to explain a padlock.</summary>
internal static class LockNoteView
{
    public static void Build(SceneObject canvas)
    {
        var plate = canvas.Inset("LockNote", dark: true).At(0, 0).Sized(640, 124);

        // The padlock stands where the line starts.
        var isRightToLeft = Locales.Selected.RightToLeft;
        plate.Icon("icons/lock", 56).CenteredAt(isRightToLeft ? Anchor.Right : Anchor.Left, isRightToLeft ? -50 : 50, 0);
        var (start, end) = (96, 24);
        var text = plate.Label("Text", TextStyle.Note.OnDark.AtStart)
            .Stretched(isRightToLeft ? end : start, 10, isRightToLeft ? start : end, 12);
        plate.Owner.Add(new PopIn());
        canvas.Add(new LockNote { Plate = plate.Owner, Text = text });
    }
}
