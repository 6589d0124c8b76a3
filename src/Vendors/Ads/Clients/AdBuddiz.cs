using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>
/// Full-screen ads that the library keeps loaded by itself while its listener is active. It answers by message to the game's object
/// named <see cref="Receiver"/>.
/// </summary>
public static class AdBuddiz
{
    internal const string Vendor = "AdBuddiz";

    /// <summary>The game's object that hears how each ad went.</summary>
    public const string Receiver = "AndroidAdbuddizProvider";

    internal static AdBuddizListener? Listener { get; set; }

    public static void ShowAd()
    {
        if (Listener == null)
            Tell("didFailToLoadInterstitialEvent", "Default");
        else
            Listener.Slot.Show();
    }

    internal static void Tell(string method, string text) => AdNetwork.After(0, () => Scenes.Find(Receiver)?.SendMessage(method, text));
}

/// <summary>The library's listener: while it is active, the library keeps an ad loaded, and tells the player when none comes.</summary>
public sealed class AdBuddizListener : Component
{
    internal AdSlot Slot { get; } = new(AdBuddiz.Vendor, AdFormat.Interstitial)
    {
        Loaded = () => AdBuddiz.Tell("didCacheInterstitialEvent", "Default"),

        // The library says so to the player itself, in a short notice of the phone's.
        LoadFailed = error => Phone.Dialogs.Toast($"AdBuddiz: {error}"),
        ShowFailed = _ => AdBuddiz.Tell("didFailToLoadInterstitialEvent", "Default"),
        Closed = _ => AdBuddiz.Tell("didFinishInterstitialEvent", "Default"),
    };

    protected override void OnEnable()
    {
        AdBuddiz.Listener = this;
        Slot.KeepLoaded();
    }

    protected override void OnDestroy()
    {
        Slot.Discard();
        if (AdBuddiz.Listener == this)
            AdBuddiz.Listener = null;
    }
}
