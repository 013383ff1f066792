namespace Redoubt.Engine;

/// <summary>What a host calls: one frame, its picture, and the end of the run.</summary>
public static class Stage
{
    /// <summary>Raised when every component has been told that the run ends.</summary>
    public static event Action? Closing;

    /// <summary>Everything of one frame but the drawing.</summary>
    public static void Frame(float realSeconds)
    {
        Time.Advance(realSeconds);
        SceneDirector.RunLoads();
        Input.Advance();
        Lifecycle.RunStarts();
        Physics.RunContacts();
        Lifecycle.RunEachFrame();
        MainThread.RunPosted();
        Routines.Advance();
        Tweens.Advance();
        Lifecycle.RunAfterFrame();
        Lifecycle.RunDestruction();
        Layout.ArrangeAll();
        Log.FlushDue();
    }

    public static void Draw(DrawList list) => ScenePainter.Paint(list);

    public static void Quit()
    {
        Lifecycle.RunQuitting();
        Guard.Run(Closing);
        Log.FlushAll();
    }
}
