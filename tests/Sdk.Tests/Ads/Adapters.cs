namespace Zel.Tests;

/// <param name="EarlyClose">How a video ends that the player closes early: "cancelled", "failed" or "reward:1".</param>
/// <param name="Needs">The tag of the adapter through which this one works.</param>
/// <param name="LoadFailureFails">Whether a video that fails to load is reported as a failed watch, also with none on screen.</param>
/// <param name="BrokenStaysUp">Whether an interstitial that breaks on screen is reported failed and stays up until the player closes it.</param>
/// <param name="BrokenVideo">How a video ends that breaks as it starts: "failed", or "cancelled" for a network that calls it unwatched.</param>
public sealed record Adapter(
    string Tag, AdFormat[] Formats, string EarlyClose = "cancelled", int Reward = 1, string Needs = "", bool LoadFailureFails = false,
    bool BrokenStaysUp = false, string BrokenVideo = "failed");

/// <summary>Every adapter that can show something, by its tag in the registry. A native ad counts as an interstitial.</summary>
public static class Adapters
{
    const AdFormat Video = AdFormat.Video, Interstitial = AdFormat.Interstitial, Banner = AdFormat.Banner, OfferWall = AdFormat.OfferWall;

    public static Adapter[] All { get; } =
    [
        new("TJ", [Video, Interstitial, OfferWall]),
        new("AdMob", [Video, Interstitial, Banner], LoadFailureFails: true),
        new("AC", [Video], EarlyClose: "reward:1"),
        new("SS", [Video, Interstitial, OfferWall], EarlyClose: "reward:1"),
        new("CB", [Video, Interstitial], Reward: 10),
        new("CBCP", [Video], Reward: 10, Needs: "CB"),
        new("NX", [Video, Interstitial], EarlyClose: "failed"),
        new("NX2", [Video], EarlyClose: "failed", Needs: "NX"),
        new("AOB", [Video]),
        new("SX", [Video]),
        new("DFP", [Video, Interstitial, Banner], Needs: "AdMob", LoadFailureFails: true),
        new("ABZ", [Interstitial]),
        new("AL", [Video, Interstitial, Banner], EarlyClose: "reward:1"),
        new("LB", [Video, Interstitial], EarlyClose: "failed"),
        new("AA", [Interstitial, Banner]),
        new("AOL", [Video, Interstitial, Banner], EarlyClose: "reward:1"),
        new("FL", [Video]),
        new("VU", [Video], BrokenVideo: "cancelled"),
        new("AS", [Video, Interstitial, Banner]),
        new("MM", [Interstitial, Banner]),
        new("FB", [Video, Interstitial, Banner]),
        new("NA", [Interstitial], BrokenStaysUp: true),
    ];
}
