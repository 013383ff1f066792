/*
 * The pages appear only while the duel record has isFirstTime set; otherwise the object destroys
 * itself at the start. Each press hides the current page, logs its reading time and shows the
 * next, or destroys the object after the last.
 */
namespace Redoubt.Game;

/// <summary>The four pages that explain duels before the first one. Each press turns a page.</summary>
public sealed class MultiplayerTutorialManager : Component
{
    public required SceneObject step1;
    public required SceneObject step2;
    public required SceneObject step3;
    public required SceneObject step4;
    public required ClipPlayer video;
    public required Template clip3;
    public required Template clip4;

    private SceneObject[] pages = [];
    private float _readingTimer;

    /// <summary>The page shown, from 1; 0 while there is none.</summary>
    public int step { get; private set; }

    protected override void WhenStarted()
    {
        if (!GameStateManager.State.Duel.Required().isFirstTime)
        {
            Owner.Destroy();
            return;
        }

        pages = [step1, step2, step3, step4];
        Show(1);
    }

    protected override void EachFrame() => _readingTimer += Time.Delta;

    protected override void WhenPointerDown()
    {
        // No page is up yet, and pages[step - 1] would fall outside the array.
        if (step == 0) return;
        var isLast = step == pages.Length;
        pages[step - 1].Active = false;
        if (isLast) GameStateManager.addToMMR(0, false);
        // Logged before Show, which moves step on and resets the timer; afterwards the entry would
        // name the next page with zero seconds.
        LogManager.ReadStory($"multiplayer_tutorial_{step}", _readingTimer);
        if (isLast) Owner.Destroy();
        else Show(step + 1);
    }

    private void Show(int page)
    {
        step = page;
        _readingTimer = 0;
        pages[page - 1].Active = true;
        if (page == 3) video.Play(clip3);
        if (page == 4) video.Play(clip4);
    }
}
