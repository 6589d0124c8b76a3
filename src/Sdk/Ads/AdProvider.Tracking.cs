/*
 * Holds the tracking events of an ad adapter and the raisers through which its subclasses report
 * requests, loads, clicks and displays. Raisers with one argument go through Report, which invokes
 * the handlers; those that also carry a variant call Reported and invoke the result themselves.
 * Either way the log line is written before any listener runs, and it is written even when nobody
 * listens.
 */
using System.Runtime.CompilerServices;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads;

public abstract partial class AdProvider
{
    public event AdActionDoubleString? GetVideoRequestEvent, GetInterstitialRequestEvent;
    public event AdActionString? VideoCachedSuccessfulEvent, VideoCachedFailEvent, VideoClickEvent, VideoDisplayEvent;
    public event AdActionString? InterstitialCachedSuccessfulEvent, InterstitialCachedFailEvent;
    public event AdActionString? InterstitialClickedEvent, InterstitialDisplayEvent;

    // The video raisers are the ones that an adapter may take over (the adapters that declare them are left open to a subclass);
    // the interstitial ones are fixed.
    protected virtual void OnGetVideoRequestEvent(string providerTag, string variant) =>
        Reported(GetVideoRequestEvent, providerTag)?.Invoke(providerTag, variant);

    protected virtual void OnVideoCachedSuccessfulEvent(string providerTag) => Report(VideoCachedSuccessfulEvent, providerTag);
    protected virtual void OnVideoCachedFailEvent(string providerTag) => Report(VideoCachedFailEvent, providerTag);
    protected virtual void OnVideoClickEvent(string providerTag) => Report(VideoClickEvent, providerTag);
    protected virtual void OnVideoDisplayEvent(string providerTag) => Report(VideoDisplayEvent, providerTag);

    /// <summary>
    /// The name is given explicitly, so the line says GetInterstitialRequestEvent; the video
    /// counterpart leaves it to the compiler and logs its method name, with On in front.
    /// </summary>
    protected void OnGetInterstitialRequestEvent(string providerTag, string variant) =>
        Reported(GetInterstitialRequestEvent, providerTag, nameof(GetInterstitialRequestEvent))?.Invoke(providerTag, variant);

    protected void OnInterstitialCachedSuccessfulEvent(string providerTag) => Report(InterstitialCachedSuccessfulEvent, providerTag);
    protected void OnInterstitialCachedFailEvent(string providerTag) => Report(InterstitialCachedFailEvent, providerTag);
    protected void OnInterstitialClickedEvent(string providerTag) => Report(InterstitialClickedEvent, providerTag);
    protected void OnInterstitialDisplayEvent(string providerTag) => Report(InterstitialDisplayEvent, providerTag);

    /// <summary>Whether each tracking report writes its line before it goes out; some adapters raise theirs without one.</summary>
    protected virtual bool LogsReports => true;

    /// <summary>
    /// The compiler fills in the calling raiser's name, such as OnVideoClickEvent. It has to be
    /// handed on to Reported, which would otherwise log "Report" for them all.
    /// </summary>
    void Report(AdActionString? handlers, string providerTag, [CallerMemberName] string raiser = "") =>
        Reported(handlers, providerTag, raiser)?.Invoke(providerTag);

    /// <summary>
    /// Gives the handlers back untouched, null included, so one method serves both delegate types
    /// and the caller's ?. deals with an event without listeners.
    /// </summary>
    T Reported<T>(T handlers, string providerTag, [CallerMemberName] string raiser = "")
    {
        if (LogsReports)
            ZelLogger.Log($"-----> Reporting {raiser} for: {providerTag}");
        return handlers;
    }
}
