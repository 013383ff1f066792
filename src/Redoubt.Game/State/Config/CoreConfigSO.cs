namespace Redoubt.Game;

/// <summary>The game's pages in the stores. One that is left empty is the store page of the settings.</summary>
public sealed class CoreConfigSO
{
    public const string ResourceName = "CoreConfig";

    public static CoreConfigSO Instance => Resources.Load<CoreConfigSO>(ResourceName);

    public string GoogleUrl { get => OrSetting(field); set; } = "";

    public string AppleUrl { get => OrSetting(field); set; } = "";

    public string StoreUrl => GoogleUrl;

    private static string OrSetting(string address) => address == "" ? Settings.Current.Pages.Store : address;
}
