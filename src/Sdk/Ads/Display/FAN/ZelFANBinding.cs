using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;

namespace Zel.Ads.Display;

/// <summary>
/// Drives the network's rewarded video, which lives on the phone's interface thread, and passes its listener's callbacks to the
/// object "FANProvider" by message, which the engine delivers on the main thread.
/// </summary>
// The stand-in phone gives the network's Android classes as types rather than by name: FanRewardedVideoAd is
// "duz.facebook.ads.RewardedVideoAd", IS2SRewardedVideoAdListener is "duz.facebook.ads.S2SRewardedVideoAdListener", and
// FanActivity is the activity that the engine's Android player holds in its static "currentActivity".
public static class ZelFANBinding
{
    const string Receiver = "FANProvider";

    static FanRewardedVideoAd? bridgedInterstitialAd;
    static Action? _show;

    // Only the network's answers clear it, from its own thread.
    static volatile bool _isVideoCaching;

    public static void CacheVideo(string placement) => _FANCacheVideo(placement);
    public static bool IsVideoReady() => _FANIsVideoReady();
    public static void ShowVideo() => _FANShowVideo();

    static void _FANCacheVideo(string placement)
    {
        if (_isVideoCaching)
            return;

        _isVideoCaching = true;
        AudienceNetwork.PrepareThread();
        // The earlier video is only let go of, not destroyed: one on screen plays on and still tells its end.
        FanActivity.runOnUiThread(() =>
        {
            var ad = bridgedInterstitialAd = new FanRewardedVideoAd(placement);
            ad.setAdListener(new RewardedVideoAdBridgeListenerProxy(placement, ad));
            ad.loadAd();
        });
    }

    static bool _FANIsVideoReady() => bridgedInterstitialAd != null && !_isVideoCaching && bridgedInterstitialAd.isAdLoaded();

    static void _FANShowVideo()
    {
        if (bridgedInterstitialAd == null)
            return;

        AudienceNetwork.PrepareThread();
        FanActivity.runOnUiThread(_show ??= () => bridgedInterstitialAd?.show());
    }

    static void Tell(string method) => Scenes.Find(Receiver)?.SendMessage(method, "");

    /// <summary>The network's listener, as the native side sees it.</summary>
    public sealed class RewardedVideoAdBridgeListenerProxy(string placement, FanRewardedVideoAd bridgedRewardedVideoAd) : IS2SRewardedVideoAdListener
    {
        // What it was made for; its callbacks need neither, since one video is loaded at a time.
        public readonly string placement = placement;
        public readonly FanRewardedVideoAd bridgedRewardedVideoAd = bridgedRewardedVideoAd;

        public void onError(FanRewardedVideoAd ad, FanAdError error) => Answer($"FAN error: {error.getErrorMessage()}", true, "VideoDidFail");
        public void onAdLoaded(FanRewardedVideoAd ad) => Answer("FAN onAdLoaded", true, "VideoDidLoad");
        public void onAdClicked(FanRewardedVideoAd ad) => Answer("FAN onAdClicked", false, "VideoDidClick");
        public void onRewardedVideoCompleted() => Answer("FAN onRewardedVideoCompleted", true, "VideoDidComplete");
        public void onRewardedVideoClosed() => Answer("FAN onRewardedVideoClosed", true, "VideoDidClose");
        public void onLoggingImpression(FanRewardedVideoAd ad) => Answer("FAN onLoggingImpression", false, "VideoWillLogImpression");
        public void onRewardServerFailed() => Answer("FAN onRewardServerFailed", true, null);
        public void onRewardServerSuccess() => Answer("FAN onRewardServerSuccess", true, null);

        static void Answer(string line, bool endsCaching, string? message)
        {
            Log.Info(line);
            if (endsCaching)
                _isVideoCaching = false;
            if (message != null)
                Tell(message);
        }
    }
}
