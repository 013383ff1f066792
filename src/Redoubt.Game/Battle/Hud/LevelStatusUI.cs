namespace Redoubt.Game;

/// <summary>Shows the player's base health, battle money and wave number.</summary>
public sealed class LevelStatusUI : SideStatus
{
    private const float PulseScale = 1.6f, HealthPulseSeconds = 0.15f, WavePulseSeconds = 0.25f;

    private readonly CheatCodes cheatCodeInput = new();
    private bool _once, _once2;
    private int shownMoney;

    public static LevelStatusUI? Instance { get => field.OrNull(); private set; }

    public required Label WaveTxt { get; init; }
    public required SceneObject healthImageRect { get; init; }
    public required SceneObject waveImageRect { get; init; }

    /// <summary>Marks this side as the player's own, in a duel.</summary>
    public required Image Bg { get; init; }

    /// <summary>
    /// Over the network a move is paid at its tick, a moment after the tap, so the money shown holds the price of the moves
    /// on their way from the tap on, and the tap never reads as lost.
    /// </summary>
    public override void UpdateMoney(int count)
    {
        shownMoney = count;
        base.UpdateMoney(MoveRules.LeftToSpend(count));
    }

    public void UpdateWave(int Current, int max) =>
        WaveTxt.SetLocalised(() => $" {Current}{TextLocalizer.GetStringFromMainTable("GAME_WAVE_SEPARATOR")}{max}");

    public void HealthLoss()
    {
        if (_once) return;
        _once = true;
        Pulse(healthImageRect, HealthPulseSeconds, () => _once = false);
    }

    public void WavePlus()
    {
        if (_once2) return;
        _once2 = true;
        Pulse(waveImageRect, WavePulseSeconds, () => _once2 = false);
    }

    /// <remarks>Not over the network, where a gift to one client's battle alone would split it from the other's.</remarks>
    public void EnterCheatCode(int value)
    {
        if (!PlayMode.IsNetworkDuel) cheatCodeInput.Enter(value);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        UpdateWave(1, LevelManager.Instance.Required().Config.Waves.Count);
        if (!PlayMode.PlaysBothSides) Bg.Owner.Active = false;
    }

    // After the frame's ticks, which may have shown the money while a move of theirs was being made: a move sent between
    // two changes of the money holds its price from then on, and one made gives it back to the money itself.
    protected override void AfterFrame()
    {
        if (PlayMode.IsNetworkDuel) UpdateMoney(shownMoney);
    }

    private static void Pulse(SceneObject icon, float secondsEachWay, Action done) =>
        icon.TweenScale(PulseScale, secondsEachWay).Eased(Ease.OutBounce)
            .Then(() => icon.TweenScale(1, secondsEachWay).Eased(Ease.InOutQuad).Then(done));
}
