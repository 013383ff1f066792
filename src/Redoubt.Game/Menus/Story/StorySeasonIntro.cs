/*
 * Shows a season's title and description through the typewriter and logs how long the card was
 * read. Init must come first, because it sets the story id from which both text keys are built;
 * until then a change of language writes nothing. A tap runs the caller's action and then Skip,
 * which triggers the exit state, and OnAnimEnd destroys the card.
 */
namespace Redoubt.Game;

/// <summary>The card that introduces a season, once in a run.</summary>
public sealed class StorySeasonIntro : Component
{
    private float _readingTimer;
    private string _storyId = "";

    public static List<int> Displayed { get; private set; } = [];

    public required Label _title { get; init; }
    public required Label _desc { get; init; }
    public required Button _btn { get; init; }

    public void Init(int season, Action onRead)
    {
        Displayed.Add(season);
        // Seasons count from 0 but the keys from 1, in two digits: season 0 gives SEASON01, so its
        // title is read from SEASON01_TITLE.
        _storyId = $"SEASON{season + 1:00}";
        Write(Locales.Selected);
        _btn.Clicked += onRead;
        _btn.Clicked += Skip;
    }

    public void Skip()
    {
        // With the listeners gone, a tap during the exit neither logs the reading again nor
        // repeats the caller's action.
        _btn.ClearListeners();
        LogManager.ReadStory(_storyId, _readingTimer);
        Owner.Require<Animator>().Trigger(StorySequenceLevelPrefabManager.ExitState);
    }

    public void OnAnimEnd() => Owner.Destroy();

    protected override void WhenCreated() => Locales.Changed += Write;

    protected override void WhenDestroyed() => Locales.Changed -= Write;

    protected override void EachFrame() => _readingTimer += Time.RealDelta;

    /// <summary>Writes the card in the language, from its first letter.</summary>
    private void Write(Locale locale)
    {
        if (_storyId == "") return;
        Write(_title, "_TITLE");
        Write(_desc, "_DESCRIPTION");
    }

    private void Write(Label label, string keySuffix)
    {
        label.Text = TextLocalizer.GetStringFromStoryTable(_storyId + keySuffix).Trim();
        StorySequenceManager.ApplyWritingEffect(label);
    }
}
