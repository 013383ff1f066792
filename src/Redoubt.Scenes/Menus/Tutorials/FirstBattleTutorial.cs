namespace Redoubt.Scenes;

/// <summary>The panels, targets and covers of the first battle's tutorial, and what each tap on a target does.</summary>
public sealed class FirstBattleTutorial
{
    // Over cells and turrets but under the power-ups' markers; the tutorial's own targets lie over everything.
    private const int CoverTapOrder = 50, TargetTapOrder = 200;
    private const float Vast = 9000;

    private readonly SceneObject root, rig, opening;
    private readonly Battlefield field;
    private readonly Guide guide;
    private readonly Nudge nudge;

    private FirstBattleTutorial(SceneObject root, Battlefield field, SceneObject rig)
    {
        (this.root, this.field, this.rig) = (root, field, rig);

        // Under the dialogs, which the player may open between steps.
        guide = new Guide(root.Child("Overlay"), "sergeant", CanvasOrder.Menu);
        guide.Dimmer.CatchesTaps = false;
        opening = guide.Dimmer.Area("Opening").At(0, 0).Sized(0);
        nudge = new Nudge(guide, () => Rules.Steps.FirstOrDefault(step => step.Panel.Active)?.Panel);
    }

    private TutorialManager Rules => root.Require<TutorialManager>();

    /// <summary>Adds the battle's rig with the tutorial wired into it.</summary>
    public static void Build(SceneObject scene, Battlefield field)
    {
        var rig = BattleRig.Core.Instantiate(scene);
        new FirstBattleTutorial(scene.Child("Tutorial"), field, rig)
            .Wire(Resources.Load<TrainingGround>(TrainingGround.ResourceName));
    }

    private void Wire(TrainingGround places)
    {
        var slots = Part<PowerUpStatusUI>()._powerUpTimers;
        Fence();

        // The rules keep the slots shut until their steps: a tap on a shut one points at the step instead.
        foreach (var slot in slots) slot.Owner.Require<Button>().Refused += () => { if (root.IsAlive) nudge.Play(); };
        root.Add(new TutorialManager
        {
            Steps = Steps(places, slots[0]),
            Title = Title(),
            CoverUi = guide.Dimmer.Hidden().Owner,
            CoverSprite = FieldCover(),
            Resume = root.Child("Resume", active: false).Add(new SpeedWatch(() => Rules.ResumeBtn())).Owner,
            hand = guide.Hand, cameraController = Part<CameraController>(), coverContextMenu = Part<ColliderContextMenu>().image,
            topRight = Part<TopRightButtons>(), _teleportTimer = slots[0], teleportButton = slots[0].Owner.Require<Button>(),
            mineButton = slots[1].Owner.Require<Button>(),
        });
    }

    private TutorialStep[] Steps(TrainingGround places, PowerUpTimer teleport)
    {
        var buildGun = Part<EmptyCellContextMenu>()._buttons[0].Owner.Require<Button>();
        CellAt<PathCell>(places.Teleport)?.Owner.Name = TutorialManager.TeleportCellName;
        var teleportCell = Cell(8, places.Teleport, () =>
        {
            Rules.Step9();
            teleport.OffTutorial();
        });
        return
        [
            new(Advice(1, "TUTORIAL_BATTLE_1"), Cell(1, places.FirstPlot, () => Tap(places.FirstPlot, Rules.Step2))),
            new(Advice(2, "TUTORIAL_BATTLE_2"), Widget(2, buildGun, () => Rules.Step3())),
            new(Advice(3, "TUTORIAL_BATTLE_3")),
            new(Advice(4, "TUTORIAL_BATTLE_4"), Cell(4, places.FirstPlot, null)),
            new(Advice(5, "TUTORIAL_BATTLE_5"), Widget(5, Part<UpgradeButton>().MyBtn, () => Rules.Step6())),
            new(Advice(6, "TUTORIAL_BATTLE_6")),
            new(Advice(7, "TUTORIAL_BATTLE_7"), Widget(7, teleport.Owner.Require<Button>(), null)),
            new(Advice(8, "TUTORIAL_BATTLE_8"), teleportCell),
            new(Advice(9, "TUTORIAL_BATTLE_9")),
            new(Advice(10, "TUTORIAL_BATTLE_10"), Cell(10, places.Crates, () => Tap(places.Crates, Rules.Step11))),
            new(Advice(11, "TUTORIAL_BATTLE_11")),
            new(Advice(12, "TUTORIAL_BATTLE_12"), SecondGun(places.SecondPlot, buildGun)),
            new(Advice(13, "TUTORIAL_BATTLE_13")),
            Farewell(),
        ];
    }

    /// <summary>
    /// The plot, then the machine gun on the ring that opens round it: the battle waits until the gun stands, so that the
    /// next step cannot cover the ring before the player has built.
    /// </summary>
    private SceneObject SecondGun(Vector2 place, Button buildGun)
    {
        var plot = Cell(12, place, null);
        var gun = Widget("Step12Gun", buildGun, null);
        gun.Active = false;
        gun.Require<Button>().Clicked += () =>
        {
            // Without the money the ring only shakes, and the hand stays on it.
            if (CellAt<EmptyCell>(place) is not null) return;
            gun.Active = false;
            Rules.Step13();
        };
        plot.Require<OverrideSprite>().clickEvent += () =>
        {
            Tap(place, () => { });
            plot.Active = false;
            gun.Active = true;
        };
        return plot;
    }

    private T Part<T>() where T : Component => rig.GetAllInChildren<T>(includeInactive: true)[0];

    private T? CellAt<T>(Vector2 place) where T : BaseCell =>
        field.Root.GetAllInChildren<T>().Find(cell => cell.Owner.Position == field.Map.ToWorld(place));

    /// <summary>Does what a tap on the covered cell would have done, and goes on.</summary>
    private void Tap(Vector2 place, Action nextStep)
    {
        if (CellAt<ObstacleCell>(place) is { } obstacle) obstacle.Act(isPlayer1: true);
        else CellAt<EmptyCell>(place)?.Act();
        nextStep();
    }

    /// <summary>
    /// Four vast walls that stop taps everywhere but in the opening, through which the field can be reached. A tap on them
    /// points at the step again.
    /// </summary>
    private void Fence()
    {
        foreach (var side in (Vector2[])[Anchor.Left, Anchor.Right, Anchor.Top, Anchor.Bottom])
            opening.Hotspot("Wall", nudge.Play).At(side).Sized(Vast).Owner.Box.Pivot = Vector2.One - side;
    }

    /// <summary>
    /// Keeps the field's own cells from taps while the battle runs between steps. A tap on it calls off a power-up that waits
    /// for the road, or else points at the step again.
    /// </summary>
    private SceneObject FieldCover()
    {
        var cover = root.Child("FieldCover", active: false);
        cover.Add(new Collider { Size = new Vector2(Vast), TapOrder = CoverTapOrder });
        cover.Add(new OverrideSprite()).clickEvent += () =>
        {
            if (PendingPowerSheet.IsPending) PendingPowerSheet.CallOff();
            else nudge.Play();
        };
        return cover;
    }

    private SceneObject Title()
    {
        var ribbon = guide.Root.Ribbon("TUTORIAL_TITLE", RibbonStyle.Gold)
            .At(Anchor.Top, 130, -16).Sized(520, 96).Hidden();

        // The steps count on the gun and the crates they point at, which an extra power or a loaded checkpoint would change.
        var saver = Part<WaveSaver>();
        ribbon.Owner.Add(new Withholder([saver.SaveBtn.Owner, saver.LoadBtn.Owner, Part<ExtraPowerUi>().myToggleRect]));

        // The first wave is announced just as the first step dims the field.
        ribbon.Owner.Add(new Lifter(Part<WaveBanner>().Owner.GetInParents<Canvas>().Required(), CanvasOrder.Menu));
        return ribbon.Owner.Add(new TextRevealer { tmp = ribbon.Caption }).Owner;
    }

    /// <summary>Smaller than in the menus, to leave the field in view.</summary>
    private SceneObject Advice(int step, string key) =>
        guide.Advice($"Step{step}", key, Anchor.Bottom, 0, 100).With(advice => advice.Children[0].SetScale(0.84f));

    private SceneObject Cell(int step, Vector2 place, Action? onTap)
    {
        var target = root.Child($"Step{step}Btn", active: false).Placed(field.Map.ToWorld(place));
        var area = target.Add(new Collider { Size = Vector2.One, TapOrder = TargetTapOrder });
        target.Add(new OverrideSprite()).clickEvent += onTap;
        target.Add(new Focus(guide, () => OnScreen(area.Bounds), opening));
        return target;
    }

    private static Rect? OnScreen(Rect world) =>
        Camera.Main is { } camera ? new Rect(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max)) : null;

    private SceneObject Widget(int step, Button button, Action? afterwards) => Widget($"Step{step}Btn", button, afterwards);

    private SceneObject Widget(string name, Button button, Action? afterwards)
    {
        var relay = guide.Relay(name, button);
        relay.Clicked += afterwards;
        relay.Owner.Require<Focus>().PointsFromTheSide = true;
        return relay.Owner;
    }

    private TutorialStep Farewell()
    {
        var advice = guide.Advice("Step14", "TUTORIAL_BATTLE_14", Anchor.Center, 0, 60);
        advice.Button("Step14Btn", "TUTORIAL_DONE", ButtonStyle.Green, () => Rules.Step15()).At(0, -180).Sized(440, 104)
            .Clacking();
        return new TutorialStep(advice);
    }

    /// <summary>Hides some controls for as long as its own object is shown.</summary>
    private sealed class Withholder(List<SceneObject> controls) : Component
    {
        protected override void WhenEnabled() => controls.ForEach(control => control.Active = false);

        protected override void WhenDisabled() => controls.ForEach(control => control.Active = true);
    }

    /// <summary>Raises a canvas over the tutorial's dimming for as long as its own object is shown.</summary>
    private sealed class Lifter(Canvas canvas, int order) : Component
    {
        private int? usual;

        protected override void WhenEnabled()
        {
            usual ??= canvas.Order;
            canvas.Order = order;
        }

        protected override void WhenDisabled() => canvas.Order = usual ?? canvas.Order;
    }

    /// <summary>Lets the rules answer whatever else sets the battle going.</summary>
    private sealed class SpeedWatch(Action onRunning) : Component
    {
        protected override void EachFrame()
        {
            if (Tickmanager.PlaybackSpeed > 0) onRunning();
        }
    }
}
