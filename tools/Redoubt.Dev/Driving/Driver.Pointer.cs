namespace Redoubt.Dev;

// The driver's hand. Everything goes through the same input queue and hit test as a player's mouse.
public sealed partial class Driver
{
    /// <summary>
    /// The active objects of a name, or whose path ends as given ("Dialog/Ok"); ancestors in between may be left out.
    /// </summary>
    public static IEnumerable<SceneObject> FindAll(string name)
    {
        var parts = name.Split('/');
        return SceneDirector.Current.Root.Descendants().Concat(SceneDirector.Kept.Descendants())
            .Where(candidate => candidate.Name == parts[^1] && HasAncestors(candidate.Parent, parts.AsSpan(..^1)));
    }

    public static bool Shows(string name) => FindAll(name).Any();

    /// <summary>The screen point at the middle of a widget or a world object.</summary>
    public static Vector2 ScreenPointOf(SceneObject target) =>
        target.GetInParents<Canvas>() is not null
            ? target.Box.Bounds.Center
            : Camera.Main.Required().WorldToScreen(target.Position);

    /// <summary>Whether a tap on the middle of an object would reach it.</summary>
    public static bool CanTap(SceneObject target) =>
        ScreenPointOf(target) is var point && Screen.Rect.Contains(point) && HitTest.At(point)?.IsWithin(target) == true;

    public SceneObject Find(string name) => FindAll(name).FirstOrDefault() ?? throw Failure($"Nothing named '{name}' is showing");

    /// <summary>Taps the object of that name which the pointer can reach, giving it a moment to come into reach.</summary>
    public void Tap(string name) => Tap(() => FindAll(name), name);

    public void Tap(SceneObject target) => Tap(() => [target], target.Path);

    public void TapWorld(Vector2 position) => TapAt(Camera.Main.Required().WorldToScreen(position));

    public void TapAt(Vector2 screenPoint) => Drag(screenPoint, screenPoint, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.MovePointer(from);
        Input.PressPointer();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        Input.ReleasePointer();
        Step();
    }

    /// <summary>Turns the wheel and waits for the motion it causes to die down.</summary>
    public void TurnWheel(Vector2 screenPoint, float notches)
    {
        Input.MovePointer(screenPoint);
        Input.TurnWheel(notches);
        Wait(1);
    }

    private static bool HasAncestors(SceneObject? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private void Tap(Func<IEnumerable<SceneObject>> candidates, string name)
    {
        const int patienceFrames = 180;
        for (var frame = 0; frame < patienceFrames; frame++)
        {
            if (candidates().FirstOrDefault(CanTap) is not { } target) Step();
            else if (TryTap(target)) return;
        }

        throw Failure(candidates().FirstOrDefault() is { } covered
            ? $"A tap on '{covered.Path}' lands on '{HitTest.At(ScreenPointOf(covered))?.Path ?? "nothing"}'"
            : $"Nothing named '{name}' is showing");
    }

    private bool TryTap(SceneObject target)
    {
        var point = ScreenPointOf(target);
        if (target.GetInParents<Canvas>() is not null)
        {
            // A widget that is still sliding in would slip away between the press and the release.
            Step();
            if (!CanTap(target) || Vector2.Distance(point, ScreenPointOf(target)) > 1) return false;
        }

        TapAt(point);
        return true;
    }
}
