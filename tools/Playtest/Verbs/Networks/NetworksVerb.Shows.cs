using Vornex.Engine.Input;
using Vornex.Vendors;
using Vornex.Vendors.Ads.Screens;
using Zel.Core;
using Zel.Mediation;

namespace Vornex.Playtest;

sealed partial class NetworksVerb
{
    // Longer than any network takes to load, or an adapter waits for a report that may not come.
    const float LoadPatience = 20, OutcomePatience = 10;

    void ShowVideo(Run run, Network network, string? owed = null)
    {
        run.TryWaitUntil(() => IsVideoReady(run, network.Variant), LoadPatience);
        Zelcore.ShowVideoForCoin(network.Variant);
        if (network.IsAbsent)
        {
            Expect(run, network, "video", "failed");
            return;
        }

        var video = OnScreen(run, network, AdFormat.Video);
        run.Wait(4);
        run.Shot($"video-{network.Tag}");
        run.WaitUntil(() => video.IsFinished, $"the video of {network.Tag} to play", 15);
        run.Click("Continue");
        if (owed is null)
            Expect(run, network, "video", "reward:");
        else
            Expect(run, network, "video after the offer wall", "reward:", owed);
    }

    void ShowInterstitial(Run run, Network network)
    {
        Zelcore.CacheAdWithVariant(network.Variant);
        run.Wait(2);
        Zelcore.ShowAdWithVariant(network.Variant);
        var interstitial = OnScreen(run, network, AdFormat.Interstitial);
        run.Wait(1);
        run.Shot($"interstitial-{network.Tag}");
        run.Click(interstitial.CloseButton!);
        Expect(run, network, "interstitial", "ended");
    }

    /// <summary>The game draws it over itself; the back key closes it, as it would on a phone.</summary>
    void ShowNativeAd(Run run, Network network)
    {
        _shows++;
        Zelcore.CacheAdWithVariant(network.Variant);
        run.Wait(2);
        Zelcore.ShowAdWithVariant(network.Variant);
        var provider = (IAdsProvider)PlatformZelcore.Current!.Providers[network.Tag]!;
        Check(run, network, run.TryWaitUntil(() => provider.IsAdShowed || _outcomes.Count > 0, LoadPatience) && _outcomes.Count == 0,
            $"{network.Tag}'s native ad did not show.");
        run.Wait(1);
        run.Shot($"native-{network.Tag}");
        run.Tap(Key.Escape);
        Expect(run, network, "native ad", "ended");
    }

    /// <summary>A banner counts as shown once it is up, and as gone once the game has hidden it.</summary>
    void ShowBanner(Run run, Network network)
    {
        _shows++;
        Zelcore.ShowBannerWithVariant(network.Variant);
        Check(run, network, run.TryWaitUntil(() => Phone.Ads.Banner != null, LoadPatience), $"{network.Tag}'s banner did not show.");
        run.Wait(1);
        run.Shot($"banner-{network.Tag}");
        Zelcore.HideBanner();
        run.Wait(2);
        Check(run, network, Phone.Ads.Banner == null, $"{network.Tag}'s banner stayed up after it was hidden.");
        Check(run, network, _outcomes.Count == 0, $"{network.Tag}'s banner ended in \"{string.Join(' ', _outcomes)}\".");
    }

    /// <summary>
    /// Takes the first offer, whose points the network owes once the wall has closed: at once, or, for a network that reports its
    /// balance only after a video, with the balance that follows its next video.
    /// </summary>
    void ShowOfferWall(Run run, Network network)
    {
        Zelcore.ShowOfferWall(network.Variant);
        var wall = OnScreen(run, network, AdFormat.OfferWall);
        run.Click(wall.ActionButton);
        run.Shot($"offerwall-{network.Tag}");
        run.Click(wall.CloseButton!);
        if (run.TryWaitUntil(() => _outcomes.Count > 0, OutcomePatience) || !network.Video)
        {
            Expect(run, network, "offer wall", "points:40");
            return;
        }

        Check(run, network, Sheet.Top == null, $"{network.Tag}'s offer wall left {Sheet.Top?.Name} on the screen.");
        Check(run, network, !PlatformZelcore.Current!.IsAdVisible(), $"{network.Tag}'s offer wall left the ads blocked.");
        ShowVideo(run, network, "points:40");
    }

    // Each try also has the networks that are not ready load, as the game's own asking would.
    static bool IsVideoReady(Run run, string variant)
    {
        if (Zelcore.IsAnyVideoAdAvaileable(variant))
            return true;

        run.Wait(0.5f);
        return false;
    }

    AdView OnScreen(Run run, Network network, AdFormat format)
    {
        _shows++;
        run.WaitUntil(() => Phone.Ads.OnScreen is { Format: var shown } && shown == format || _outcomes.Count > 0,
            $"{network.Tag}'s {format} to show", LoadPatience);
        Check(run, network, _outcomes.Count == 0, $"{network.Tag}'s {format} ended in \"{string.Join(' ', _outcomes)}\" before it showed.");
        return Phone.Ads.OnScreen!;
    }

    /// <summary>These outcomes in any order, each starting so, and then nothing left on the screen nor held back for the next ad.</summary>
    void Expect(Run run, Network network, string what, params string[] outcomes)
    {
        if (!run.TryWaitUntil(() => _outcomes.Count >= outcomes.Length, OutcomePatience))
        {
            _hung++;
            _failing.Add(network.Tag);
            return;
        }

        run.Wait(3);
        string[] heard = [.. _outcomes];
        _outcomes.Clear();
        if (heard.Length != outcomes.Length || heard.Order(StringComparer.Ordinal).Zip(outcomes.Order(StringComparer.Ordinal)).Any(pair => !pair.First.StartsWith(pair.Second, StringComparison.Ordinal)))
        {
            _failing.Add(network.Tag);
            run.Report.Fail($"{network.Tag}'s {what} ended in \"{string.Join(' ', heard)}\", not \"{string.Join(' ', outcomes)}\"");
        }

        Check(run, network, Sheet.Top == null, $"{network.Tag}'s {what} left {Sheet.Top?.Name} on the screen.");
        Check(run, network, !PlatformZelcore.Current!.IsAdVisible(), $"{network.Tag}'s {what} left the ads blocked.");
    }

    /// <summary>Ends the run, since what follows would stumble over what this network left behind.</summary>
    void Check(Run run, Network network, bool condition, string failure)
    {
        if (condition)
            return;

        _failing.Add(network.Tag);
        run.Report["adapters"] = _failing.Count;
        run.Check(condition, failure);
    }
}
