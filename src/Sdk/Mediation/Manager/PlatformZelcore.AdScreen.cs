/*
 * Gives the screen to one full-screen ad and takes it back when the ad ends. TakeScreen asks a
 * provider through AskProvider, and only after a yes blocks adShowed, notes the time and starts
 * tracking. The end handlers first pass IsDeferred, then ReleaseScreen undoes the block. Banners
 * step aside before the ask and are invited back afterwards.
 */
using Vornex.Engine.Clock;
using Zel.Core;
using Zel.Placements;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    readonly AdSequences _moreGames = new("MORE_GAMES_SEQUENCE", ZelSequenceType.more_games);

    protected bool moreGamesShowed;
    float _lastAdTime = float.NegativeInfinity;
    bool _isAskingProvider;
    Action? _earlyEnd;

    public static Ad LastBanner => (Current != null ? Current._banners.LastBanner : null) ?? new Ad("Empty");

    public void ShowBanner(BannerPosition bannerPosition) => _banners.Show("default", bannerPosition);
    public void ShowBannerWithVariant(string bannerVariant, BannerPosition bannerPosition) => _banners.Show(bannerVariant, bannerPosition);
    public void HideBanner() => _banners.Hide();

    /// <summary>The house's own window, unless the configuration has a sequence for it.</summary>
    public void ShowMoreGames()
    {
        if (!IsShowingMoreGamesPossible())
            return;

        InterstitialWillShowEvent?.Invoke();
        bool isShown = _moreGames.Default is { } sequence
            ? sequence.ShowNext(TryInvokeMoreGames) is not null
            : TryInvokeMoreGames(new Ad("MG"));
        moreGamesShowed = isShown && adShowed.IsBlocked;
        // Brings back the banner that a refused attempt hid; if the window did open, the taken
        // screen keeps the banner away.
        _banners.ShowIfWanted();
    }

    public int CountMoreGames() => IsShowingMoreGamesPossible() ? QuelmiMoreGamesWindowManager.Instance.CountMoreGamesAppsToShow() : 0;

    /// <summary>It comes back when whatever it made way for has ended.</summary>
    protected void HideBannerIfShowed() => _banners.StepAside();

    protected virtual bool TryShowMoreGames(Ad ad) => ShowPlainly(ad, provider => provider.ShowMoreGames(ad.Variant));

    protected void EndOfMoreGames()
    {
        if (IsDeferred(EndOfMoreGames))
            return;

        ReleaseScreen();
        _banners.ShowIfWanted();
    }

    bool TryInvokeMoreGames(Ad ad)
    {
        ZelLogger.Log($"TRY SHOW AD {ad.Name}");
        return providers.ContainsKey(ad.Name) && TakeScreen(ad, TryShowMoreGames);
    }

    bool ShowPlainly(Ad ad, Func<IAdsProvider, bool> show)
    {
        // The banner goes before the provider answers, so a caller has to invite it back after a
        // refusal too.
        HideBannerIfShowed();
        if (providers[ad.Name] is not ({ IsProviderEnable: true } and IAdsProvider provider) || !show(provider))
            return false;

        ad.AdShowed();
        return true;
    }

    bool TakeScreen(Ad ad, Func<Ad, bool> tryShow)
    {
        if (!AskProvider(ad, tryShow))
            return false;

        adShowed.Block();
        _lastAdTime = Time.RealTime;
        ZelActivityTracker.StartShow(ad);
        // Run at the end of the frame, when the block is in place and the asking is over, so the
        // end is no longer deferred and can release the screen.
        if (_earlyEnd is { } end)
            this.AtEndOfFrame(end);
        return true;
    }

    /// <summary>
    /// Each ask starts without an early end, so one left from an earlier ad cannot close this one.
    /// </summary>
    bool AskProvider(Ad ad, Func<Ad, bool> tryShow)
    {
        (_isAskingProvider, _earlyEnd) = (true, null);
        try
        {
            return tryShow(ad);
        }
        finally
        {
            // Reset even when the provider throws, or later ends would be put off and the screen
            // would stay blocked.
            _isAskingProvider = false;
        }
    }

    /// <summary>An end that comes before the provider has said yes must wait, or the block taken after it would stay.</summary>
    bool IsDeferred(Action end)
    {
        if (_isAskingProvider)
            _earlyEnd = end;
        return _isAskingProvider;
    }

    void ReleaseScreen()
    {
        ZelActivityTracker.EndShow();
        adShowed.Unblock();
        moreGamesShowed = false;
    }
}
