/*
 * Runs iterator-based routines: Start takes the first step at once, and Advance resumes each
 * waiting one whose yielded wait is over. Routines that are finished, failed or whose owner is no
 * longer alive are skipped, then removed together after the pass.
 */
namespace Redoubt.Engine;

/// <summary>Resumes routines and makes timed calls, in the order they were started.</summary>
internal static class Routines
{
    private static List<Routine> waiting = [];

    public static void Start(Component? owner, IEnumerable<Wait> steps)
    {
        if (owner is { IsAlive: false }) return;
        var routine = new Routine(owner, steps.GetEnumerator());
        routine.Step(isFirst: true);
        if (!routine.IsOver) waiting.Add(routine);
    }

    public static void Schedule(Component? owner, Wait wait, Action call) => Start(owner, CallAfter(wait, call));

    public static void Advance()
    {
        // Indexed because a step may start further routines, which append to this list mid-loop; a
        // foreach would throw.
        for (var i = 0; i < waiting.Count; i++)
        {
            if (!waiting[i].IsOver) waiting[i].Step(isFirst: false);
        }

        waiting.RemoveAll(static routine => routine.IsOver);
    }

    private static IEnumerable<Wait> CallAfter(Wait wait, Action call)
    {
        yield return wait;
        call();
    }

    private sealed class Routine(Component? owner, IEnumerator<Wait> steps)
    {
        private bool hasEnded;

        public bool IsOver => hasEnded || owner is { IsAlive: false };

        public void Step(bool isFirst)
        {
            try
            {
                // An exception from the wait's condition is caught here too, and ends only this
                // routine.
                if (isFirst || steps.Current.IsOver) hasEnded = !steps.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                hasEnded = true;
            }
        }
    }
}
