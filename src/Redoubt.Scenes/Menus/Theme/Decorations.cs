namespace Redoubt.Scenes;

/// <summary>What the menu puts up while the remote theme is "christmas".</summary>
public static class Decorations
{
    public static void AroundSeasons(ISceneNode page)
    {
        var festive = Festive(page, "Christmas");
        festive.Wash("Frost", Color.White.WithAlpha(0.75f), Color.Hex(0x9cc4f0).WithAlpha(0.1f));
        festive.Picture("Tree", "menu/christmas-tree").At(-830, -170).Sized(300, 406);
        festive.Picture("Snowman", "menu/christmas-snowman").At(840, -220).Sized(240, 304);
        festive.Add(new Snowfall());
        Garland(page);
    }

    public static void Garland(ISceneNode page) =>
        Festive(page, "Garland").Picture("Boughs", "menu/christmas-garland").At(Anchor.Top);

    public static void Snowcap(ISceneNode card) =>
        Festive(card, "Snowcap").Picture("Snow", "menu/christmas-snowcap").At(Anchor.Top, 0, 35);

    /// <summary>The logo and its twin in a hat; each knows at once whether it is its turn, and later news swaps them.</summary>
    public static void Logo(SceneObject place)
    {
        var plain = place.Picture("Plain", "menu/logo").Stretched().Owner;
        var festive = place.Picture("Festive", "menu/logo").Stretched().Owner;
        festive.Picture("Hat", "menu/christmas-hat").At(-262, 62).Sized(176, 144).Turned(10).Owner.Scale = new(-1, 1);
        plain.Add(new ChristmasActivator { self = true, activateIfChristmas = false });
        festive.Add(new ChristmasActivator { self = true });
        place.Add(new FixThemeBug { _default = plain, _christmas = festive });
    }

    private static SceneObject Festive(ISceneNode parent, string name) =>
        parent.Area(name).Add(new ChristmasActivator { self = true, _refreshable = true }).Owner;
}
