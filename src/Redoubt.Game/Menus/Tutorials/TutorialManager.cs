namespace Redoubt.Game;

/// <summary>
/// The fifteen steps of the first battle. Time and money bring on the steps that stop the battle; the player's taps bring on
/// the others.
/// </summary>
public sealed class TutorialManager : FrameDependent
{
    /// <summary>The road cell on which the teleport is placed.</summary>
    public const string TeleportCellName = "DirtRoadStraight Variant (5)";

    // Battle seconds. The last two count from step 10.
    private const float Step1After = 2, Step7From = 91, Step12After = 10, Step14After = 19;
    private const int Step4Money = 104, Step10Money = 85;

    private float _timer, _readingTimer;
    private int money, _readingId;
    private bool _isStop, _once;

    /// <summary>The step that waits for its trigger.</summary>
    public byte StepIndex { get; private set; } = 1;

    /// <summary>The battle seconds counted so far, while no story played; from step 10 on, since step 10.</summary>
    public float BattleSeconds => _timer;

    /// <summary>Steps 1 to 14; the fifteenth shows nothing.</summary>
    public required TutorialStep[] Steps { get; init; }
    public required SceneObject Title { get; init; }
    public required SceneObject CoverUi { get; init; }
    public required SceneObject CoverSprite { get; init; }
    public required SceneObject Resume { get; init; }
    public required HandTutorial hand { get; init; }
    public required CameraController cameraController { get; init; }
    public required Image coverContextMenu { get; init; }
    public required TopRightButtons topRight { get; init; }
    public required Button teleportButton { get; init; }
    public required Button mineButton { get; init; }
    public required PowerUpTimer _teleportTimer { get; init; }

    public void Step2() => Continue(2);

    public void Step3() => Release(3);

    public void Step6() => Release(6);

    public void Step9()
    {
        Release(9);
        var markers = PowerUpStatusUI.Instance.Required()._allNormalPowerPointers;
        markers.Find(marker => marker.Target?.Name == TeleportCellName)?.Act();
    }

    public void Step11()
    {
        Release(11);
        mineButton.Interactable = true;
    }

    public void Step13() => Release(13);

    public void Step15()
    {
        Release(15);
        Title.Active = CoverSprite.Active = Resume.Active = false;
        cameraController.Enabled = coverContextMenu.CatchesTaps = true;
        GameStateManager.State.Tutorial = true;
        GameStateManager.Save();
        AppsflyerManager.Instance?.SendFinishTutorial();
        Owner.Destroy();
    }

    /// <summary>Whatever else resumed the battle, a step that waits keeps it stopped.</summary>
    public void ResumeBtn()
    {
        if (_isStop) Tickmanager.PlaybackSpeed = 0;
    }

    public void StartReading() => (_readingTimer, _readingId) = (0, _readingId + 1);

    public void SetCoverUi(bool isShown) => CoverUi.Active = isShown;

    protected override void WhenCreated()
    {
        if (!GameStateManager.State.Tutorial) return;
        Enabled = false;
        Owner.Destroy();
    }

    // It counts rendered frames, and stays out of the simulation.
    protected override void WhenEnabled() { }

    protected override void WhenStarted()
    {
        Title.Active = Resume.Active = CoverSprite.Active = CoverUi.Active = true;
        cameraController.Enabled = coverContextMenu.CatchesTaps = false;
        LevelManager.Instance.Required().OnMoneyChanged += amount => money = amount;
        teleportButton.Clicked += Step8;
        teleportButton.Interactable = mineButton.Interactable = false;
        _teleportTimer.isTutorial = true;
    }

    protected override void EachFrame()
    {
        // The controller is switched off to stop dragging and zooming, but the window can still be resized.
        cameraController.FollowWindow();
        if (StorySequenceManager.IsPlaying) return;
        _timer += Utilities.frameToSec * (Tickmanager.PlaybackSpeed * Tickmanager.howManyTicks);
        if (StepIndex == 1 && _timer > Step1After) Halt(1);
        if (StepIndex == 4 && money >= Step4Money) Step4();
        if (StepIndex == 7 && _timer >= Step7From) Step7();
        if (StepIndex == 10 && money >= Step10Money) Step10();
        if (StepIndex == 12 && _timer > Step12After) Halt(12);
        if (StepIndex == 14 && _timer > Step14After) Halt(14);
        _readingTimer += Time.Delta;
    }

    private void Step4()
    {
        var target = Steps[3].Target.Required().Require<OverrideSprite>();
        target.clickEvent += SceneDirector.Find<TurretCell>().Required().Act;
        target.clickEvent += Step5;
        Halt(4);
    }

    private void Step5() => Continue(5);

    private void Step7()
    {
        _teleportTimer.ActiveMe();
        teleportButton.Interactable = true;
        Halt(7);
    }

    private void Step8()
    {
        if (!_once) Show(8);
        _once = true;
        EndReading();
        StartReading();
    }

    private void Step10()
    {
        _timer = 0;
        Halt(10);
    }

    /// <summary>A step that stops the battle to wait for a tap.</summary>
    private void Halt(int step)
    {
        Show(step);
        SetCoverUi(true);
        Tickmanager.PlaybackSpeed = 0;
        _isStop = true;
        StartReading();
    }

    /// <summary>A step that leads from one tap to the next.</summary>
    private void Continue(int step)
    {
        Show(step);
        EndReading();
        StartReading();
    }

    /// <summary>A step that lets the battle go on.</summary>
    private void Release(int step)
    {
        Show(step);
        SetCoverUi(false);
        _isStop = false;
        topRight.SetPlaybackSpeed();
        EndReading();
    }

    private void Show(int step)
    {
        StepIndex = (byte)(step + 1);
        if (step > 1) Steps[step - 2].Switch(false);
        var shown = Steps.ElementAtOrDefault(step - 1);
        shown?.Switch(true);
        if (shown?.Target is not { } target) hand.Deactive();
        else if (target.GetInParents<Canvas>() is not null) hand.Active(target.Position);
        else hand.Active(Camera.Main.Required().WorldToScreen(target.Position));
    }

    private void EndReading() => LogManager.ReadStory($"base_tutorial_{_readingId}", _readingTimer);
}
