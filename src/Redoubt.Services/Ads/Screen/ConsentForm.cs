namespace Redoubt.Services;

/// <summary>Asks whether ads may be shown.</summary>
public sealed class ConsentForm(Action<bool> onAnswered) : AdCover
{
    public void Answer(bool consents) => Finish(() => onAnswered(consents));
}
