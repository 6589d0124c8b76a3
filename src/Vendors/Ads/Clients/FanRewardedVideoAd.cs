using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>What the network tells of a rewarded video, on a thread of its own on a phone.</summary>
public interface IS2SRewardedVideoAdListener
{
    void onError(FanRewardedVideoAd ad, FanAdError error);
    void onAdLoaded(FanRewardedVideoAd ad);
    void onAdClicked(FanRewardedVideoAd ad);
    void onRewardedVideoCompleted();
    void onRewardedVideoClosed();
    void onLoggingImpression(FanRewardedVideoAd ad);
    void onRewardServerFailed();
    void onRewardServerSuccess();
}

public sealed class FanAdError(AdError error)
{
    public string getErrorMessage() => error.ToString();
}

/// <summary>The phone's activity, whose interface thread the network's rewarded video must be driven from.</summary>
public static class FanActivity
{
    /// <summary>Here the interface thread is the game's own, in a later frame.</summary>
    public static void runOnUiThread(Action runnable) => AdNetwork.After(0, runnable);
}

/// <summary>The network's rewarded video, made on the interface thread for a placement.</summary>
public sealed class FanRewardedVideoAd(string placement)
{
    readonly AdSlot _slot = new(AudienceNetwork.Vendor, AdFormat.Video);

    IS2SRewardedVideoAdListener? _listener;

    public string Placement => placement;

    public void setAdListener(IS2SRewardedVideoAdListener listener) => _listener = listener;

    public void loadAd()
    {
        _slot.Loaded = () => _listener?.onAdLoaded(this);
        _slot.LoadFailed = _slot.ShowFailed = error => _listener?.onError(this, new FanAdError(error));
        _slot.Opened = () => _listener?.onLoggingImpression(this);
        _slot.Clicked = () => _listener?.onAdClicked(this);
        _slot.Completed = () =>
        {
            _listener?.onRewardedVideoCompleted();
            _listener?.onRewardServerSuccess();
        };
        _slot.Closed = _ => _listener?.onRewardedVideoClosed();
        _slot.Load();
    }

    public bool isAdLoaded() => _slot.IsReady;

    public bool show()
    {
        bool isReady = _slot.IsReady;
        _slot.Show();
        return isReady;
    }

    /// <summary>Ends it: it leaves the screen and tells nothing more.</summary>
    public void destroy() => _slot.Discard();
}
