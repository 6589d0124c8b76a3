/*
 * Drives an interstitial, a video and a banner, and reports each step as a message to a scene
 * object looked up by name. InitAOL makes the two full-screen slots, so it has to come first:
 * before it, loads do nothing, the ready checks answer false and shows answer with a failure
 * message. The banner does not depend on it, since ShowBanner makes a new slot each time. Messages
 * go through Send or Tell, and are dropped when no object bears the receiver's name.
 */
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>
/// The services layer's native plug-in over AOL's library: an interstitial, a rewarded video and a banner under the placements
/// given at start. It answers by message, with a text, to the game's object named <see cref="Receiver"/>.
/// </summary>
public static class AolPlugin
{
    const string Vendor = "AOL";

    /// <summary>The game's object that hears the plug-in's answers.</summary>
    public const string Receiver = "AOLManager";

    static AdSlot? _interstitial, _video, _banner;

    /// <summary>Starts afresh: whatever an earlier start loaded is dropped.</summary>
    public static void InitAOL(string siteId, string interstitialId, string bannerId, string videoId, bool consent)
    {
        AdNetwork.Tell(Vendor, $"InitAOL consent={consent}");
        // If a banner is up, this also queues its InlineAdClosed message, so a restart can be
        // heard by the game.
        HideBanner();
        _interstitial?.Discard();
        _video?.Discard();
        // The slot has one event where the game expects two messages, so Opened and Closed each
        // send the "Will" message and then the "Did" one, in that order.
        _interstitial = new(Vendor, AdFormat.Interstitial)
        {
            Loaded = () => Send("InterstitialAdLoadDidSucceed"),
            LoadFailed = error => Tell("InterstitialAdLoadDidFail", error.ToString()),
            ShowFailed = error => Tell("InterstitialAdShowDidFail", error.ToString()),
            Opened = () => Send("InterstitialAdWillDisplay", "InterstitialAdDidDisplay"),
            Clicked = () => Send("InterstitialAdTapped", "InterstitialAdWillLeaveApplication"),
            Closed = _ => Send("InterstitialAdWillDismiss", "InterstitialAdDidDismiss"),
        };
        // A click on the video sends only the tap, without the message about leaving the
        // application that the interstitial adds.
        _video = new(Vendor, AdFormat.Video)
        {
            Loaded = () => Send("VideoAdLoadDidSucceed"),
            LoadFailed = error => Tell("VideoAdLoadDidFail", error.ToString()),
            ShowFailed = error => Tell("VideoAdShowDidFail", error.ToString()),
            Opened = () => Send("VideoAdWillDisplay", "VideoAdDidDisplay"),
            Clicked = () => Send("VideoAdTapped"),
            Closed = _ => Send("VideoAdWillDismiss", "VideoAdDidDismiss"),
        };
    }

    public static void SetDebug(bool isOn) => AdNetwork.Tell(Vendor, $"debug {isOn}");
    public static void SetGDPRConsent(bool consent) => AdNetwork.Tell(Vendor, $"consent {consent}");

    public static void LoadInterstitial() => _interstitial?.Load();
    public static void ShowInterstitial() => Show(_interstitial, "InterstitialAdShowDidFail");
    public static bool IsInterstitialReady() => _interstitial?.IsReady ?? false;
    public static void LoadVideo() => _video?.Load();
    public static void ShowVideo() => Show(_video, "VideoAdShowDidFail");
    public static bool IsVideoReady() => _video?.IsReady ?? false;

    public static void ShowBanner()
    {
        // Replacing a banner counts as closing it: the game gets InlineAdClosed for the old one as
        // well as the answer for the new one.
        HideBanner();
        var banner = _banner = new(Vendor, AdFormat.Banner);
        // The banner puts itself up once loaded, so there is no separate call to show it. The
        // closure keeps the local, as the field may have changed by the time the load is answered.
        banner.Loaded = () =>
        {
            banner.Show();
            Send("InlineAdRequestDidSucceed");
        };
        banner.LoadFailed = banner.ShowFailed = error => Tell("InlineAdrequestDidFailWithError", error.ToString());
        banner.Clicked = () => Send("InlineAdTapped");
        banner.Load();
    }

    public static void HideBanner()
    {
        // Only a banner that exists is reported closed; a repeated call sends nothing.
        if (_banner == null)
            return;

        _banner.Discard();
        _banner = null;
        AdNetwork.After(0, () => Send("InlineAdClosed"));
    }

    /// <summary>
    /// Before the start there is no slot to report a failure, so this sends the message that the
    /// slot's own ShowFailed would have sent, with "not started" as its text. It goes through
    /// AdNetwork.After instead of being sent directly from the call.
    /// </summary>
    static void Show(AdSlot? slot, string failure)
    {
        if (slot == null)
            AdNetwork.After(0, () => Tell(failure, "not started"));
        else
            slot.Show();
    }

    static void Send(params string[] methods)
    {
        // The receiver is looked up again for each name, so a message goes to whichever object
        // bears the name at that moment.
        foreach (string method in methods)
            Scenes.Find(Receiver)?.SendMessage(method, "");
    }

    static void Tell(string method, string text) => Scenes.Find(Receiver)?.SendMessage(method, text);
}
