namespace Redoubt.Scenes;

/// <summary>A quick swell and back, twice, that answers a tap by pointing at what to use instead.</summary>
public static class Jump
{
    private const float Seconds = 0.12f;

    /// <summary>In real time, so that it also plays while the battle stands.</summary>
    public static void JumpBy(this SceneObject target, float growth)
    {
        target.StopTweens();
        target.TweenScale(growth, Seconds).From(1).Eased(Ease.OutQuad).Repeated(4, Loop.BackAndForth).InRealTime();
    }
}
