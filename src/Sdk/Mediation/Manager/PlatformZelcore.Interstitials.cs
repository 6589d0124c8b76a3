/*
 * Chooses, shows and preloads the full-screen ads of a named variant, and ends or replaces one
 * that fails. A request to show goes through Request, which offers the variant's sequence to
 * TryInvokeAd; that records the ad in _lastAd and takes the screen for it. The provider's later
 * EndOfAd or AdFail gives the screen back, and a failure may lead to one ad of the FALLBACK
 * variant. Preloading is separate: it asks providers to cache and counts the tries in
 * _cachingBans.
 */
using Zel.Core;
using Zel.CrossPromo;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    const string StandardVariant = "STANDARD", StartVariant = "START", FallbackVariant = "FALLBACK";
    const int CachedAhead = 2;

    readonly AdSequences _interstitials = new("AD_SEQUENCE", ZelSequenceType.interstitial, StandardVariant);
    readonly AdBans _cachingBans = new();

    Ad? _lastAd;
    bool _wasStartAdTried;

    /// <summary>The last interstitial chosen.</summary>
    public static Ad LastAd => (Current != null ? Current._lastAd : null) ?? new Ad("Empty");

    public void ShowAdIfPossible(bool rateIsAppAvailable) => Request(StandardVariant, "AD_SEQUENCE", alwaysShow: false, TryInvokeAd);

    public void ShowAdWithVariant(string adVariant, bool alwaysShow) => Request(adVariant, adVariant, alwaysShow, TryInvokeAd);

    public void ShowCachedAdWithVariant(string adVariant) =>
        Request(adVariant, adVariant, alwaysShow: false, ad => IsCached(ad) && TryInvokeAd(ad));

    public bool IsAdCached(string adVariant) => _interstitials.OrDefault(adVariant)?.Ads.Exists(IsCached) ?? false;

    public void CacheAdWithVariant(string adVariant)
    {
        if (AreAdsBoughtOff || _interstitials.OrDefault(adVariant) is not { } sequence)
            return;

        int wanted = CachedAhead;
        foreach (var ad in sequence.ByPriority().ToList())
        {
            // The test of wanted comes first, so no load starts once it is 0. With A cached, B
            // banned, and C and D loadable, A and C use up the 2, B costs nothing and D is left
            // alone.
            if (wanted > 0 && HoldsOrLoads(ad))
                wanted--;
        }
    }

    /// <summary>Only asked for a tag that the registry holds. Whoever shows the ad calls <see cref="Ad.AdShowed"/>.</summary>
    protected virtual bool TryShowAd(Ad ad) =>
        ShowPlainly(ad, provider => ad.AlwaysMoreGames ? provider.ShowMoreGames(ad.Variant) : provider.ShowAd(ad.Variant));

    protected void EndOfAd()
    {
        if (IsDeferred(EndOfAd))
            return;

        ReleaseScreen();
        EndOfAdEvent?.Invoke();
        _banners.ShowIfWanted();
    }

    protected void AdFail()
    {
        // The failure counts only while adShowed is blocked; otherwise it raises no event and
        // starts no fallback.
        if (IsDeferred(AdFail) || !adShowed.IsBlocked)
            return;

        ReleaseScreen();

        if (_gameState != ZelGameState.gameplay && ZelCrossPromoMechanism.CancelFail)
        {
            _banners.ShowIfWanted();
            return;
        }

        // During gameplay no replacement is tried; elsewhere AdFailEvent goes out only when the
        // fallback shows nothing either.
        if (_gameState == ZelGameState.gameplay || !TryFallbackAd(LastAd))
            ReportNoAd();
    }

    void Request(string variant, string reportedAs, bool alwaysShow, Func<Ad, bool> tryShow)
    {
        // Goes out before any check, so listeners must expect AdFailEvent to follow it when no ad
        // can be shown.
        InterstitialWillShowEvent?.Invoke();
        if (IsShowingAdPossible(alwaysShow) && _interstitials.OrDefault(variant)?.ShowNext(tryShow) is { } shown)
            Zelcore.LogEvent("SHOW_INTERSTITIAL", new() { ["variant"] = reportedAs, ["AD"] = shown.Name });
        else
            ReportNoAd();
    }

    bool TryInvokeAd(Ad ad)
    {
        ZelLogger.Log($"TRY SHOW AD {ad.Name}");
        if (!providers.ContainsKey(ad.Name))
            return false;

        // Set before the show starts, since the tracking of displays and clicks reads the variant
        // from it and AdFail picks the replacement by it.
        _lastAd = ad;
        return TakeScreen(ad, TryShowAd);
    }

    /// <summary>One replacement a request: its own failure is final.</summary>
    bool TryFallbackAd(Ad failed) =>
        failed.Variant != FallbackVariant
        && _interstitials.Exactly(FallbackVariant)?.ShowNext(ad => ad.Name != failed.Name && TryInvokeAd(ad)) is not null;

    void ReportNoAd()
    {
        AdFailEvent?.Invoke();
        _banners.ShowIfWanted();
    }

    void TryFirstStartAd(string tag)
    {
        if (_wasStartAdTried || _interstitials.Exactly(StartVariant)?.Ads.Exists(ad => ad.Name == tag) != true)
            return;

        // Set before the call, so the start ad gets one try, whatever its outcome.
        _wasStartAdTried = true;
        Zelcore.ShowAdWithVariant(StartVariant);
    }

    bool IsCached(Ad ad) => providers[ad.Name] is ICachedInterstitial provider && provider.IsInterstitialCached();

    /// <summary>
    /// True means ready or just asked to load, not that an ad has arrived. A cached ad lifts its
    /// tag's ban, and a load request is counted before it is sent.
    /// </summary>
    bool HoldsOrLoads(Ad ad)
    {
        if (IsCached(ad))
        {
            _cachingBans.Lift(ad.Name);
            return true;
        }

        if (providers[ad.Name] is not ({ IsProviderEnable: true } and ICachedInterstitial provider) || _cachingBans.IsBanned(ad.Name))
            return false;

        _cachingBans.CountTry(ad.Name);
        provider.CacheInterstitial(ad.Variant);
        return true;
    }
}
