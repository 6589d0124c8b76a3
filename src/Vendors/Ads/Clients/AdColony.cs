using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

public enum AdOrientationType { AdColonyOrientationPortrait, AdColonyOrientationLandscape, AdColonyOrientationAll }

/// <summary>Rewarded videos from zones. Its callbacks are class-wide, as the vendor's are.</summary>
public static class AdColony
{
    internal const string Vendor = "AdColony";

    static AppOptions? _options;

    public static event Action<InterstitialAd>? OnRequestInterstitial, OnExpiring, OnOpened, OnClosed;
    public static event Action? OnRequestInterstitialFailed;
    public static event Action<string>? OnRequestInterstitialFailedWithZone;

    /// <summary>The zone, whether the reward was earned, the currency and the amount.</summary>
    public static event Action<string, bool, string, int>? OnRewardGranted;

    public static void Configure(string appId, AppOptions options, string[] zoneIds)
    {
        _options = options;
        AdNetwork.Tell(Vendor, $"configure {zoneIds.Length} zones {options}");
    }

    public static AppOptions GetAppOptions() => _options ?? new();

    public static void SetAppOptions(AppOptions options)
    {
        _options = options;
        AdNetwork.Tell(Vendor, $"options {options}");
    }

    public static void RequestInterstitialAd(string zoneId, AdOptions adOptions) => new InterstitialAd(zoneId).Slot.Load();

    public static void ShowAd(InterstitialAd ad) => ad.Slot.Show();

    public sealed class AppOptions
    {
        readonly SortedDictionary<string, object> _options = [];

        public AdOrientationType AdOrientation { get; set; } = AdOrientationType.AdColonyOrientationAll;

        public void SetOption(string name, object value) => _options[name] = value;
        public object? GetOption(string name) => _options.GetValueOrDefault(name);

        public override string ToString() => string.Join(' ', _options.Select(option => $"{option.Key}={option.Value}").Prepend($"{AdOrientation}"));
    }

    public sealed record AdOptions(bool ShowPrePopup, bool ShowPostPopup);

    /// <summary>One filled request. An ad that breaks on screen is reported as expiring: it can never be closed.</summary>
    public sealed class InterstitialAd
    {
        internal InterstitialAd(string zoneId)
        {
            ZoneId = zoneId;
            Slot = new(Vendor, AdFormat.Video)
            {
                Loaded = () => OnRequestInterstitial?.Invoke(this),
                LoadFailed = Refused,
                Expired = () => OnExpiring?.Invoke(this),
                ShowFailed = _ => OnExpiring?.Invoke(this),
                Opened = () => OnOpened?.Invoke(this),
                Completed = () => OnRewardGranted?.Invoke(ZoneId, true, "coins", 1),
                Closed = _ => OnClosed?.Invoke(this),
            };
        }

        public string ZoneId { get; }

        internal AdSlot Slot { get; }

        // Only an empty zone gets the plain report; every failure gets the one that names the zone.
        void Refused(AdError error)
        {
            if (error == AdError.NoFill)
                OnRequestInterstitialFailed?.Invoke();
            OnRequestInterstitialFailedWithZone?.Invoke(ZoneId);
        }
    }
}
