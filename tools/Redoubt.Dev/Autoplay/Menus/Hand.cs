namespace Redoubt.Dev;

/// <summary>The bot's finger. A tap may fail, since the game can put something in its way at any moment.</summary>
internal sealed class Hand(Driver driver)
{
    private const int PatienceFrames = 30;

    public Driver Driver => driver;

    /// <summary>A menu, dialog or overlay lies over the middle of the screen.</summary>
    public static bool IsFieldCovered => HitTest.At(Screen.Rect.Center)?.GetInParents<Canvas>() is not null;

    /// <summary>Taps an object as soon as it is in reach and has come to rest.</summary>
    public bool Tap(SceneObject target)
    {
        for (var frame = 0; frame < PatienceFrames && target.IsAlive; frame++)
        {
            var point = Driver.ScreenPointOf(target);
            driver.Step();
            var isAtRest = target.IsActiveInHierarchy && Vector2.Distance(point, Driver.ScreenPointOf(target)) <= 1;
            if (!isAtRest || !Driver.CanTap(target)) continue;
            driver.TapAt(Driver.ScreenPointOf(target));
            return true;
        }

        return false;
    }

    /// <summary>Taps the first of the named objects that is in reach now.</summary>
    public bool TapFirst(IEnumerable<string> names) =>
        names.SelectMany(Driver.FindAll).FirstOrDefault(Driver.CanTap) is { } target && Tap(target);
}
