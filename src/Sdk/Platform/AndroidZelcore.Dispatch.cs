/*
 * Chooses how an ad or a more-games screen is shown, and tells whether a leaderboard may open.
 * TryShowAd may swap the token for a drawn alternative, then hides the banner, requires an enabled
 * ads provider and tries its ways of showing in turn. TryShowMoreGames follows a shorter path,
 * with no draw and no share. Only a showing that succeeds calls AdShowed and is recorded, in
 * actualAd or actualMoreGames.
 */
using System.Globalization;
using Vornex.Engine.Maths;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Platform;

public sealed partial class AndroidZelcore
{
    Ad? actualAd, actualMoreGames;

    /// <summary>The token's alternative, its location, its percentage ad, and last its plain ad; the first that shows wins.</summary>
    protected override bool TryShowAd(Ad ad)
    {
        ZelLogger.Log($"{{Zel}} TryShowAd name -> {ad.Name}");
        // From here on the alternative's own name, location, percentage and variant count, and it
        // is the alternative that Shown records.
        if (CheckAlternativeAdVersion(ad, out var alternative))
            ad = alternative;

        // Runs before the provider is checked, so the banner is hidden even when no ad follows.
        HideBannerIfShowed();
        if (EnabledProvider(ad) is not IAdsProvider ads)
            return false;

        var provider = providers[ad.Name];
        // The order of the tests matters: the share is drawn only when a location could be used,
        // and losing the draw or failing to show falls through to the next way.
        if (ad.Location != "" && provider is ILocationAdsProvider located && WinsShare(ad) && located.ShowAdWithLocation(ad.Location))
            return Shown(ad);
        if (ad.Percentage > 0 && provider is IPercentageAds percentage && percentage.ShowPercentageAd(ad.Percentage))
            return Shown(ad);

        // A more-games screen opened this way is still recorded in actualAd, not in
        // actualMoreGames.
        bool isShown = ad.AlwaysMoreGames ? ads.ShowMoreGames(ad.Variant) : ads.ShowAd(ad.Variant);
        return isShown && Shown(ad);
    }

    protected override bool TryShowMoreGames(Ad ad)
    {
        HideBannerIfShowed();
        if (EnabledProvider(ad) is not IAdsProvider ads)
            return false;

        ZelLogger.Log($"{{Zel}} TryShowMoreGames({ad.Name})");
        // A location that fails to show falls back to the plain more-games call.
        bool isShown = (ad.Location != "" && providers[ad.Name] is ILocationAdsProvider located && located.ShowMoreGamesWithLocation(ad.Location))
            || ads.ShowMoreGames(ad.Variant);
        if (isShown)
        {
            actualMoreGames = ad;
            ad.AdShowed();
        }

        return isShown;
    }

    /// <summary>The token and each of its alternatives that the registry holds are equally likely.</summary>
    bool CheckAlternativeAdVersion(Ad ad, out Ad alternative)
    {
        ZelLogger.Log("{Zel} CheckAlternativeAdVersion");
        // The out parameter needs a value on the paths that return false too; TryShowAd ignores it
        // then.
        alternative = new Ad("RM");
        if (ad.Alternative is not { Length: > 0 })
            return false;

        var present = ad.Alternative.Where(providers.ContainsKey).ToList();
        ZelLogger.Log($"{{Zel}} CheckAlternativeAdVersion alternatives count={present.Count}");
        if (present.Count == 0)
            return false;

        // One draw more than there are alternatives stands for the token itself. With two present,
        // 0 and 1 pick an alternative and 2 keeps the token, a third each.
        int drawn = Rng.Range(0, present.Count + 1);
        if (drawn == present.Count)
        {
            ZelLogger.Log("{Zel} CheckAlternativeAdVersion alternatives original");
            return false;
        }

        alternative = new Ad(present[drawn]);
        ZelLogger.Log($"{{Zel}} CheckAlternativeAdVersion alternatives ad={alternative.GetType().Name}");
        return true;
    }

    /// <summary>Whether a leaderboard or the achievements may cover the screen now.</summary>
    bool IsShowingLeaderboardPossible()
    {
        if (freePoints.IsDisplayed)
            return Refuse("Now VIDEO AD or OFFER WALL is displayed must wait some time before this will hide");
        if (adShowed.IsBlocked || moreGamesShowed)
            return Refuse($"Now {(moreGamesShowed ? "More Games Ad" : "Ad")} is displayed must wait some time before ad will hide");
        if (blockAllAds)
        {
            ZelLogger.Log("{Zel} Now all ads are blocked, we must wait for unlock of ads");
            return true;
        }

        if (gameCenterDisplayed)
            return Refuse("Now GameCenter is displayed must wait some time before game center will hide");
        if (etceteraDisplayed)
            return Refuse("Now etcetera is displayedmust wait some time before game center will hide");
        if (buyingInAppInProgress)
            return Refuse("Now Buying of InApp is in progress  must wait some time before purchase finished");
        return true;

        static bool Refuse(string reason)
        {
            ZelLogger.Log($"{{Zel}} {reason}");
            return false;
        }
    }

    /// <summary>
    /// Null covers both a missing provider and a disabled one, and the log line is the same for
    /// both.
    /// </summary>
    IProvider? EnabledProvider(Ad ad)
    {
        var provider = providers[ad.Name];
        if (provider is { IsProviderEnable: true })
            return provider;

        ZelLogger.Log($"{{Zel}} {ad.Name} provider is disable");
        return null;
    }

    // With a share, the location is used only for that share of the showings.
    static bool WinsShare(Ad ad)
    {
        // No share set means the location always applies, without a draw. With 0.3, a draw of 0.25
        // uses the location and 0.5 does not.
        if (ad.Percentage <= 0)
            return true;

        ZelLogger.Log($"{{Zel}} Percentage={ad.Percentage.ToString(CultureInfo.InvariantCulture)}");
        return Rng.Value <= ad.Percentage;
    }

    /// <summary>
    /// Call only after a provider has reported success; it returns true so that callers can end
    /// with it.
    /// </summary>
    bool Shown(Ad ad)
    {
        ad.AdShowed();
        actualAd = ad;
        return true;
    }
}
