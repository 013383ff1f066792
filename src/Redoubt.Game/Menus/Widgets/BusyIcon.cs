namespace Redoubt.Game;

/// <summary>Turns the icon of a wait clockwise, a step at a time.</summary>
internal static class BusyIcon
{
    private const float StepSeconds = 0.05f, StepDegrees = -30;

    /// <param name="due">When the next step may be taken, by the same clock as <paramref name="now"/>.</param>
    public static void Turn(SceneObject icon, double now, ref double due)
    {
        if (now <= due) return;
        due = now + StepSeconds;
        icon.LocalRotation = (icon.LocalRotation + StepDegrees) % 360;
    }
}
