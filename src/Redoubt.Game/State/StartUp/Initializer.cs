namespace Redoubt.Game;

/// <summary>Sets the language, keeps the screen awake and switches the scene loader on.</summary>
public sealed class Initializer : Component
{
    /// <summary>The scene loader's object, inactive until now.</summary>
    public required SceneObject Loading { get; init; }

    protected override void WhenStarted()
    {
        var saved = GameStateManager.GetLocaleCode();
        TextLocalizer.SetLocale(saved != "" ? saved : PlatformSpecific.IsInsideCountry() ? "fa" : "en");
        Screen.KeepAwake = true;
        Loading.Active = true;
    }
}
