/*
 * Show puts the dialog up, the stars leave their score in RateStar.Score, and Submit reads it to
 * choose between two endings. A 4 or more is saved and leads to the store; a lower score swaps the
 * stars for an icon that EachFrame turns until the timed Close.
 */
namespace Redoubt.Game;

/// <summary>The rate dialog. A good rating goes on to the store; any other is thanked with a short spin.</summary>
public sealed class RateUI : Component
{
    public const string ResourceName = "RateDialogPrefab";

    private const int BestPrivateScore = 3;
    private const float ThanksSeconds = 1;

    private bool _submitted;
    private double _lastIconRotate;

    public required SceneObject _icon { get; init; }
    public required SceneObject Stars { get; init; }
    public required OpacityGroup Group { get; init; }

    public static void Show() => Resources.Load<Template>(ResourceName).Instantiate();

    public void Submit()
    {
        if (RateStar.Score > BestPrivateScore)
        {
            GameStateManager.State.ReviewPopup = true;
            GameStateManager.Save();
            RateManager.ReferToMarketReviewPage();
            Close();
            return;
        }

        _submitted = _icon.Active = true;
        // With the group no longer interactable, a second press can't start another Close while
        // the thanks are showing.
        Group.Interactable = Stars.Active = false;
        After(ThanksSeconds, Close);
    }

    public void Close() => Owner.Destroy();

    protected override void EachFrame()
    {
        if (_submitted) BusyIcon.Turn(_icon, Time.Elapsed, ref _lastIconRotate);
    }
}
