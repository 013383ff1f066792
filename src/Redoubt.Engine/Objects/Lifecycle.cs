/*
 * Holds the lists that decide which components are called and when. Component.CatchUp enrols a
 * component just before WhenCreated and queues it for its start when it begins to run. A component
 * gets no frame calls until RunStarts has marked it started. Condemning only queues;
 * RunDestruction does the work and then sweeps the dead out of the frame lists.
 */
namespace Redoubt.Engine;

/// <summary>Keeps the components in order of creation and takes them through their starts, frames and destruction.</summary>
internal static class Lifecycle
{
    private static List<Component> awaitingStart = [];
    private static List<Component> eachFrame = [];
    private static List<Component> afterFrame = [];
    private static List<Component> quitting = [];
    private static List<SceneObject> condemnedObjects = [];
    private static List<Component> condemnedComponents = [];

    public static void Enrol(Component component)
    {
        if ((component.Overrides & Callbacks.EachFrame) != 0) eachFrame.Add(component);
        if ((component.Overrides & Callbacks.AfterFrame) != 0) afterFrame.Add(component);
        if ((component.Overrides & Callbacks.WhenQuitting) != 0) quitting.Add(component);
    }

    public static void AwaitStart(Component component) => awaitingStart.Add(component);

    public static void Condemn(SceneObject target) => condemnedObjects.Add(target);

    public static void Condemn(Component component) => condemnedComponents.Add(component);

    public static void RunStarts()
    {
        // Count is read afresh each time, so components that a WhenStarted call sets running are
        // started in this same pass.
        for (var i = 0; i < awaitingStart.Count; i++)
        {
            var component = awaitingStart[i];
            // Switching off and on before the start queues a component twice, and WasStarted stops
            // the second call. One that is off now is queued again by CatchUp when it next runs.
            if (!component.IsRunning || component.WasStarted) continue;
            component.WasStarted = true;
            component.Call(Callbacks.WhenStarted);
        }

        awaitingStart.Clear();
    }

    public static void RunEachFrame() => Run(eachFrame, Callbacks.EachFrame);

    public static void RunAfterFrame() => Run(afterFrame, Callbacks.AfterFrame);

    public static void RunQuitting() => Run(quitting, Callbacks.WhenQuitting);

    public static void RunDestruction()
    {
        if (condemnedObjects.Count + condemnedComponents.Count == 0) return;

        // A farewell callback may condemn more.
        var (nextObject, nextComponent) = (0, 0);
        // Components go first, even those condemned while an object is being destroyed.
        while (nextObject < condemnedObjects.Count || nextComponent < condemnedComponents.Count)
        {
            if (nextComponent < condemnedComponents.Count) Destroy(condemnedComponents[nextComponent++]);
            else condemnedObjects[nextObject++].DestroyNow();
        }

        condemnedObjects.Clear();
        condemnedComponents.Clear();
        eachFrame.RemoveAll(static component => !component.IsAlive);
        afterFrame.RemoveAll(static component => !component.IsAlive);
        quitting.RemoveAll(static component => !component.IsAlive);
    }

    private static void Destroy(Component component)
    {
        // It may have been condemned twice.
        if (!component.IsAlive) return;
        // This must come while IsAlive is still true, because CatchUp does nothing for a dead
        // component and WhenDisabled would be lost.
        component.Enabled = false;
        if (component.WasCreated) component.Call(Callbacks.WhenDestroyed);
        component.IsAlive = false;
        component.Owner.Detach(component);
    }

    private static void Run(List<Component> components, Callbacks callback)
    {
        for (var i = 0; i < components.Count; i++)
        {
            // A component enrolled during this pass is reached too, but is skipped because it has
            // not started.
            if (components[i] is { IsRunning: true, WasStarted: true } component) component.Call(callback);
        }
    }
}
