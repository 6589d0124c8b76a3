using Vornex.Vendors.Ads.Network;
using Vornex.Vendors.Ads.Screens;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static IAdNetwork Ads => AdNetwork.Current;
}

public enum AdFormat { Video, Interstitial, Banner, Native, OfferWall }

public enum AdSupply
{
    Fill,
    NoFill,
    Error,

    /// <summary>A load is never answered.</summary>
    Silence,

    /// <summary>An ad loads, and then breaks down on screen.</summary>
    Unplayable,
}

/// <summary>The one simulated ad network. Each vendor's client sits on it under the vendor's name, and this steers them all.</summary>
public interface IAdNetwork : IStandIn
{
    /// <summary>A vendor's name, and what its client was told that changes no ad: set-up, consent, tracking.</summary>
    event Action<string, string>? Told;

    /// <summary>The video, interstitial or offer wall that covers the game.</summary>
    AdView? OnScreen { get; }

    AdView? Banner { get; }

    /// <summary>Null stands for every vendor, or every format. Where calls overlap, the last one holds.</summary>
    void SetSupply(AdSupply supply, string? vendor = null, AdFormat? format = null);

    /// <summary>Every ad that is loaded and not yet shown goes stale.</summary>
    void ExpireAds();
}
