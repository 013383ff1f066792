/*
 * Builds the rating dialog: a row of stars, a submit button and a hidden thank-you picture. The
 * stars are made first and then linked to one another, and RateUI is added last to handle
 * submitting and closing.
 */
namespace Redoubt.Scenes;

/// <summary>The dialog that asks for one to five stars.</summary>
public static class RateDialog
{
    private const int StarCount = 5;

    public static Template<RateUI> Template => new(RateUI.ResourceName, root =>
    {
        var dialog = root.Dialog("RATE_TITLE", 1000, 620, RibbonStyle.Gold, order: CanvasOrder.Dialog + 1);
        var submit = dialog.Buttons.Button("Submit", "RATE_SUBMIT", ButtonStyle.Green).Clacking();
        // Nothing is chosen at first. Each star is given this button, so that a choice can enable
        // it.
        submit.Interactable = false;
        dialog.Body.Paragraph("RATE_QUESTION").Across(Anchor.Top, 120);
        var row = dialog.Body.Row("Stars", 18).Across(Anchor.Bottom, 150, 36);
        RateStar[] stars = [.. Enumerable.Range(1, StarCount).Select(score => Star(row, score, submit))];
        // Needs a second pass, because a star refers to others that must exist already. The third
        // star, at index 2, gets stars 1 to 3 as on and 4 to 5 as off.
        foreach (var (index, star) in stars.Index())
            (star._onStars, star._offStars) = (stars[..(index + 1)], stars[(index + 1)..]);

        var rules = root.Add(new RateUI
        {
            Stars = row.Owner,
            Group = dialog.Window.Add(new OpacityGroup()),
            _icon = dialog.Body.Picture("Thanks", "ui/spinner").CenteredAt(Anchor.Bottom, 0, 110).Tinted(Palette.Teal)
                .Hidden().Owner,
        });
        submit.Clicked += rules.Submit;
        dialog.CloseButton(rules.Close).Clacking();
    });

    private static RateStar Star(LineLayout row, int score, Button submit)
    {
        var button = row.PictureButton($"Star{score}", "menu/rate-star").Sized(146).Clacking();
        return button.Owner.Add(new RateStar { Picture = button.Face, _submitBtn = submit });
    }
}
