using Vornex.Vendors.Ads.Clients;

namespace Zel.Ads.Display;

/// <summary>
/// The plug-in's calls, with its sizes and places as the numbers that it takes. The network's client stands for the handles of the
/// plug-in's native class and of the current activity, which a desktop has not.
/// </summary>
public static class AmazonAds
{
    public enum ADSIZE { SIZE_1024x50 = 1, SIZE_300x250, SIZE_300x50, SIZE_320x50, SIZE_600x90, SIZE_728x90, SIZE_AUTO }

    public enum SCREENPOS { TOP_LEFT = 1, CENTER_LEFT, BOTTOM_LEFT, TOP_CENTER, CENTER, BOTTOM_CENTER, TOP_RIGHT, CENTER_RIGHT, BOTTOM_RIGHT, CUSTOM }

    const string Caller = "AMAZON_ADS";

    public static void init(string appkey, bool enableLogging, bool enableTesting, bool enableGeoLocation) =>
        AmazonMobileAds.initialize(appkey, Caller, enableLogging, enableTesting, enableGeoLocation);

    public static void showBannerAd(ADSIZE adsize, SCREENPOS position, float x, float y, int timeOut) =>
        AmazonMobileAds.showBannerAd((int)adsize, (int)position, (int)x, (int)y, timeOut);

    public static void showBannerAd(ADSIZE adsize, SCREENPOS position, int timeOut) => showBannerAd(adsize, position, 0, 0, timeOut);
    public static void loadInterstitialAd(int timeOut) => AmazonMobileAds.loadInterstitialAd(timeOut);
    public static void showInterstitialAd() => AmazonMobileAds.showInterstitialAd();
    public static void removeAds() => AmazonMobileAds.removeAds();
    public static void setAdvancedOption(string Key, string Value) => AmazonMobileAds.setAdvancedOption(Key, Value);
    public static bool isLoading() => AmazonMobileAds.isLoading();
    public static bool isShowing() => AmazonMobileAds.isShowing();
    public static int getTimeOut() => AmazonMobileAds.getTimeOut();
    public static void setFloorPrice(long floorPrice) => AmazonMobileAds.setFloorPrice(floorPrice);
}
