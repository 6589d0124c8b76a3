/*
 * Keeps the banner the game wants apart from the banner that is up. Show records the wish,
 * ShowIfWanted walks the variant's sequence when the manager permits it, and TryShow asks one
 * provider at a time. The providers' hide and failure events come back through OnHidden and
 * OnNotShown, which clear the screen, reload or plan a retry. StepAside takes the banner down and
 * keeps the wish, while Hide drops the wish as well.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

/// <summary>Keeps a banner on screen for as long as the game wants one and nothing stands in its way.</summary>
sealed class BannersMechanism(PlatformZelcore manager, ZelProvidersManager registry)
{
    const float DefaultRetrySeconds = 15;

    readonly AdSequences _sequences = new("BANNER_SEQUENCE", ZelSequenceType.banner);
    readonly AdBans _bans = new();
    readonly HashSet<IBannerProvider> _heard = [];

    (string Variant, BannerPosition Position)? _wanted;
    IBannerProvider? _onScreen;
    /// <summary>
    /// True only from Show asking the old banner to hide until that hide is reported or refused.
    /// </summary>
    bool _reloadsWhenHidden;
    FrameTask? _retry;

    public Ad? LastBanner { get; private set; }

    public void Configure(Dictionary<string, string> parameters) => _sequences.Load(parameters);

    public void AddNewProvider(string tag, IBannerProvider provider)
    {
        // A provider that returns under a second tag is skipped, so its bans stay tied to the
        // first tag.
        if (!_heard.Add(provider))
            return;

        provider.ClickOnBannerEvent += clicked => Zelcore.LogEvent("ClickBanner", new() { ["provider"] = clicked });
        provider.BannerHideEvent += () => OnHidden(tag, provider);
        provider.BannerIsNotShownEvent += () => OnNotShown(tag, provider);
        ShowIfWanted();
    }

    /// <summary>A banner that is already on screen makes way for the new one.</summary>
    public void Show(string variant, BannerPosition position)
    {
        _wanted = (variant, position);
        // Set before HideBanner, because the provider may report the hide within the call and
        // OnHidden must then know to load the new banner.
        _reloadsWhenHidden = _onScreen is not null;
        if (_onScreen?.HideBanner() == true)
            return;

        (_onScreen, _reloadsWhenHidden) = (null, false);
        ShowIfWanted();
    }

    public void Hide()
    {
        _wanted = null;
        StepAside();
    }

    /// <summary>Hides the banner until <see cref="ShowIfWanted"/>.</summary>
    public void StepAside()
    {
        (var provider, _onScreen, _reloadsWhenHidden) = (_onScreen, null, false);
        manager.StopTask(_retry);
        // The field is already null, so a hide event raised here lifts the ban but triggers no
        // reload.
        provider?.HideBanner();
    }

    public void ShowIfWanted()
    {
        // A refusal here plans no retry; the banner returns when something calls this method
        // again.
        if (_wanted is not var (variant, position) || _onScreen is not null || !manager.IsShowingBannerPossible())
            return;

        if (_sequences.OrDefault(variant)?.ShowNext(ad => TryShow(ad, position)) is not { } shown)
        {
            RetryLater();
            return;
        }

        LastBanner = shown;
        shown.AdShowed();
        Zelcore.LogEvent("ShowBanner", new() { ["provider"] = shown.Name });
    }

    bool TryShow(Ad ad, BannerPosition position)
    {
        if (registry[ad.Name] is not IBannerProvider { IsBannerEnable: true } provider || _bans.IsBanned(ad.Name))
            return false;

        // Noted before the ask, so that a failure reported inside the call can clear it; the
        // field, not the provider's answer alone, then decides the result.
        _onScreen = provider;
        if (!Ask(provider, ad, position))
            _onScreen = null;
        return _onScreen is not null;
    }

    /// <summary>
    /// A location is used outright when Percentage is 0, otherwise only when the random value is
    /// within Percentage. An ad that misses falls to the percentage call if its provider has one,
    /// else to the plain banner.
    /// </summary>
    static bool Ask(IBannerProvider provider, Ad ad, BannerPosition position) => provider switch
    {
        ILocationBannersProvider located when ad.Location != "" && (ad.Percentage == 0 || Rng.Value <= ad.Percentage) =>
            located.ShowBannerWithLocation(ad.Location, position),
        IPercentageAds sharing when ad.Percentage > 0 => sharing.ShowPercentageBanner(ad.Percentage, position),
        _ => provider.ShowBanner(position),
    };

    void OnHidden(string tag, IBannerProvider provider)
    {
        _bans.Lift(tag);
        // A late report from a provider that has been replaced must not clear its successor.
        if (_onScreen != provider)
            return;

        (bool reloads, _onScreen, _reloadsWhenHidden) = (_reloadsWhenHidden, null, false);
        if (reloads)
            ShowIfWanted();
    }

    void OnNotShown(string tag, IBannerProvider provider)
    {
        _bans.CountTry(tag);
        if (_onScreen == provider)
            _onScreen = null;
        RetryLater();
    }

    void RetryLater()
    {
        // Stopping the earlier task keeps at most one retry pending, however many failures arrive.
        manager.StopTask(_retry);
        float seconds = Lenient.Float(Zelcore.GetRemoteParameter("ZEL_BANNER_RETRY"), DefaultRetrySeconds);
        _retry = manager.AfterRealSeconds(seconds, ShowIfWanted);
    }
}
