/*
 * Sets up the story player and the bubble it shows for a turn. Build makes a canvas with the
 * hidden scenery, then adds StoryScenery, which fades that scenery, and StorySequenceManager,
 * which receives the bubble template. A bubble's taps go to its own rules component. AddEntrance
 * supplies the fade in and out, and the season card uses it too.
 */
namespace Redoubt.Scenes;

/// <summary>Where stories are told: scenery over the loader's cover, and a speech bubble for each turn.</summary>
public static class StoryStage
{
    private const string Enter = "Enter";
    private const float SlideSeconds = 0.22f, OffStage = 260;

    private static Template<StorySequenceLevelPrefabManager> Bubble => new("StoryBubble", root =>
    {
        var button = root.Hotspot("Next").Clacking();
        var group = root.Add(new OpacityGroup());
        var holder = root.Area("Character").At(Anchor.BottomRight).Sized(620, 763);
        // The slide moves this child, so the holder given to the rules keeps its own position.
        var figure = holder.Area("Figure");

        // The rules keep 400 units free on the character's side, to which this inset adds.
        var bubble = root.Area("Speech").Across(Anchor.Bottom, 320, 50, margin: 220).Picture("Bubble", "ui/bubble")
            .Stretched(-150, 0, -150, 0);
        bubble.Text("TAP_TO_CONTINUE", TextStyle.Note with { Size = 26, Align = Align.End }).Across(Anchor.Bottom, 36, 26, 50);
        var rules = root.Add(new StorySequenceLevelPrefabManager
        {
            _button = button, _characterHolder = holder, _bubble = bubble,
            _textBox = bubble.Label("Line", TextStyle.Body.AtStart with { Size = 44 }).Stretched(56, 30, 56, 64),
            _leftNeedle = Needle(bubble, Anchor.Left, -1), _rightNeedle = Needle(bubble, Anchor.Right, 1),
        });
        button.Clicked += rules.Skip;
        // Each slide is joined to the fade that AddEntrance has just appended, so both run
        // together for 0.22 seconds. The figure comes in from an offset of 260 to 0 and leaves the
        // same way, in real time rather than game time.
        root.AddEntrance(rules.OnEndAnim, group,
            enter => enter.Join(figure.TweenX(0, SlideSeconds).From(OffStage).InRealTime()),
            exit => exit.Join(figure.TweenX(OffStage, SlideSeconds).Eased(Ease.InQuad).InRealTime()));
    });

    /// <summary>Adds the story player, which lasts for the whole run.</summary>
    public static void Build(SceneObject root)
    {
        var player = root.Canvas("Story", CanvasOrder.Story);
        // Must start inactive: StoryScenery loads the season's and level's pictures when it finds
        // the stage inactive as a story plays. Taps pass through the scenery.
        var stage = player.Area("Scenery").Hidden().Add(new OpacityGroup { Opacity = 0, CatchesTaps = false });
        var map = stage.Area("Map")
            .Add(new Image { Fit = ImageFit.Cover, Color = Color.Hex(0x28323e), TopColor = Color.Hex(0x9aa4b0) });
        var postcard = Photograph(stage.Card("Postcard").At(-290, 290).Sized(460, 428).Turned(6));
        var battlefield = Photograph(stage.Card("Battlefield").At(170, 160).Sized(680, 404).Turned(-3));
        // Sits on the player rather than on the stage, whose Active flag it switches itself.
        player.Add(new StoryScenery(stage, map, postcard, battlefield));
        player.Add(new StorySequenceManager { Bubble = Bubble });
    }

    /// <summary>Fades a piece in, and out again at the rules' trigger, with whatever other motion it has.</summary>
    internal static void AddEntrance(
        this SceneObject root, Action onGone, OpacityGroup group, Action<Timeline>? enter = null,
        Action<Timeline>? exit = null) =>
        root.Add(new Animator { Entry = Enter }
            .WithState(Enter, timeline =>
            {
                // The fade is appended before the optional motion is called, so that a caller's
                // Join has something to run beside.
                timeline.Append(group.TweenOpacity(1, SlideSeconds).From(0).InRealTime());
                enter?.Invoke(timeline);
            })
            .WithState(StorySequenceLevelPrefabManager.ExitState, timeline =>
            {
                // onGone hangs on the fade alone, so an exit motion longer than 0.22 seconds would
                // still be running when it is called. The state's name comes from the story's
                // rules, and whoever triggers the exit has to use that name.
                timeline.Append(group.TweenOpacity(0, SlideSeconds).InRealTime().Then(onGone));
                exit?.Invoke(timeline);
            }));

    /// <summary>
    /// Cover fills the slot inside the card's border and crops what does not fit, so pictures of
    /// any proportions leave no gaps.
    /// </summary>
    private static Image Photograph(Image card) =>
        card.Slot("Picture").Stretched(22, 20, 24, 28).With(picture => picture.Fit = ImageFit.Cover);

    /// <summary>
    /// The side is -1 for left and 1 for right, and gives both offset and turn: -19 units and -90
    /// degrees, or 19 and 90. Both needles start hidden, for the rules to choose between.
    /// </summary>
    private static SceneObject Needle(Image bubble, Vector2 edge, int side) =>
        bubble.Picture("Needle", "ui/bubble-needle").CenteredAt(edge, side * 19, 60).Turned(side * 90).Hidden().Owner;
}
