/*
 * Builds the lobby's screen and its dialogs, then passes their parts to a LiveopsManager, which
 * controls the play buttons, the milestones, the reward texts and the information dialog. The
 * helper methods each build one area and return only what the manager has to change. Clicks are
 * connected after the manager is created, since its methods are the handlers. The offers and the
 * welcome pages are added last, with components of their own.
 */
namespace Redoubt.Scenes;

/// <summary>The lobby of the live event: its milestones above, its three star tiers below, and the way in.</summary>
public static class EventMenuScene
{
    public static void Build(SceneObject root)
    {
        // First in the scene, so that the content mode has been switched by the time the others start.
        var lobby = root.Child("Lobby");
        root.Music("Music Menu");
        var screen = root.Canvas("Screen", CanvasOrder.Menu);
        screen.Backdrop("backdrops/event");
        var shootingStar = screen.Picture("ShootingStar", "menu/shooting-star").At(Anchor.Top, 0, 40).Sized(2600, 260).Turned(-4);
        shootingStar.Wraps = false;
        screen.ScreenTitle("EVENT_TITLE");
        screen.Wallet();

        var (milestones, heading) = Milestones(screen);
        TimeLeft(screen);
        var tiers = screen.Row("Tiers", spacing: 28).At(0, -180).Sized(1640, 312);
        // Both buttons stand in the same place and neither is hidden here. LiveopsManager gets
        // them as firstTimeButton and notFirstTimeButton, so it can show the one that applies.
        var (free, paid) = (PlayButton(screen, "Play", ButtonStyle.Green), PlayButton(screen, "PlayForFee", ButtonStyle.Violet));
        // Ends the caption at 0.6 of the button's width to make room for the fee, whose plate
        // starts at 0.58.
        paid.Caption.Owner.Box.AnchorMax = new Vector2(0.6f, 0.96f);
        var info = EventDialogs.AddInfo(root);

        // The component can be added only now, when its parts exist, but it goes on the lobby
        // object made at the start and so keeps that object's early place in the scene.
        var rules = lobby.Add(new LiveopsManager
        {
            anim = shootingStar, rewardSection = tiers.Owner, circles = milestones, mil = MilestoneTrackView.MenuMarker,
            milestoneHeading = heading,
            reward1Star = Tier(tiers, 1), reward2Star = Tier(tiers, 2), reward3Star = Tier(tiers, 3),
            firstTimeButton = free.Owner, notFirstTimeButton = paid.Owner, popup = EventDialogs.AddFee(root),
            enteranceFee = paid.Face.Inset("Fee", dark: true).Spanning(0.58f, 0.3f, 0.95f, 0.85f)
                .Label("Amount", TextStyle.Number).Stretched(6),
            InfoDialog = info.Root, InfoDialogText = info.Text,
        });
        free.Clicked += rules.myStart;
        paid.Clicked += rules.myStart;
        // AddInfo returns its button unconnected, so without this line the information dialog's OK
        // would do nothing.
        info.Ok.Clicked += rules.CloseInfoDialog;
        AddNavigation(screen, rules);

        OfferDialog.AddPack(root, withExtraPowers: true);
        root.Child("Offers").Add(new EventOfferPackShower());
        WelcomeView.Add(root);
    }

    /// <summary>
    /// Returns an empty row, since the markers are made from the template given to LiveopsManager
    /// as mil.
    /// </summary>
    private static (SceneObject Track, Label Heading) Milestones(SceneObject screen)
    {
        var board = screen.Panel("MilestoneBoard", dark: true).At(0, 170).Sized(1640, 380);
        var heading = board.Label("Heading", TextStyle.Heading.OnDark with { Size = 40 }).Across(Anchor.Top, 56, -52, 80);
        // Built before the row so that the medals cover it. The bar's middle is 160 + 15 = 175
        // below the board's top. The row starts at 380 - 62 - 200 = 118, which puts the middle of
        // a medal 120 high at 178.
        board.ProgressBar("Line", Palette.Teal).Across(Anchor.Top, 30, -160, 80);
        return (board.Row("Milestones", spacing: 10).Across(Anchor.Bottom, 200, 62, 60).Owner, heading);
    }

    /// <summary>Between the title and the wallet: the time the event has left.</summary>
    private static void TimeLeft(SceneObject screen)
    {
        var plate = screen.Pill("TimeLeft").At(Anchor.TopLeft, 910, -38).Sized(360, 76);
        plate.Icon("icons/event", 80).CenteredAt(Anchor.Left, 10, 4).Turned(6);
        plate.Owner.Add(new EventClock
        {
            time = plate.Label("Time", TextStyle.Tag with { Size = 34, Color = Palette.LightGold }).Stretched(62, 8, 20, 10),
        });
    }

    /// <summary>
    /// Builds the card for one star tier and returns its empty rewards label. Three cards of 528
    /// with two gaps of 28 fill the row's 1640 exactly.
    /// </summary>
    private static Label Tier(LineLayout tiers, int stars)
    {
        var card = tiers.Card($"Tier{stars}").Sized(528, 312);
        var rating = card.Row("Stars", spacing: 4).Across(Anchor.Top, 68, -12);
        // Fills the first stars and leaves the others empty: tier 2 gets two filled stars, then
        // empty ones up to StarRating.Best.
        for (var star = 1; star <= StarRating.Best; star++) rating.Icon(star <= stars ? "icons/star" : "icons/star-empty", 66);
        return card.Inset("Well", dark: true).Stretched(16, 84, 18, 22)
            .Label("Rewards", RewardPieces.ListStyle with { Size = 62 }).Stretched(18, 4, 18, 10);
    }

    private static Button PlayButton(SceneObject screen, string name, ButtonStyle style) =>
        screen.Button(name, "PLAY", style, icon: "icons/play").Clacking().CenteredAt(Anchor.Bottom, 0, 104).Sized(520, 140)
            .With(button => button.Caption.Size = 60).With(button => button.Owner.Add(new Throb(1.04f)));

    /// <summary>
    /// Adds the ways out of the lobby and the information button; it needs the finished manager for
    /// exit and OpenInfoDialog.
    /// </summary>
    private static void AddNavigation(SceneObject screen, LiveopsManager rules)
    {
        screen.BackButton(rules.exit).Clicked += MenuSounds.Back;
        screen.RoundButton("About", "icons/info", ButtonStyle.Teal, rules.OpenInfoDialog).Clacking()
            .At(Anchor.TopLeft, 790, -30).Sized(92);
        screen.ShopButton().At(Anchor.BottomRight, -140, 44).Sized(360, 120);

        var hangar = screen.HangarButton().At(Anchor.BottomLeft, 140, 44).Sized(360, 120);
        var arrow = hangar.Icon("icons/upgrade", 64).CenteredAt(Anchor.TopRight, -10, -8).Owner;
        // Has to come before EventUpgradeButton is added, which requires the Animator of this
        // bobbing arrow.
        arrow.Playing(bob => bob.Append(arrow.TweenY(8, 0.6f).Forever(Loop.BackAndForth)));
        hangar.Owner.Add(new EventUpgradeButton { Animation = arrow.Require<Animator>() });
    }
}
