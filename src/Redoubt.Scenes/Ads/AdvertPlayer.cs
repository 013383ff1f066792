using System.Globalization;

namespace Redoubt.Scenes;

/// <summary>Plays an advert in real time, and keeps its countdown and buttons in step.</summary>
internal sealed class AdvertPlayer : Component
{
    public required Advert Advert;
    public required SceneObject Countdown, Pending, Earned;
    public required Label Seconds;
    public required Image Progress;
    public required Button Close;

    protected override void WhenCreated() => Refresh();

    protected override void EachFrame()
    {
        Advert.Play(Time.RealDelta);
        Refresh();
    }

    private void Refresh()
    {
        // Small whole numbers come as cached texts, so this allocates nothing.
        Seconds.Text = ((int)MathF.Ceiling(Advert.SecondsLeft)).ToString(CultureInfo.InvariantCulture);
        Progress.Fill = Advert.Progress;
        Close.Interactable = Advert.CanClose;
        Earned.Active = Advert.IsComplete;
        Countdown.Active = Pending.Active = !Advert.IsComplete;
    }
}
