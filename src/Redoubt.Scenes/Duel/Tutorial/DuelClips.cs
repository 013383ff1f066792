/*
 * Scripts the four tutorial clips and the ground they share. Each clip property wraps its script
 * in a ClipLoop, which runs it on a fresh ClipStage; the scripts schedule turrets, soldiers and
 * taps with delays from the start of the take. A clip's length must leave time for its last
 * effect, or the take is cut off. AddField is called separately, because the ground and bases do
 * not restart with the clips.
 */
namespace Redoubt.Scenes;

/// <summary>The moving pictures of the duel tutorial, all played on one small mirrored battlefield.</summary>
internal static class DuelClips
{
    /// <summary>
    /// Distances are in cells from the middle. The visible half-width is 5.5, so soldiers that
    /// start at 6 enter from beyond the edge.
    /// </summary>
    private const float RoadY = 2, RoadEnd = 6, BaseX = 4;

    /// <summary>
    /// The map looks the same after a half turn, which makes the two sides equal. With 13 columns
    /// and 7 rows, the middle is column 6, row 3, so the road in row 1 lies at y = 2 and the one in
    /// row 5 at y = -2.
    /// </summary>
    private static readonly string[] Field =
    [
        ",,,,,,,,,,,,,",
        "###########,,",
        ",,.......,,,,",
        "~~~,,,,,,,~~~",
        ",,,,.......,,",
        ",,###########",
        ",,,,,,,,,,,,,",
    ];

    public static Vector2 Size => new Vector2(11, 5.6f) * ClipStage.Cell;

    public static Template SameWaves => Clip("SameWavesClip", 6.2f, stage =>
    {
        var gun = stage.Turret("cannon", new Vector2(-1, 1), isPlayer1: true);
        stage.Turret("mg", new Vector2(1, -1), isPlayer1: false);
        // The third pair sets out at 1.8 s and its soldier reaches the gate about 3.44 s later, at
        // 5.24 s. The heart needs another 0.9 s to fade, which just fits into 6.2 s.
        for (var soldier = 0; soldier < 3; soldier++) stage.After(soldier * 0.9f, () => MarchOnBoth(stage, gun));
    });

    public static Template CrossTheLine => Clip("CrossTheLineClip", 6, stage =>
    {
        stage.Turret("mg", new Vector2(-2, 1), isPlayer1: true);
        var rival = stage.Turret("mg", new Vector2(3, -1), isPlayer1: false);
        var zone = stage.Wash("Zone", Palette.Red.WithAlpha(0.25f), Palette.Red.WithAlpha(0.5f))
            .Across(Anchor.Bottom, Size.Y / 2);
        zone.Text("MULTIPLAYER_TRUCE", TextStyle.Button).At(-150, 30).Sized(520, 70);
        // The zone covers the lower half and slides down by its full height between 1.4 and 2.4 s.
        // The tap starts at 2.2 s but lands 0.84 s later, at 3.04 s, when the site is already
        // free.
        zone.Owner.TweenY(-Size.Y / 2, 1).Delayed(1.4f);
        var site = new Vector2(1, -1);
        stage.After(2.2f, () => stage.Tap(site, () =>
            Barrage(stage, stage.Turret("cannon", site, isPlayer1: true), rival, 0.2f)));
    });

    public static Template PickATarget => Clip("PickATargetClip", 5.4f, stage =>
    {
        var rival = stage.Turret("cannon", new Vector2(1, -1), isPlayer1: false);
        ClipTurret[] guns = [stage.Turret("sniper", new Vector2(-2, 1), true), stage.Turret("cannon", new Vector2(2, 1), true)];
        stage.After(0.5f, () => stage.Tap(rival.Place, () =>
        {
            ClipStage.Fade(stage.Pop("effects/target", rival.Place, 1.1f), 2.4f);
            // Six hits of 0.17 add up to 1.02, so the rival falls to the last one. One gun alone
            // would take only 0.51, and five hits would leave 0.15.
            Barrage(stage, guns[0], rival, 0.17f);
            stage.After(0.3f, () => Barrage(stage, guns[1], rival, 0.17f));
        }));
    });

    public static Template PatchThemUp => Clip("PatchThemUpClip", 6.6f, stage =>
    {
        var own = stage.Turret("mg", new Vector2(0, 1), isPlayer1: true);
        // The third shot lands at about 2.03 s, before the hand sets out at 2.4 s. It leaves the
        // turret a quarter of its health, so the bar is red when the repair begins.
        Barrage(stage, stage.Turret("cannon", new Vector2(2, -1), isPlayer1: false), own, 0.25f);
        var button = new Vector2(-2, -1);
        stage.Put("ui/round-gold", button, 1.4f);
        stage.Put("powerups/icon-repair", button + new Vector2(0, 0.05f), 0.8f);
        stage.After(2.4f, () => stage.Tap(button, () => Repair(stage, own)));
    });

    /// <summary>The ground and the two bases, which stay while the clips come and go.</summary>
    public static void AddField(SceneObject screen)
    {
        var area = Rect.Around(Vector2.Zero, Size / ClipStage.Cell);
        // Road points are given as column and row of the map, unlike the stage's cells from the
        // middle. The first road runs to column 10, which is x = 4, where the player's base
        // stands.
        var ground = GroundPainter.Paint("farmland", Field, [[(0, 1), (10, 1)], [(12, 5), (2, 5)]], area, seed: 3);
        screen.Area("Ground").Add(new Image { Sprite = ground });
        var set = screen.Area("Bases").Add(new ClipStage());
        set.Put("field/base", new Vector2(BaseX, RoadY), 0.75f);
        set.Put("field/base", -new Vector2(BaseX, RoadY), 0.75f).Material = Material.Warmed;
    }

    private static Template Clip(string name, float seconds, Action<ClipStage> script) =>
        new(name, root => root.Add(new ClipLoop(seconds, script)));

    private static void MarchOnBoth(ClipStage stage, ClipTurret gun)
    {
        // Lead is the 0.15 s of aiming plus the 0.18 s of the shell's flight, so the shot lands
        // just as the soldier arrives at the fall point. Change it along with those two constants.
        const float Speed = 2.7f, FallsAt = -1, Lead = 0.33f;
        // The upper soldier is stopped at x = -1, while the lower one walks on to x = -3.3, 0.7
        // short of the rival's base.
        var (fall, gate) = (new Vector2(FallsAt, RoadY), new Vector2(0.7f - BaseX, -RoadY));
        var (toFall, toGate) = ((RoadEnd + FallsAt) / Speed, (RoadEnd - gate.X) / Speed);
        stage.March(new Vector2(-RoadEnd, RoadY), fall, toFall);
        stage.After(toFall - Lead, () => gun.Fire(fall, () => stage.Burst(fall, 1)));
        stage.March(new Vector2(RoadEnd, -RoadY), gate, toGate);
        stage.After(toGate, () =>
        {
            stage.Burst(gate, 1);
            stage.Float("icons/heart", new Vector2(-BaseX, 0.6f - RoadY));
        });
    }

    private static void Barrage(ClipStage stage, ClipTurret gun, ClipTurret target, float damage)
    {
        // Shots start 0.4, 1.05 and 1.7 s after the call, and the damage falls 0.33 s after each
        // start.
        for (var shot = 0; shot < 3; shot++) stage.After(0.4f + shot * 0.65f, () => gun.FireAt(target, damage));
    }

    private static void Repair(ClipStage stage, ClipTurret turret)
    {
        // The ring appears as soon as the button is pressed and stays until the hand has tapped
        // the turret, showing which one will be mended.
        var border = stage.Pop("effects/repair-border", turret.Place, 1.25f).Tinted(Palette.Gold);
        border.Owner.Add(new RotatorBorder());
        stage.After(0.4f, () => stage.Tap(turret.Place, () =>
        {
            ClipStage.Fade(border, 0);
            ClipStage.Fade(stage.Pop("effects/wrench", turret.Place), 1).Owner.TweenRotation(-50, 0.16f)
                .Repeated(6, Loop.BackAndForth);
            // Health returns half a second into the wrench's swinging rather than at the tap.
            stage.After(0.5f, turret.Mend);
        }));
    }
}
