namespace Redoubt.Game.AdSystem;

/// <summary>
/// The entry point of the mediation library, which shows each ad through the best of several providers. A host derives from it
/// to describe its player and build. The game itself does not use the library.
/// </summary>
public abstract partial class AdManager : Component
{
    // This provider has to be started even where it may not serve.
    private const string AlwaysStarted = "Chartboost";

    public AdConfig? Config;
    public bool InitialiseOnStart;
    public Action<Exception>? OnInitError;

    /// <summary>By name, in ascending order of the priorities at the start.</summary>
    private readonly OrderedDictionary<string, AdProvider> m_AdProviderDict = [];

    /// <summary>Set by the host, for the configuration editor.</summary>
    public static AdManager? Instance { get => field.OrNull(); set; }

    public bool Initialised { get; private set; }

    public EventString OnStartShow { get; } = new();

    public EventString OnReward { get; } = new();

    public EventString OnLoadError { get; } = new();

    public EventString OnLoad { get; } = new();

    public EventString OnClose { get; } = new();

    public EventString OnClick { get; } = new();

    public EventString OnShowError { get; } = new();

    public virtual bool IsIslamic => false;

    public virtual bool IsUnder13 => false;

    public virtual bool InsideCountry => false;

    /// <summary>True makes every request for an ad do nothing, without a callback.</summary>
    public virtual bool ShouldHideAdInterface => false;

    public virtual bool IsPartnerBuild => false;

    private IEnumerable<AdProvider> EnabledProviders => m_AdProviderDict.Values.Where(provider => provider.IsEnabled);

    public virtual void Initialise()
    {
        if (Initialised) return;
        var config = Config ?? throw new InvalidOperationException("config Not Set");
        if (config.Configurations.Count == 0) throw new InvalidOperationException("config.Configurations Not Set");

        var providers = ProviderUtil.GetAllProvidersInProject()
            .Select(type => new AdProvider(config, this, ProviderUtil.Create(type, this, config)))
            .OrderBy(provider => provider.Priority)
            .ToList();
        foreach (var provider in providers) m_AdProviderDict.Add(provider.Name, provider);
        foreach (var provider in providers.Where(provider => provider.IsEnabled || provider.Name == AlwaysStarted))
            Start(provider);
        Initialised = true;
    }

    public List<AdProvider> GetEnabledProvidersInPriorityOrderForAdSpace(AdSpace adSpace) =>
        [.. EnabledProviders.Where(provider => Config.Required().CanShowAdSpace(provider.Name, $"{adSpace}"))];

    public HashSet<string> GetEnabledProviders(AdSpace adSpace) =>
        [.. GetEnabledProvidersInPriorityOrderForAdSpace(adSpace).Select(provider => provider.Name)];

    public void Cancel(AdSpace adSpace)
    {
        foreach (var provider in m_AdProviderDict.Values) provider.Cancel(adSpace);
    }

    public void DestroyBanner()
    {
        foreach (var provider in EnabledProviders) provider.DestroyBanner();
    }

    public void ShowBanner()
    {
        foreach (var provider in EnabledProviders) provider.ShowBanner();
    }

    public void HideBanner()
    {
        foreach (var provider in EnabledProviders) provider.HideBanner();
    }

    public void Shutdown()
    {
        foreach (var provider in m_AdProviderDict.Values) provider.ResetAdProvider();
    }

    protected override void WhenStarted()
    {
        if (InitialiseOnStart) Initialise();
    }

    private void Start(AdProvider provider)
    {
        try
        {
            provider.Init();
        }
        catch (Exception exception)
        {
            OnInitError?.Invoke(exception);
            Log.Exception(exception);
        }
    }
}
