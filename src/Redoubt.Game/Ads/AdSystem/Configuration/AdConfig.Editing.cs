namespace Redoubt.Game.AdSystem;

// What an editor of the configuration fills in, and the step it runs after each change.
public sealed partial class AdConfig
{
    private const string PlaceholderPlacement = "Placement ID In Ad Provider";

    public List<AdConfiguration> configs = [];

    /// <summary>The providers of the build that have no configuration yet.</summary>
    public string[] _remindProviders = [];

    public string Name = "";
    public int Priority;
    public int Priority_Islamic;
    public AdSpace[] spaces = [];

    /// <summary>Asks for a configuration made from the four fields above.</summary>
    public bool AddNewProvider;

    /// <summary>Asks for <see cref="configs"/> to be rebuilt.</summary>
    public bool createNewConfig;

    public void RunEditorStep()
    {
        if (createNewConfig) configs = _configurations.ConvertAll(Simplified);
        if (AddNewProvider) AddProviderFromInputs();
        createNewConfig = AddNewProvider = false;
        _remindProviders =
            [.. ProviderUtil.GetAllProvidersInProject().Select(type => type.Name).Where(name => GetConfiguration(name) is null)];
    }

    private static AdConfiguration Simplified(AdProviderConfiguration config) =>
        new() { Name = config.Name, IsEnable = config.IsEnable };

    private void AddProviderFromInputs()
    {
        var placements = spaces.Select(space => new AdSpaceID { AdSpace = $"{space}", placementID = PlaceholderPlacement })
            .ToList();
        _configurations.Add(new AdProviderConfiguration { Name = Name, Android = Platform(), Apple = Platform() });
        Name = "";

        PerPlatformConfiguration Platform() =>
            new() { Priority = Priority, Priority_Islamic = Priority_Islamic, Spaces = placements };
    }
}
