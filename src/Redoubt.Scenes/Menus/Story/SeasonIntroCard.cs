/*
 * Lays out the current season's name and picture, and gives the title, description and button to a
 * StorySeasonIntro.
 */
namespace Redoubt.Scenes;

/// <summary>The card that opens the season just chosen.</summary>
public static class SeasonIntroCard
{
    public static Template<StorySeasonIntro> Template => new("SeasonIntro", root =>
    {
        // Read while the card is being built, so the season must be chosen before then.
        var season = SeasonLook.Current;
        var dialog = root.Dialog(season.Name, 1500, 740);
        dialog.Body.Picture("Picture", season.Picture).At(Anchor.Left, 10).Sized(594, 540);
        var page = dialog.Body.Area("Page").Stretched(650, 10, 20, 10);
        var rules = root.Add(new StorySeasonIntro
        {
            _title = page.Label("Title", TextStyle.Heading.AtStart with { Size = 62, Color = Palette.DarkTeal })
                .Across(Anchor.Top, 90),
            _desc = page.Label("Description", TextStyle.Body.AtStart).Stretched(0, 100, 0, 124),
            _btn = page.Button("Begin", "MENU_SEASON_BEGIN", ButtonStyle.Green).At(Anchor.Bottom).Sized(400, 104).Clacking(),
        });
        // No extra motion is passed, so the card only fades; OnAnimEnd runs after the fade out.
        root.AddEntrance(rules.OnAnimEnd, dialog.Root.Add(new OpacityGroup()));
    });
}
