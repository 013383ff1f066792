namespace Redoubt.Game;

/// <summary>The main menu as a place to go back to, or to wait for.</summary>
internal static class MainMenu
{
    private const float SecondsBetweenLooks = 1;

    /// <summary>Leaves an event or the duels for the campaign.</summary>
    public static void Return()
    {
        GameManager.CurrentSeason = 0;
        LoadSceneManager.Instance.Required().Load(SceneNames.Menu);
    }

    /// <summary>A routine that acts as soon as the player is there.</summary>
    public static IEnumerable<Wait> WhenOpen(Action act)
    {
        while (SceneDirector.Current.Name != SceneNames.Menu) yield return Wait.Seconds(SecondsBetweenLooks);
        act();
    }
}
