namespace Redoubt.Game;

/// <summary>Uncovers a text character by character without touching it, which also suits right-to-left scripts.</summary>
public sealed class TextRevealer : Component
{
    private const float SecondsPerCharacter = 0.02f;

    public required Label tmp { get; init; }

    protected override void WhenStarted() => Run(Reveal());

    private IEnumerable<Wait> Reveal()
    {
        for (var counter = 0; ; counter++)
        {
            var length = tmp.CharacterCount;
            tmp.VisibleCharacters = counter % (length + 1);
            if (length > 0 && tmp.VisibleCharacters >= length) break;
            yield return Wait.Seconds(SecondsPerCharacter);
        }

        // A change of language may bring a longer text.
        tmp.VisibleCharacters = int.MaxValue;
    }
}
