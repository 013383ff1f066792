/*
 * Builds the provider priority editor as a template: a button that shows it, a panel with a
 * scrolling list, and a second template for one row. The row template goes to ConfigEditor as its
 * cell, next to the list that the rows belong in.
 */
using Redoubt.Game.AdSystem;

namespace Redoubt.Scenes;

/// <summary>The look of the <see cref="ConfigEditor"/> and its rows.</summary>
internal static class ConfigEditorPanel
{
    private const float RowWidth = 900;

    public static Template Template => new(ConfigEditor.ResourceName, root =>
    {
        root.AsCanvas(CanvasOrder.System);
        var content = root.Area("Content").Hidden();
        content.Scrim();
        // At 1060 wide, less 56 on each side, the list gets 948, enough for rows of 900 and the
        // padding.
        var panel = content.Panel("Panel", dark: true).At(0, -20).Sized(RowWidth + 160, 700);
        panel.Ribbon(null).CenteredAt(Anchor.Top, 0, -14).Caption.Text = "Provider priorities";
        // Placed on the root, not in the content, so that it can be seen while the content is
        // hidden.
        var show = root.ToolButton("Show", ButtonStyle.Gold).Named("ShowEditor").At(Anchor.TopLeft, 24, -20).Sized(220, 88);
        root.Add(new ConfigEditor
        {
            btnShow = show, txtShow = show.Caption, content = content, cell = Row,
            list = panel.ScrollColumn("Rows", spacing: 16, padding: 8).Stretched(56, 96, 56, 56).Content,
        });
    });

    private static Template<Record> Row => new(nameof(Record), root =>
    {
        root.Sized(RowWidth, 132).Card("Card");
        // The name stops 250 short of the right edge, since the priority input takes up 230 there.
        root.Add(new Record
        {
            tglEnable = root.Toggle("Enable", isOn: true).At(Anchor.Left, 30, 4),
            txtName = root.Label("Name", TextStyle.Body with { Wrap = false }).Stretched(180, 24, 250, 28),
            ipfPri = root.TextField("Priority", null, maxLength: 6).At(Anchor.Right, -30, 4).Sized(200, 84),
        });
    });
}
