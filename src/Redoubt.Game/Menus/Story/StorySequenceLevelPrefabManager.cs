/*
 * Puts one plot point on screen and steps through its dialog lines, each read from the story table
 * and typed out by StorySequenceManager. Setup places the character, bubble and needle and writes
 * the first line, so a plot point needs at least one. Each Skip logs the line on show, then writes
 * the next or, after the last, triggers the exit. OnEndAnim raises the shared _skip flag, for
 * which the running sequence waits before it brings the next bubble.
 */
namespace Redoubt.Game;

/// <summary>A character with a speech bubble, which shows one line for each tap.</summary>
public sealed class StorySequenceLevelPrefabManager : Component
{
    /// <summary>The animator state that takes a bubble or a season's card off the screen.</summary>
    public const string ExitState = "Exit";

    private const float CharacterRoom = 400;

    private StoryPlotPointSO? _plotPoint;
    /// <summary>
    /// Index of the next line, one past the line on show. With two lines it is 1 after Setup; the
    /// first Skip shows the second line and makes it 2, and the next Skip exits.
    /// </summary>
    private int counter;
    private float _readTimer;
    private string _storyId = "";

    /// <summary>Its first child receives the character.</summary>
    public required SceneObject _characterHolder { get; init; }
    public required Label _textBox { get; init; }
    public required Image _bubble { get; init; }
    public required SceneObject _leftNeedle { get; init; }
    public required SceneObject _rightNeedle { get; init; }
    public required Button _button { get; init; }

    private string[] Lines => _plotPoint.Required()._dialogs;

    public void Setup(StoryPlotPointSO plotPoint)
    {
        MakeRoom(plotPoint._isLeft);
        plotPoint._Character.Instantiate(_characterHolder.Children[0]);
        var needle = plotPoint._DialogNeedle;
        // Me lights the needle on the character's own side and Other the opposite one. None hides
        // both needles, and the bubble's image as well.
        var (ownSide, otherSide) = plotPoint._isLeft ? (_leftNeedle, _rightNeedle) : (_rightNeedle, _leftNeedle);
        (ownSide.Active, otherSide.Active) = (needle == DialogNeedle.Me, needle == DialogNeedle.Other);
        _bubble.Enabled = needle != DialogNeedle.None;
        // Must precede SetText, which reads its lines from this field.
        _plotPoint = plotPoint;
        SetText();
    }

    public void Skip()
    {
        // Logged before SetText, which replaces the id and sets the timer back to zero.
        LogManager.ReadStory(_storyId, _readTimer);
        if (counter < Lines.Length)
        {
            SetText();
            return;
        }

        _button.Interactable = false;
        Owner.Require<Animator>().Trigger(ExitState);
    }

    public void OnEndAnim()
    {
        StorySequenceManager._skip = true;
        Owner.Destroy();
    }

    protected override void WhenCreated() => Locales.Changed += WriteLine;

    protected override void WhenDestroyed() => Locales.Changed -= WriteLine;

    protected override void EachFrame() => _readTimer += Time.RealDelta;

    private void MakeRoom(bool isLeft)
    {
        _characterHolder.Box.AnchorTo(isLeft ? Anchor.BottomLeft : Anchor.BottomRight);
        _characterHolder.Box.Position = Vector2.Zero;
        _characterHolder.Scale = new Vector2(isLeft ? -1 : 1, 1);
        var box = _bubble.Owner.Box;
        box.Margins = isLeft ? box.Margins with { Left = CharacterRoom } : box.Margins with { Right = CharacterRoom };
    }

    private void SetText()
    {
        _storyId = Lines[counter++];
        WriteLine(Locales.Selected);
        _readTimer = 0;
    }

    /// <summary>Writes the line that is showing in the language, from its first letter.</summary>
    private void WriteLine(Locale locale)
    {
        // The language can change between creation and Setup, when there is no line to write yet.
        if (_storyId == "") return;
        _textBox.Text = TextLocalizer.GetStringFromStoryTable(_storyId).Trim();
        StorySequenceManager.ApplyWritingEffect(_textBox);
    }
}
