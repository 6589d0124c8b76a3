/*
 * Keeps counters in memory by app and impression type, behind static methods that work on the one
 * live component. Before OnCreate and after OnDestroy there is no instance, so counts are dropped
 * and reads give 0. StartShow and EndShow bracket an ad on screen, and EndShow logs how long it
 * lasted.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Mediation;

public enum ZelImpressionType
{
    all, interactive_icon, cross_promo_interstitial, cross_promo_banner, more_games_icon, more_games_banner, screen_ad,
}

/// <summary>Counts, for this run, how often each promoted app was asked for and shown, and times the ad on screen.</summary>
public sealed class ZelActivityTracker : Component
{
    static ZelActivityTracker? instance;

    readonly Dictionary<(string AppId, ZelImpressionType Type), int> _requests = [], _impressions = [];
    (Ad Ad, float Since)? _show;

    /// <summary>For the tester's screen; kept up only while the logger is on.</summary>
    public static string LastAdDisplayed { get; private set; } = "NONE";

    public static void TrackAppRequest(string appId, ZelImpressionType type) => Count(instance?._requests, appId, type);
    public static void TrackAppImpression(string appId, ZelImpressionType type) => Count(instance?._impressions, appId, type);

    public static int RequestsOf(string appId, ZelImpressionType type) => instance?._requests.GetValueOrDefault((appId, type)) ?? 0;
    public static int ImpressionsOf(string appId, ZelImpressionType type) => instance?._impressions.GetValueOrDefault((appId, type)) ?? 0;

    internal static void StartShow(Ad ad)
    {
        instance?._show = (ad, Time.RealTime);
        if (ZelLogger.DEBUG)
            LastAdDisplayed = $"{ad.Name} ({ad.Variant})";
    }

    internal static void EndShow()
    {
        // Matches only while a show is open, so an end without a start logs nothing.
        if (instance?._show is var (ad, since))
            ZelLogger.Log($"{ad.Name} was on screen for {Time.RealTime - since:0.0} s", instance);
        // Cleared so that a second EndShow does not log the same ad again.
        instance?._show = null;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null;

    static void Count(Dictionary<(string, ZelImpressionType), int>? counters, string appId, ZelImpressionType type)
    {
        // A cross_promo_banner count also adds one under all, through a single further call; a
        // count made directly under all stops there. The total thus needs no summing.
        counters?[(appId, type)] = counters.GetValueOrDefault((appId, type)) + 1;
        if (type != ZelImpressionType.all)
            Count(counters, appId, ZelImpressionType.all);
    }
}
