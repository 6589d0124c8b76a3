/*
 * Keeps one promoted app's creatives by kind, picks which of them to show and tells whether its
 * frequency cap allows a showing now. The Get methods share Draw, a random pick weighted by share.
 * The cap compares lastDisplayTime with the local clock; WasDisplayed sets that time and stores it
 * in the preferences, and RefreshLastDisplayTime reads it back. The record's key is made of appId
 * and priority, so appId must be set before a stored time can be found.
 */
using System.Globalization;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.CrossPromo;

/// <summary>A promoted app inside one campaign, with its creatives, its cap and the record of its last showing.</summary>
public sealed class ZelCrossPromoApplication
{
    public string appId = "";
    public List<ZelCrossPromoCreative> creatives = [], banners = [];
    public List<ZelCrossPromoScreenAd> screenAds = [];
    /// <summary>
    /// Null until the campaign document brings a list of videos; GetVideo and IsAnyVideoAd take
    /// null as no videos.
    /// </summary>
    public List<ZelCrossPromoVideoData>? videoAds;
    public int type;
    public DateTime startTime;
    public ZelCrossPromoFrequention frequency = ZelCrossPromoFrequention.everytime;
    public string trackingLink = "";
    /// <summary>
    /// In seconds, and used only when the frequency is once_per_specified_time.
    /// </summary>
    public int specifiedFrequenctionTime = 1;
    public int id = -1;
    public HashSet<string>? keywords;
    public Ad? lastKeyword;
    int priority;
    public string? link;
    /// <summary>
    /// MinValue stands for never shown: the time elapsed since then is longer than an hour or a
    /// day, so those caps let the app through.
    /// </summary>
    public DateTime lastDisplayTime = DateTime.MinValue;

    public int Priority
    {
        get => priority;
        set
        {
            if (value == priority)
                return;
            // The priority is part of the record's key, so a change from 0 to 5 moves from
            // ZelCP_app_0 to ZelCP_app_5, and the time kept under the new key has to be loaded.
            priority = value;
            RefreshLastDisplayTime();
        }
    }

    string RecordKey => "ZelCP_" + appId + "_" + priority.ToString(CultureInfo.InvariantCulture);

    static readonly DrawLog CreativeLog = new(
        "ZelCrossPromoApplication :: GetCreative :: random=", "ZelCrossPromoApplication :: GetCreative :: random vs actualRand <",
        "ZelCrossPromoApplication :: SHOWING :: creatives=");

    static readonly DrawLog VideoLog = new(
        "ZelCrossPromoApplication :: GetVideo :: random=", "ZelCrossPromoApplication :: GetVideo :: random vs actualRand <", null);

    public ZelCrossPromoCreative? GetCreative() => Draw(creatives, creative => creative.PercentageChance, CreativeLog);
    /// <summary>
    /// Passes no DrawLog, so unlike interstitials and videos its draw leaves no trace in the debug
    /// log.
    /// </summary>
    public ZelCrossPromoCreative? GetBanner() => Draw(banners, creative => creative.PercentageChance, null);
    public ZelCrossPromoScreenAd? GetScreenAd() => Draw(screenAds, creative => creative.PercentageChance, null);
    public ZelCrossPromoVideoData? GetVideo() => videoAds is null ? null : Draw(videoAds, video => video.chance, VideoLog);

    public bool IsAnyInterstitial() => creatives.Count > 0;
    public bool IsAnyBanner() => banners.Count > 0;

    public bool IsAnyScreenAd()
    {
        ZelLogger.Log("ZelCrossPromoApplication :: IsAnyScreenAd");
        bool any = screenAds.Count > 0;
        if (any)
            ZelLogger.Log("ZelCrossPromoApplication :: IsAnyScreenAd YES");
        return any;
    }

    public bool IsAnyVideoAd()
    {
        ZelLogger.Log("ZelCrossPromoApplication :: IsAnyVideoAd");
        bool any = videoAds is { Count: > 0 };
        if (any)
            ZelLogger.Log("ZelCrossPromoApplication :: IsAnyVideoAd YES");
        return any;
    }

    public bool CanBeDisplayed()
    {
        var elapsed = Time.LocalNow - lastDisplayTime;
        // The limits are inclusive: an app shown exactly one hour ago may be shown again under
        // once_per_hour.
        return frequency switch
        {
            ZelCrossPromoFrequention.once_per_hour => elapsed >= TimeSpan.FromHours(1),
            ZelCrossPromoFrequention.once_per_day => elapsed >= TimeSpan.FromDays(1),
            ZelCrossPromoFrequention.once_per_specified_time => elapsed >= TimeSpan.FromSeconds(specifiedFrequenctionTime),
            _ => true,
        };
    }

    public void WasDisplayed()
    {
        lastKeyword?.AdShowed();
        lastDisplayTime = Time.LocalNow;
        // The stored text holds whole seconds, so the time read back later can be up to a second
        // before the one kept in memory.
        ZelUtils.PrefsSetDate(RecordKey, lastDisplayTime);
    }

    /// <summary>
    /// A record that does not parse as a date gives MinValue, and the app then counts as never
    /// shown.
    /// </summary>
    public void RefreshLastDisplayTime() => lastDisplayTime = ZelUtils.PrefsGetDate(RecordKey, DateTime.MinValue);

    public bool AppIsInstalled() => Zelcore.AppIsInstalled(appId);

    /// <summary>What a draw that the debug log follows writes: the number drawn, each comparison, and the creative chosen.</summary>
    sealed record DrawLog(string Random, string Comparison, string? Showing);

    /// <summary>
    /// Adds up the shares until the total reaches a random number between 0 and 1. With shares of
    /// 0.2, 0.5 and 0.3, a draw of 0.6 passes 0.2 and stops at 0.7, the second element. Shares must
    /// be fractions, not percents.
    /// </summary>
    static T? Draw<T>(List<T> list, Func<T, float> share, DrawLog? log) where T : class
    {
        if (list.Count == 0)
            return null;

        float x = Rng.Range(0f, 1f), total = 0;
        if (log is not null)
            ZelLogger.Log($"{log.Random}{x}");
        foreach (var element in list)
        {
            total += share(element);
            if (log is not null)
                ZelLogger.Log($"{log.Comparison}{x}, {total}>");
            if (x <= total)
                return Chosen(element, log);
        }

        // Reached when the shares add up to less than the number drawn: with 0.2 and 0.3, a draw
        // of 0.9 falls to the first element, which so takes the whole remainder.
        return Chosen(list[0], log);
    }

    static T Chosen<T>(T element, DrawLog? log)
    {
        if (log?.Showing is { } showing && element is ZelCrossPromoCreative creative)
            ZelLogger.Log($"{showing}{creative.Id}");
        return element;
    }
}
