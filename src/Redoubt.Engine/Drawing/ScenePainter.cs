/*
 * Paints the world through the main camera, if there is one, then the canvases over it. The world
 * is first gathered into a flat list with sort keys, because layers and orders cut across the
 * tree; canvases are drawn straight down the tree, parents under children. Both ways end in Draw,
 * which sets the list's matrix and scale for one graphic. The static lists are scratch space,
 * emptied after each world pass.
 */
namespace Redoubt.Engine;

/// <summary>Turns the scene into a draw list: the world by layer and order, then the canvases.</summary>
internal static class ScenePainter
{
    private const int SequenceBits = 24;
    private const int OrderBits = 24;

    private static List<(Graphic Graphic, float Opacity)> world = [];
    private static List<long> sortKeys = [];

    public static void Paint(DrawList list)
    {
        list.Clear(Screen.Rect);
        if (Camera.Main is { } camera) PaintWorld(list, camera);
        foreach (var canvas in Canvas.Stack) PaintWidget(list, canvas.Owner, 1, Screen.Rect);
    }

    private static void PaintWorld(DrawList list, Camera camera)
    {
        Gather(SceneDirector.Current.Root, 0, 0, 1);
        Gather(SceneDirector.Kept, 0, 0, 1);
        sortKeys.Sort();

        var view = camera.ShakenView;
        foreach (var key in sortKeys)
        {
            // The low bits of a key are the graphic's index in world.
            var (graphic, opacity) = world[(int)(key & ((1 << SequenceBits) - 1))];
            list.Opacity = opacity;
            Draw(list, graphic, view, camera.PixelsPerUnit);
        }

        world.Clear();
        sortKeys.Clear();
    }

    private static void Gather(SceneObject node, int depth, int order, float opacity)
    {
        if (!node.Active || node.Canvas is not null) return;
        // The nearest layer wins, while order adds up and opacity multiplies down the tree.
        depth = node.Layer?.Depth ?? depth;
        order += node.Order;
        opacity *= node.Group?.Opacity ?? 1;
        if (node.Graphic is { IsRunning: true } graphic)
        {
            // Depth, order and gathering sequence are packed from high bits to low, so one sort
            // settles all three and equal orders keep tree order. A negative order borrows from
            // the depth yet sorts rightly: depth 1 with order -1 lies above depth 0 with order 5.
            // Orders have to stay within 23 bits either way.
            sortKeys.Add(((((long)depth << OrderBits) + order) << SequenceBits) + world.Count);
            world.Add((graphic, opacity));
        }

        foreach (var child in node.ChildList) Gather(child, depth, order, opacity);
    }

    private static void PaintWidget(DrawList list, SceneObject node, float opacity, Rect clip)
    {
        opacity *= node.Group?.Opacity ?? 1;
        if (opacity <= 0) return;
        if (node.Graphic is { IsRunning: true } graphic)
        {
            (list.Opacity, list.Clip) = (opacity, clip);
            Draw(list, graphic, Matrix3x2.Identity, Canvas.Scale);
        }

        // Narrowed after the node's own graphic is drawn, so its box clips the children but not
        // itself.
        if (node.ClipsChildren) clip = clip.Intersect(node.Box.Bounds);
        foreach (var child in node.ChildList)
        {
            if (child.Active && child.Canvas is null) PaintWidget(list, child, opacity, clip);
        }
    }

    private static void Draw(DrawList list, Graphic graphic, in Matrix3x2 view, float basePixelsPerUnit)
    {
        var matrix = graphic.Owner.Matrix * view;
        // The longer axis counts, so flattening in one direction keeps the detail. With a base of
        // 100, shown 150 stays at 100, 300 gives 200 and 30 gives 50.
        var shown = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        if (shown <= 0) return;

        // Pop-ins and pulses stay within a factor of two and share one raster; anything further gets its own, by octaves.
        var octaves = MathF.Truncate(MathF.Log2(shown / basePixelsPerUnit));
        (list.Matrix, list.View, list.PixelsPerUnit) = (matrix, view, float.ScaleB(basePixelsPerUnit, (int)octaves));
        list.ViewPixelsPerUnit = basePixelsPerUnit;
        try
        {
            graphic.Draw(list);
        }
        catch (Exception exception)
        {
            // One failing graphic is logged and the rest of the frame goes on; quads it had
            // already added stay.
            Log.Exception(exception);
        }
    }
}
