/*
 * Builds the duel menu and connects its parts to DuelMenuManager. The contender cards, the stakes,
 * the two main buttons and the search window are made first, because the manager takes references
 * to them when it is added. Search links FindOpp to the name label of the rival's card. The main
 * buttons then call the manager's myStart and ready methods, and the tutorial is added last.
 */
namespace Redoubt.Scenes;

/// <summary>The duel menu: the two contenders face each other across the rating at stake.</summary>
internal static class DuelMenuScene
{
    public static void Build(SceneObject root)
    {
        root.Music("Music Menu");

        // The manager's object comes first, so that the duel is the content mode before the arsenals and the wallet fill.
        var manager = root.Child("DuelMenu");
        // The canvas parts are created while the manager's object is still empty; its component
        // joins that earlier object only when the parts it refers to exist.
        var canvas = root.Canvas("Canvas", CanvasOrder.Menu);
        canvas.Backdrop("backdrops/duel");
        var player = ContenderCard.Player(canvas);
        var rival = ContenderCard.Rival(canvas);
        var placeholder = ContenderCard.Unknown(canvas);
        Stakes(canvas);
        var start = MainButton(canvas, "Start", "MULTIPLAYER_FIND", ButtonStyle.Green);
        // Ready occupies the same spot as Start and begins hidden, so the two must not be shown
        // together.
        var ready = MainButton(canvas, "Ready", "MULTIPLAYER_READY", ButtonStyle.Red).Hidden();
        Frame(canvas);
        var menu = manager.Add(new DuelMenuManager
        {
            name = player.Name,
            EnemyInfo = rival.Root,
            QuestionMark = placeholder,
            FindOpp = Search(root, rival.Name),
            startBtn = start.Owner,
            readyBtn = ready.Owner,
            _basicDialog = SharedDialogs.Basic,
        });
        start.Clicked += menu.myStart;
        ready.Clicked += menu.ready;
        DuelTutorial.Add(root);
    }

    private static Button MainButton(SceneObject canvas, string name, string key, ButtonStyle style) =>
        canvas.Button(name, key, style, icon: "icons/duel").At(0, -306).Sized(560, 140).Clacking();

    private static void Frame(SceneObject canvas)
    {
        canvas.BackButton(DuelMenuManager.exit).Clacking();
        canvas.Ribbon("MULTIPLAYER_TITLE", RibbonStyle.Gold).At(Anchor.Top, 0, -18).Sized(560, 120);
        canvas.Wallet();
        // Two buttons of 272 and the gap of 16 fill the row's 560 exactly, the width of the main
        // button above.
        var trade = canvas.Row("Trade", spacing: 16).At(0, -446).Sized(560, 96);
        trade.HangarButton().Sized(272, 96);
        trade.ShopButton().Sized(272, 96);
    }

    private static void Stakes(SceneObject canvas)
    {
        canvas.Rays(620).At(0, 210);
        canvas.Picture("Swords", "icons/duel").At(0, 220).Sized(250).Owner.Add(new Throb(1.07f));
        var card = canvas.Card("Stakes", dark: true).At(0, -80).Sized(560, 270);
        card.Text("MULTIPLAYER_RATING", TextStyle.Heading.OnDark).Across(Anchor.Top, 56, y: -18, margin: 30);
        var rating = card.Counter("Rating", "icons/trophy").At(8, 18).Sized(240, 76).Caption;
        card.Owner.Add(new RatingReadout(rating));
        card.Text("MULTIPLAYER_STAKES", TextStyle.Note.OnDark).Across(Anchor.Bottom, 84, y: 24, margin: 30);
    }

    private static SceneObject Search(SceneObject root, Label rivalName)
    {
        // The whole search canvas starts hidden, and the manager receives it as FindOpp.
        var search = root.Canvas("Search", CanvasOrder.Screen).Hidden();
        var graphic = search.Area("Graphic");
        var back = graphic.Scrim().Owner.Add(new OpacityGroup());
        var panel = graphic.Panel("Window", dark: true).At(0, 0).Sized(860, 600);
        panel.Owner.Add(new PopIn());
        panel.Rays(520).At(0, 70).Alpha = 0.35f;
        panel.Portrait("portraits/scout", 250).At(0, 80);
        var icon = panel.Picture("Spinner", "ui/spinner").At(0, -105).Sized(84);
        panel.Text("MULTIPLAYER_SEARCHING", TextStyle.Heading.OnDark).Across(Anchor.Bottom, 76, y: 64, margin: 70);
        // The label passed as username belongs to the rival's card, not to this window, so both
        // work on one label. The scrim's opacity group and the panel are passed separately, which
        // lets them be animated apart.
        search.Add(new FindOpp
        {
            back = back, others = panel.Owner, graphic = graphic, username = rivalName, _icon = icon.Owner,
        });
        return search;
    }

    private sealed class RatingReadout(Label label) : Component
    {
        /// <summary>
        /// The rating is read once, when the component starts; a change made while the menu is open
        /// does not reach the label.
        /// </summary>
        protected override void WhenStarted() => label.Text = $"{GameStateManager.State.Duel.Required().mmr}";
    }
}
