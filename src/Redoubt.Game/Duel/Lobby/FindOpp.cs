namespace Redoubt.Game;

/// <summary>
/// The search for an opponent. It is only a wait: the one it finds is always the computer, armed to match the rating.
/// </summary>
public sealed class FindOpp : Component
{
    private const float ShortestSearch = 1.5f;
    private const float LongestSearch = 4;
    private const float CloseSeconds = 0.5f;

    public required OpacityGroup back;
    public required SceneObject others;
    public required SceneObject graphic;
    public required Label username;
    public required SceneObject _icon;

    private double _lastIconRotate;

    public static void setUpAiHangar() =>
        Tickmanager.Instance.Required().AiDict = OpponentHangar.For(GameStateManager.State.Duel.Required().mmr);

    protected override void WhenEnabled()
    {
        After(Dice.Range(ShortestSearch, LongestSearch), close);
        setUpAiHangar();
        username.Text = RandomNames.getOne();
    }

    protected override void EachFrame() => BusyIcon.Turn(_icon, Time.RealElapsed, ref _lastIconRotate);

    private void close()
    {
        back.TweenOpacity(0, CloseSeconds).From(1).Eased(Ease.OutCubic);
        others.TweenScale(0, CloseSeconds).Eased(Ease.OutCubic).Then(() => graphic.Active = false);
        DuelMenuManager.Instance.Required().finded();
    }
}
