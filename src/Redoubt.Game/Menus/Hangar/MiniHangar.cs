namespace Redoubt.Game;

/// <summary>Opens the panel that sells one extra power in the middle of a battle.</summary>
public static class MiniHangar
{
    public const string ResourceName = "MiniHangar";

    public static void OpenExtraPower(ExtraPowerUIItem item) =>
        Resources.Load<Template<MiniHangarUi>>(ResourceName).Instantiate().Init(item);
}
