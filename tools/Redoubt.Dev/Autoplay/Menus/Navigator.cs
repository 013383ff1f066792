namespace Redoubt.Dev;

/// <summary>Finds the way through the menus, whatever comes up on it.</summary>
internal sealed class Navigator(Hand hand)
{
    private const float PauseSeconds = 0.35f;
    private const int MostLooks = 400;

    public static bool IsIn(string scene) =>
        RemoteConfigUtils.RemoveBranch(SceneDirector.Current.Name) == scene && LoadSceneManager.Instance is { IsIdle: true };

    /// <summary>Keeps tapping until it has arrived.</summary>
    /// <param name="way">The buttons that lead there, the one nearest to the goal first.</param>
    public void Reach(Func<bool> hasArrived, params string[] way)
    {
        for (var look = 0; !hasArrived(); look++)
        {
            if (look == MostLooks)
            {
                throw new InvalidOperationException(
                    $"The bot got lost in '{SceneDirector.Current.Name}' looking for '{string.Join("', '", way)}', "
                    + $"with '{HitTest.At(Screen.Rect.Center)?.Path}' in front of it");
            }

            if (!hand.TapFirst(way)) Interruptions.Answer(hand);
            hand.Driver.Wait(PauseSeconds);
        }
    }

    public void ReachScene(string scene, params string[] way) => Reach(() => IsIn(scene), way);

    /// <summary>Goes on until a button can be tapped.</summary>
    public void ReachButton(string name, params string[] way) => Reach(() => Driver.FindAll(name).Any(Driver.CanTap), way);

    /// <summary>Taps a button once.</summary>
    public void Press(string name)
    {
        do ReachButton(name);
        while (!hand.TapFirst([name]));
    }
}
