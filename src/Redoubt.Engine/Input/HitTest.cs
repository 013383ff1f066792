namespace Redoubt.Engine;

/// <summary>What lies under a point of the screen. A widget hides the world below it.</summary>
public static class HitTest
{
    /// <summary>The topmost object that catches a tap at a screen point, or null.</summary>
    public static SceneObject? At(Vector2 point) => Widget(point) ?? World(point);

    internal static SceneObject? Widget(Vector2 point)
    {
        for (var i = Canvas.Stack.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.Stack[i].Owner, point) is { } hit) return hit;
        }

        return null;
    }

    internal static SceneObject? World(Vector2 point) =>
        Camera.Main is { } camera ? Physics.Pick(camera.ScreenToWorld(point))?.Owner : null;

    private static SceneObject? Search(SceneObject node, Vector2 point)
    {
        if (node.Group is { CatchesTaps: false } || (node.ClipsChildren && !node.Box.Bounds.Contains(point))) return null;
        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is { Active: true, Canvas: null } child && Search(child, point) is { } hit) return hit;
        }

        var catches = node.Graphic is { IsRunning: true, CatchesTaps: true } || node.Get<Control>() is not null;
        return catches && node.Box.Bounds.Contains(point) ? node : null;
    }
}
