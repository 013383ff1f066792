/*
 * Drives the ad manager from a test screen. Public fields answer the manager's questions about the
 * player and the build, text inputs supply times and priorities, and buttons request, show, hide
 * and destroy banners. WhenStarted connects the widgets once the base start has run.
 */
using System.Globalization;

namespace Redoubt.Game.AdSystem;

/// <summary>A manager wired to a test screen.</summary>
public sealed class SimpleAdManager : AdManager
{
    private const float BannerWait = 1, BannerTimeout = 10, BannerLifetime = 60;

    public bool isUnder13;
    public bool insideCountry;
    public bool shouldHideAdInterface;
    public bool isPartnerBuild;
    public bool isIslamic;

    public required Label txtInterstitial;
    public required Button btnRevarded, btnInterstitial, btnBanner, btnNativeBanner;
    public required TextInput ipfAdi, ipfTap, ipfmin, ipftimeout;
    public required Button btnHideBanner, btnShowBanner, btnDestroyAds;
    public required Image nativeBanner;

    public override bool IsUnder13 => isUnder13;

    public override bool InsideCountry => insideCountry;

    public override bool ShouldHideAdInterface => shouldHideAdInterface;

    public override bool IsPartnerBuild => isPartnerBuild;

    public override bool IsIslamic => isIslamic;

    /// <summary>
    /// Parsed again at each access, so an edit in the field counts from the next read.
    /// </summary>
    public float waitForBest => NumberIn(ipfmin);

    public float Timeout => NumberIn(ipftimeout);

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // BindPriority uses Config at once and has no effect while that is null, so it runs after
        // the base start.
        BindPriority(ipfAdi, "AdiveryAdProvider");
        BindPriority(ipfTap, "TapsellAdProvider");
        btnRevarded.Clicked += () => btnRevarded.Interactable = false;
        btnNativeBanner.Clicked += RequestNativeBanner;
        btnHideBanner.Clicked += HideBanner;
        btnShowBanner.Clicked += ShowBanner;
        btnDestroyAds.Clicked += DestroyBanner;
    }

    /// <summary>
    /// The invariant culture makes the point the decimal sign on every device: "1.5" gives 1.5,
    /// while "1,5" gives 15 because the comma counts as a group separator. Unreadable text gives 0.
    /// </summary>
    private static float NumberIn(TextInput input) =>
        float.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private void BindPriority(TextInput input, string configurationName)
    {
        input.EditingEnded += Apply;
        // Applies the text already in the field, so a preset priority counts before the first
        // edit.
        Apply(input.Text);

        void Apply(string text)
        {
            // Text that is not a whole number leaves the priority unchanged, unlike in Record,
            // where it becomes 0.
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var priority))
                Config?.UpdatePriority(configurationName, priority, priority);
        }
    }

    private void RequestNativeBanner()
    {
        // Locked until Loaded or Failed runs, so a second request cannot be started from this
        // button meanwhile.
        btnNativeBanner.Interactable = false;
        ShowNativeBanner(AdSpace.NativeBanner, Loaded, Failed, BannerWait, BannerTimeout, BannerLifetime);

        void Loaded(AdSpace space, string description, NativeBanner? banner)
        {
            Log.Info($"btnNativeBannerLoaded=>{banner?.Description}//{banner?.callToActionText}");
            // A null banner sets the sprite to null, which takes the previous picture away.
            nativeBanner.Sprite = banner?.landscapeBannerImage;
            btnNativeBanner.Interactable = true;
        }

        void Failed(AdSpace space, string message)
        {
            Log.Info($"Error=>{message}");
            btnNativeBanner.Interactable = true;
        }
    }
}
