namespace Redoubt.Engine;

/// <summary>Every tween that is playing, advanced in the order they were made.</summary>
public static class Tweens
{
    private static List<Tween> playing = [];

    /// <summary>
    /// Stops the tweens of an object's position, rotation, scale and box, and those made by <c>TweenValue</c> on it.
    /// </summary>
    public static void StopTweens(this SceneObject target)
    {
        foreach (var tween in playing)
        {
            if (tween.Owner == target && tween.Target is not Component) tween.Stop();
        }
    }

    /// <summary>Stops the tweens of a component's colour, opacity or frames.</summary>
    public static void StopTweens(this Component target)
    {
        foreach (var tween in playing)
        {
            if (tween.Target == target) tween.Stop();
        }
    }

    /// <summary>
    /// Cancels every tween at once: one that has an end jumps to it and runs its completion calls, an endless one just stops.
    /// Animators are left alone.
    /// </summary>
    public static void CompleteAll()
    {
        foreach (var tween in playing.ToArray())
        {
            if (!tween.IsPlaying || tween.Driver is not null) continue;
            if (tween.IsEndless) tween.Stop();
            else Guard.Run(tween.Complete);
        }
    }

    internal static void Add(Tween tween) => playing.Add(tween);

    internal static void Advance()
    {
        // Tweens made by a completion call take their first step in the next frame.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            try
            {
                if (playing[i].IsPlaying) playing[i].Advance();
            }
            catch (Exception exception)
            {
                playing[i].Stop();
                Log.Exception(exception);
            }
        }

        playing.RemoveAll(static tween => !tween.IsPlaying);
    }
}
