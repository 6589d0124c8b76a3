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
    public List<ZelCrossPromoVideoData>? videoAds;
    public int type;
    public DateTime startTime;
    public ZelCrossPromoFrequention frequency = ZelCrossPromoFrequention.everytime;
    public string trackingLink = "";
    public int specifiedFrequenctionTime = 1;
    public int id = -1;
    public HashSet<string>? keywords;
    public Ad? lastKeyword;
    public string? link;
    public DateTime lastDisplayTime = DateTime.MinValue;
    int priority;

    public int Priority
    {
        get => priority;
        set
        {
            if (value == priority)
                return;
            priority = value;
            RefreshLastDisplayTime();
        }
    }

    string RecordKey => "ZelCP_" + appId + "_" + priority.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public ZelCrossPromoCreative? GetCreative() => Draw(creatives, creative => creative.PercentageChance, "GetCreative");
    public ZelCrossPromoCreative? GetBanner() => Draw(banners, creative => creative.PercentageChance, null);
    public ZelCrossPromoScreenAd? GetScreenAd() => Draw(screenAds, creative => creative.PercentageChance, null);
    public ZelCrossPromoVideoData? GetVideo() => videoAds is null ? null : Draw(videoAds, video => video.chance, "GetVideo");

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
        ZelUtils.PrefsSetDate(RecordKey, lastDisplayTime);
    }

    public void RefreshLastDisplayTime() => lastDisplayTime = ZelUtils.PrefsGetDate(RecordKey, DateTime.MinValue);

    public bool AppIsInstalled() => Zelcore.AppIsInstalled(appId);

    static T? Draw<T>(List<T> list, Func<T, float> share, string? logAs) where T : class
    {
        if (list.Count == 0)
            return null;

        float x = Rng.Range(0f, 1f), total = 0;
        if (logAs is not null)
            ZelLogger.Log("ZelCrossPromoApplication :: " + logAs + " :: random=" + x);
        foreach (var element in list)
        {
            total += share(element);
            if (logAs is not null)
                ZelLogger.Log("ZelCrossPromoApplication :: " + logAs + " :: random vs actualRand <" + x + ", " + total + ">");
            if (x <= total)
                return Chosen(element, logAs);
        }

        return Chosen(list[0], logAs);
    }

    static T Chosen<T>(T element, string? logAs)
    {
        if (logAs == "GetCreative" && element is ZelCrossPromoCreative creative)
            ZelLogger.Log("ZelCrossPromoApplication :: SHOWING :: creatives=" + creative.Id);
        return element;
    }
}
