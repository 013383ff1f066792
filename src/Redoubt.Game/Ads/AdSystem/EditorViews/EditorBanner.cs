/*
 * An error click reports and then destroys the banner, an ad click only reports, and a second Init
 * would attach the handlers twice.
 */
namespace Redoubt.Game.AdSystem;

/// <summary>Imitates a strip banner.</summary>
public sealed class EditorBanner : EditorAdView
{
    public required Button btnError, btnClick;

    public event Action? OnError;

    public event Action? OnClicked;

    public void Init(string placmentID)
    {
        PlacmentID = placmentID;
        btnError.Clicked += () => EndWith(OnError);
        btnClick.Clicked += () => OnClicked?.Invoke();
    }
}
