namespace Redoubt.Dev;

/// <summary>Gets a driven run to its ads, and through them.</summary>
public static class AdDriving
{
    extension(Driver driver)
    {
        /// <summary>Waits until the provider has both kinds of ad loaded.</summary>
        public void WaitForAds() =>
            driver.WaitUntil(() => AdManager.CanShowRewarded() && AdManager.provider!.CanShowInterstitial());

        /// <summary>Watches the coming ad to its end and closes it.</summary>
        public void WatchAd()
        {
            driver.WaitUntil(() => AdScreen.Current is Advert { IsComplete: true });
            driver.CloseAd();
        }

        /// <summary>Taps the ad's close button, and lets the network report.</summary>
        public void CloseAd()
        {
            driver.Tap("CloseAd");
            driver.Step(3);
        }
    }
}
