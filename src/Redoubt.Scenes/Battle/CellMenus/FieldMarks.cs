/*
 * Creates the field markers on the Markers layer, each as an active holder with hidden decals
 * beneath it. The controlling component sits on the holder, so it stays active while its decal is
 * hidden, and it shows the mark through the reference it is given. Animations are attached to the
 * decals themselves.
 */
namespace Redoubt.Scenes;

/// <summary>What the cell menus draw in the world: the selection square, the range circle and the sides' target marks.</summary>
internal static class FieldMarks
{
    public static void Build(SceneObject battle)
    {
        var selection = battle.Child("CellPointerSquare").On(Layers.Markers);
        var square = selection.Decal("Square", "effects/selection", Color.White, 1).Hidden().Owner;
        // The square shrinks from 1.35 to its normal size in 0.15 seconds, then swells to 1.08 and
        // back without end. The endless step has to come last, since nothing after it would get
        // its turn.
        square.Playing(timeline => timeline
            .Append(square.TweenScale(1, 0.15f).From(1.35f))
            .Append(square.TweenScale(1.08f, 0.5f).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)));
        selection.Add(new CellPointerSquare { Sprite = square });

        var range = battle.Child("TurretRadius").On(Layers.Markers);
        var circle = range.Decal("RangeCircle", "effects/range", Color.White, 2, order: -1).Hidden().Owner;
        // One circle serves as both sprite and background, so whatever the component does to
        // either affects the same object.
        range.Add(new TurretRadius { MySprite = circle, myBackground = circle });

        var pointer = battle.Child("ObstaclePointer").On(Layers.Markers);
        pointer.Add(new ObstaclePointer
        {
            EmptyCell = Plots.Template,
            graphicParent = TargetMark(pointer, "Mark", Color.White),
            graphicParent2 = TargetMark(pointer, "OpponentMark", Color.Hex(0xffa070)),
        });
    }

    private static SceneObject TargetMark(SceneObject pointer, string name, Color color)
    {
        var mark = pointer.Decal(name, "effects/target", color, 0.95f).Hidden().Owner;
        mark.Add(new Spin(50));
        // The mark drops from 1.9 to 1, overshooting slightly, then pulses between 1 and 0.86. The
        // spin changes only the angle, so it can run alongside these changes of scale.
        mark.Playing(timeline => timeline
            .Append(mark.TweenScale(1, 0.2f).From(1.9f).Eased(Ease.OutBack))
            .Append(mark.TweenScale(0.86f, 0.4f).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)));
        return mark;
    }
}
