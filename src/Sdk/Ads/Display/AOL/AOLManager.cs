/*
 * Turns the messages of the native ad plug-in into C# events. Each public method takes one message
 * with its text, and passes a log line and the matching event to Raise, which logs first and then
 * calls the listeners. AOLProvider creates this component in Initialize and connects its handlers
 * to the events in Listen. The component keeps no state about loads or shows; the provider has the
 * flags for that.
 */
using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>Hears the native AOL plug-in's messages on the object "AOLManager", and raises at most one event for each.</summary>
public sealed class AOLManager : Component
{
    public event AdAction? AOLInterstitialLoadSuccesEvent, AOLInterstitialLoadFailEvent, AOLInterstitialAdDidDisplayEvent;
    public event AdAction? AOLInterstitialShowDidFailWithError, AOLInterstitialAdTappedEvent, AOLInterstitiaEndEvent;
    /// <summary>
    /// The closed event has two sources, InlineAdWillCloseModal and InlineAdClosed, so a listener
    /// may hear it twice for one banner.
    /// </summary>
    public event AdAction? AOLBannerSuccesEvent, AOLBannerFailEvent, AOLBannerClosedEvent, AOLBannerTapped;
    public event AdAction? AOLVideoLoadSuccesEvent, AOLVideoLoadFailEvent, AOLVideoAdDidDisplayEvent, AOLVideoAdTappedEvent;
    /// <summary>
    /// The end event comes from the dismissal, and AOLProvider pays the reward on it; the failure
    /// event ends a pending show without one.
    /// </summary>
    public event AdAction? AOLVideoEndEvent, AOLVideoShowDidFailWithError;

    /// <summary>
    /// The method names and the single string parameter are the interface to the plug-in, so they
    /// can change only together with it. The text is used just in the failure messages.
    /// </summary>
    public void InterstitialAdLoadDidSucceed(string text) => Raise("AOLManager : interstitial Ad Load Did Succeed : ", AOLInterstitialLoadSuccesEvent);
    /// <summary>
    /// An interpolated line binds to the DebugText overload of Raise, while the constant lines bind
    /// to the string one.
    /// </summary>
    public void InterstitialAdLoadDidFail(string text) => Raise($"AOLManager : interstitial Ad Load Did Fail : {text}", AOLInterstitialLoadFailEvent);
    /// <summary>
    /// A null event means that the message is only logged. The provider acts on the "did" messages
    /// for display and dismissal, not on the "will" ones that precede them.
    /// </summary>
    public void InterstitialAdWillDisplay(string text) => Raise("AOLManager : Interstitial Ad Will Display", null);
    public void InterstitialAdShowDidFail(string text) => Raise($"AOLManager : Interstitial Ad Show Did Fail : {text}", AOLInterstitialShowDidFailWithError);
    public void InterstitialAdDidDisplay(string text) => Raise("AOLManager : Interstitial Ad Did Display", AOLInterstitialAdDidDisplayEvent);
    public void InterstitialAdWillDismiss(string text) => Raise("AOLManager : Interstitial Ad Will Dismiss", null);
    public void InterstitialAdDidDismiss(string text) => Raise("AOLManager : Interstitial Ad Did Dismiss", AOLInterstitiaEndEvent);
    public void InterstitialAdTapped(string text) => Raise("AOLManager : Interstitial Ad Tapped", AOLInterstitialAdTappedEvent);
    public void InterstitialAdWillLeaveApplication(string text) => Raise("AOLManager : Interstitial Ad Will Leave Application", null);

    /// <summary>
    /// Inline ads are the banners: the messages in this group feed the banner events.
    /// </summary>
    public void InlineAdRequestDidSucceed(string text) => Raise("AOLManager : Inline Ad Request Did Succeed", AOLBannerSuccesEvent);
    public void InlineAdrequestDidFailWithError(string text) => Raise($"AOLManager : Inline Ad request Did Fail With Error: {text}", AOLBannerFailEvent);
    public void InlineAdWillCloseModal(string text) => Raise("AOLManager : Inline Ad Will Close Modal", AOLBannerClosedEvent);
    public void InlineAdClosed(string text) => Raise("AOLManager : Inline Ad Closed", AOLBannerClosedEvent);
    public void InlineAdTapped(string text) => Raise("AOLManager : Inline Ad Tapped", AOLBannerTapped);

    public void VideoAdLoadDidSucceed(string text) => Raise("AOLManager : video Ad Load Did Succeed : ", AOLVideoLoadSuccesEvent);
    public void VideoAdLoadDidFail(string text) => Raise($"AOLManager : video Ad Load Did Fail : {text}", AOLVideoLoadFailEvent);
    public void VideoAdShowDidFail(string text) => Raise($"AOLManager : Video Ad Show Did Fail : {text}", AOLVideoShowDidFailWithError);
    public void VideoAdWillDisplay(string text) => Raise("AOLManager : video Ad Will Display", null);
    public void VideoAdDidDisplay(string text) => Raise("AOLManager : video Ad Did Display", AOLVideoAdDidDisplayEvent);
    public void VideoAdWillDismiss(string text) => Raise("AOLManager : video Ad Will Dismiss", null);
    public void VideoAdDidDismiss(string text) => Raise("AOLManager : video Ad Did Dismiss", AOLVideoEndEvent);
    public void VideoAdTapped(string text) => Raise("AOLManager : video Ad Tapped", AOLVideoAdTappedEvent);
    public void VideoAdWillLeaveApplication(string text) => Raise("AOLManager : video Ad Will Leave Application", null);

    /// <summary>
    /// A null handler list is normal here, both for messages that are only logged and for events
    /// that nobody has subscribed to.
    /// </summary>
    static void Raise(string line, AdAction? handlers)
    {
        ZelLogger.Log(line);
        handlers?.Invoke();
    }

    // A failure's line carries the plug-in's text, and is put together only while the log is on.
    static void Raise(ref DebugText line, AdAction? handlers)
    {
        ZelLogger.Log(ref line);
        handlers?.Invoke();
    }
}
