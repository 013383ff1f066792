/*
 * Builds the page of season maps, from the page down to the marks on each level button. Build
 * makes one map per season, Map lays the trail over its picture, and Level adds a button with its
 * star rows and its pulse. Page, maps, star rows and pulse all start switched off and the buttons
 * start locked; the manager and button components get references to them.
 */
namespace Redoubt.Scenes;

/// <summary>The illustrated map of each season, with a button on its trail for each level.</summary>
public static class LevelMaps
{
    private const string Pulse = "Pulse";

    public static MapManager Build(SceneObject page, SceneObject seasonList)
    {
        // The spread builds the maps at once, before the back and hangar buttons, so those come
        // later among the page's children and stand over the maps.
        var maps = page.Hidden()
            .Add(new MapManager { Maps = [.. SeasonLook.All.Select((season, index) => Map(page, index, season))] });
        page.BackButton(page.Add(new MenuUiButton { OldObj = page, NewObj = seasonList, isBack = true }).Act);
        page.HangarButton().At(Anchor.Bottom, 0, ScreenEdges.Margin / 2);
        page.Add(new MenuHangarTutorial
        {
            FirstOverlay = MenuTutorials.FirstPurchase, SecondOverlay = MenuTutorials.ThirdSeason,
        });
        return maps;
    }

    private static SceneObject Map(SceneObject page, int index, SeasonLook season)
    {
        var map = page.Area($"Map{index + 1}").Hidden();
        var land = map.Picture("Land", season.Map).At(0, 0);
        land.Owner.Add(new MapFit());
        // The trail hangs on the picture, so the buttons move and scale with it; the garland and
        // title hang on the map and do not.
        var trail = land.Area("Levels");
        trail.Add(new LevelButtonsManager
        {
            LevelButtons =
                [.. season.Levels.Select((centre, level) => Level(trail, level + 1, centre, season.Bosses.Contains(level + 1)))],
        });
        Decorations.Garland(map);
        map.ScreenTitle(season.Name);
        return map;
    }

    private static LevelButton Level(SceneObject trail, int number, Vector2 centre, bool isBoss)
    {
        // Centres are measured from the picture's top left with y downwards, while the layout's y
        // grows upwards: (300, 200) becomes (300, -200).
        var button = trail.PictureButton($"Level{number}", isBoss ? "menu/level-button-boss" : "menu/level-button")
            .CenteredAt(Anchor.TopLeft, centre.X, -centre.Y).Sized(isBoss ? 156 : 132);
        button.Interactable = false;
        button.Face.Label("Number", TextStyle.Title with { Size = 52 }, $"{number}").At(0, 4).Sized(84, 70);
        // The star rows run from one star up, so the row for n stars is at index n - 1, and there
        // is none for zero.
        var rules = button.Owner.Add(new LevelButton
        {
            _button = button,
            StarsObjs = [.. Enumerable.Range(1, StarRating.Best).Select(earned => Stars(button.Face, earned))],
        });
        button.Clicked += rules.OpenPopup;
        Beckon(button);
        return rules;
    }

    private static SceneObject Stars(Image face, int earned) => face.Area($"Stars{earned}").Hidden().With(stars =>
    {
        for (var i = 0; i < StarRating.Best; i++)
        {
            // Sides run -1, 0, 1, which centres the row only while StarRating.Best is 3. With two
            // earned, the left and middle stars are full and the right one is empty.
            var side = i - 1;
            stars.Icon(i < earned ? "icons/star" : "icons/star-empty", side == 0 ? 60 : 52)
                .CenteredAt(Anchor.Bottom, side * 48, side == 0 ? 2 : 14).Turned(side * 16);
        }
    });

    /// <summary>What marks the level to play next. The rules switch it on.</summary>
    private static void Beckon(Button button)
    {
        var ring = button.Picture("Ring", "effects/ring").At(0, 2).Sized(150).Tinted(Palette.LightGold.WithAlpha(0));
        // Joined, not appended, because the first tween never ends. The button swells and shrinks
        // in 2 × 0.6 seconds, in step with the ring's 1.2, and the ring has faded out by the time
        // it jumps back to its small size.
        button.Owner.Add(new Animator { Entry = Pulse, Enabled = false }.WithState(Pulse, pulse => pulse
            .Append(button.Owner.TweenScale(1.16f, 0.6f).From(1).Eased(Ease.InOutSine).Forever(Loop.BackAndForth))
            .Join(ring.Owner.TweenScale(1.7f, 1.2f).From(0.9f).Forever())
            .Join(ring.TweenAlpha(0, 1.2f).From(1).Eased(Ease.InQuad).Forever())));
    }
}
