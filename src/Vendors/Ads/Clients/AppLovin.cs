using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>
/// AppLovin's interstitial, rewarded video and banner. Every outcome comes as the message <c>onAppLovinEventReceived</c>, with one
/// word, to the game's object that <see cref="SetUnityAdListener"/> names. Nothing loads before <see cref="InitializeSdk"/>.
/// </summary>
public static class AppLovin
{
    const string Vendor = "AppLovin";

    // The banner's codes for where it goes.
    const float Left = -20000, Centre = -10000, Right = -30000, Top = -40000, Bottom = -50000;

    static string _listener = "";
    static AdSlot? _interstitial, _video, _banner;

    public static void SetSdkKey(string key) => AdNetwork.Tell(Vendor, "sdkKey");
    /// <summary>Starts afresh: whatever an earlier start loaded is dropped.</summary>
    public static void InitializeSdk()
    {
        AdNetwork.Tell(Vendor, "initialize");
        HideAd();
        _interstitial?.Discard();
        _video?.Discard();
        (_interstitial, _video) = (NewInterstitial(), NewVideo());
    }
    public static void SetVerboseLoggingOn(string isOn) => AdNetwork.Tell(Vendor, $"verbose {isOn}");
    public static void SetUnityAdListener(string objectName) => _listener = objectName;

    public static void PreloadInterstitial() => _interstitial?.Load();
    public static void ShowInterstitial() => _interstitial?.Show();
    public static void LoadRewardedInterstitial() => _video?.Load();
    public static void ShowRewardedInterstitial() => _video?.Show();

    /// <summary>Loads a banner and puts it up at the codes' place, in place of any earlier one.</summary>
    public static void ShowAd(float horizontal, float vertical)
    {
        HideAd();
        var banner = _banner = new(Vendor, AdFormat.Banner) { Position = PlaceOf(horizontal, vertical), LoadFailed = _ => Tell("LOADFAILED") };
        banner.Loaded = () =>
        {
            banner.Show();
            Tell("LOADEDBANNER");
        };
        banner.ShowFailed = _ => Tell("LOADFAILED");
        banner.Clicked = () => Tell("CLICKED");
        banner.Load();
    }

    public static void HideAd()
    {
        _banner?.Discard();
        _banner = null;
    }

    static AdSlot NewInterstitial() => new(Vendor, AdFormat.Interstitial)
    {
        Loaded = () => Tell("LOADEDINTER"),
        LoadFailed = _ => Tell("LOADINTERFAILED"),
        Opened = () => Tell("DISPLAYEDINTER"),
        ShowFailed = _ => Tell("LOADFAILED"),
        Clicked = () => Tell("CLICKED"),
        Closed = _ => Tell("HIDDENINTER"),
    };

    // AppLovin says when a video stopped, and never whether it played to its end.
    static AdSlot NewVideo() => new(Vendor, AdFormat.Video)
    {
        Loaded = () => Tell("LOADEDREWARDED"),
        LoadFailed = _ => Tell("LOADREWARDEDFAILED"),
        Opened = () => Tell("VIDEOBEGAN"),
        ShowFailed = _ => Tell("LOADFAILED"),
        Closed = _ => Tell("VIDEOSTOPPED"),
    };

    static Anchor PlaceOf(float horizontal, float vertical) => (horizontal, vertical == Top) switch
    {
        (Left, true) => Anchor.TopLeft,
        (Right, true) => Anchor.TopRight,
        (_, true) => Anchor.Top,
        (Left, false) => Anchor.BottomLeft,
        (Right, false) => Anchor.BottomRight,
        _ => Anchor.Bottom,
    };

    static void Tell(string what) => Scenes.Find(_listener)?.SendMessage("onAppLovinEventReceived", what);
}
