/*
 * Gives tests a concrete manager of the mediation library whose location and audience they set
 * themselves. Start builds a configuration from pairs of name and priority, attaches the host to
 * the current scene and initialises it, so a scene must exist by then. Tests then place and show
 * orders through short wrappers, whose callbacks write plain text to Heard in the order of their
 * arrival.
 */
using Redoubt.Game.AdSystem;

namespace Redoubt.Tests;

/// <summary>A host of the mediation library that serves rewarded ads and native banners, and notes what it is told.</summary>
internal sealed class LibraryHost : Game.AdSystem.AdManager
{
    public bool IsAtHome { get; init; }

    public bool PrefersIslamic { get; set; }

    public override bool InsideCountry => IsAtHome;

    public override bool IsIslamic => PrefersIslamic;

    public List<string> Heard { get; } = [];

    /// <summary>Each provider's Islamic priority is the opposite of its normal one.</summary>
    public static LibraryHost Start(bool isAtHome, params (string Name, int Priority)[] providers)
    {
        var config = new AdConfig { spaces = [AdSpace.Rewarded, AdSpace.NativeBanner] };
        foreach (var (name, priority) in providers)
        {
            (config.Name, config.Priority, config.Priority_Islamic, config.AddNewProvider) = (name, priority, -priority, true);
            // The step takes the fields just set as one more provider, so it has to run before the
            // next pair overwrites them.
            config.RunEditorStep();
        }

        // The initialiser sets Config and IsAtHome, so both are in place when Initialise runs.
        var host = SceneDirector.Current.Root.Child("Host").Add(new LibraryHost { Config = config, IsAtHome = isAtHome });
        host.Initialise();
        return host;
    }

    /// <summary>
    /// Searches the enabled providers only, and Single throws unless exactly one has the name. The
    /// cast limits it to the scripted kinds.
    /// </summary>
    public ScriptedProvider Provider(string name) =>
        (ScriptedProvider)GetEnabledProvidersInPriorityOrderForAdSpace(AdSpace.Rewarded)
            .Single(provider => provider.Name == name).Provider;

    /// <summary>
    /// Both callbacks go to Hear, so an announced offer and an error differ in Heard only by their
    /// text.
    /// </summary>
    public void Order(float wait = 0, float timeout = 5) => Prepare(AdSpace.Rewarded, Hear, Hear, wait, timeout);

    public void ShowOrder() =>
        Show(AdSpace.Rewarded, _ => Heard.Add("finish"), _ => Heard.Add("close"), _ => Heard.Add("click"), Hear);

    public void ShowAutomatically(int tries) => AutoShowAd(
        AdSpace.Rewarded, tries, () => Heard.Add("finish"), Heard.Add, Heard.Add, () => Heard.Add("close"),
        WaitForBest: 0, TimeOut: 1);

    public override void ShowNativeBanner(
        AdSpace adSpace, Action<AdSpace, string, NativeBanner?>? OnLoadBest, Action<AdSpace, string>? OnError,
        float WaitforBest, float Timeout, float MaxLifeTime)
    {
        var order = nativeBanners[adSpace] = new NativeBannerOrder { adSpace = adSpace, OnLoad = OnLoadBest, TimeOut = Timeout };
        // The order is stored and initialised before any provider is asked, so that one which
        // answers at once finds it ready.
        order.Init(this);
        foreach (var provider in GetEnabledProvidersInPriorityOrderForAdSpace(adSpace))
            provider.ShowNativeBanner(adSpace, order.ProviderPrecached, order.ProviderPrecacheError);
    }

    private void Hear(AdSpace space, string text) => Heard.Add(text);
}
