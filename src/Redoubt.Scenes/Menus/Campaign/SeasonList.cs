/*
 * Lays out the season page and adds a SeasonManager that works with the MapManager passed in.
 * Build goes through SeasonLook.All and has Card make a button with a SeasonItem for each season.
 * The star counts and locked message come from the season's data, while the state to show is left
 * to the component.
 */
namespace Redoubt.Scenes;

/// <summary>The menu's first page: the logo over a card for each season.</summary>
public static class SeasonList
{
    public static void Build(SceneObject page, MapManager maps)
    {
        page.Backdrop("backdrops/menu");
        Decorations.AroundSeasons(page);
        Decorations.Logo(page.Area("Logo").At(0, 390).Sized(720, 274));
        var cards = page.Row("Seasons", 44).At(0, -30).Sized(1500, 570);
        foreach (var (index, season) in SeasonLook.All.Index()) Card(cards, index, season);
        cards.Owner.Add(new SeasonManager
        {
            Map = maps, Root = page, _informText = page.MessageLine(SeasonManager.InformState, -346, 1240),
            _seasonIntroDialog = SeasonIntroCard.Template, _seasonTutorial = MenuTutorials.Season,
        });
    }

    /// <summary>
    /// Turns the season's index, counted from 0, into an object name counted from 1: season 0 gives
    /// "Season1".
    /// </summary>
    public static string CardName(int season) => $"Season{season + 1}";

    private static void Card(LineLayout cards, int index, SeasonLook season)
    {
        var button = cards.PictureButton(CardName(index), "ui/card").Sized(460, 570);
        var face = button.Face;
        var picture = face.Picture("Picture", season.Picture).At(Anchor.Top, -1, -22).Sized(414, 376);
        face.Text(season.Name, TextStyle.Heading).Across(Anchor.Bottom, 66, 102, 30);

        // Each of the three pills covers the one before: new, started, locked.
        Footer(face.Pill("New")).Text("MENU_SEASON_NEW", TextStyle.Number with { Color = Palette.LightGold })
            .Stretched(26, 6, 26, 10);
        var score = Footer(face.Counter("Stars", "icons/star"));
        var cover = LockCover(face, picture, season);
        Decorations.Snowcap(face);
        // _levelCount is given the most stars the season can yield, not its number of levels: ten
        // levels at three stars each would make 30.
        button.Owner.Add(new SeasonItem
        {
            _btn = button, _requiredStarsTxt = score.Caption, starIcon = score, LockCover = cover,
            _requiredStars = season.RequiredStars, _levelCount = season.Levels.Length * StarRating.Best,
            _unlockMsg = season.LockedMessage,
            myBakcground = picture, lockColor = new Color(0.4f, 0.44f, 0.54f),
        });
    }

    /// <summary>
    /// Builds the hidden layer for a locked season. It needs the picture already placed, because
    /// the lock's position is worked out from it.
    /// </summary>
    private static SceneObject LockCover(Image face, Image picture, SeasonLook season)
    {
        var cover = face.Area("Locked").Hidden();
        // Finds the middle of the picture, measured from the card's top: -22 - 376 / 2 = -210.
        cover.Icon("icons/lock", 170).CenteredAt(Anchor.Top, 0, picture.Owner.Box.Y - picture.Owner.Box.Height / 2);
        Footer(cover.Counter("Needed", "icons/star", $"{season.RequiredStars}")).Caption.Color = Palette.Steel;
        return cover;
    }

    /// <summary>
    /// Gives the pills the same place and size, which is what lets one cover another exactly.
    /// </summary>
    private static Image Footer(Image pill) => pill.At(Anchor.Bottom, 0, 30).Sized(270, 68);
}
