/*
 * Turns ad slots and a points balance into the instance events of one component. Connect and
 * GetCurrencyBalance put a question to the network, and the answer comes as an event.
 * CreatePlacement picks a format by name, wires a new slot to these events and wraps it in a
 * TapjoyPlacement, through which the game then requests and shows content. The balance is held by
 * AdNetwork under the vendor's name, not here.
 */
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

public sealed class Tapjoy : Component
{
    internal const string Vendor = "Tapjoy";
    const string Currency = "points";

    public event Action? ConnectSuccess, ConnectFailure, VideoStart, VideoComplete;
    public event Action<string>? VideoError, CurrencyBalanceFailure, SpendCurrencyFailure;
    public event Action<string, int>? CurrencyBalance, SpendCurrencyResponse, EarnedCurrency;
    public event Action<TapjoyPlacement>? RequestSuccess, ContentReady, ContentShow, ContentDismiss;
    public event Action<TapjoyPlacement, string>? RequestFailure;

    /// <summary>Carries the library's callbacks; the app makes one copy of it.</summary>
    public static SceneObject HostTemplate =>
        Templates.Of("Zelcore/Tapjoy/TapjoySollux", () => new SceneObject(Vendor).AddComponent<Tapjoy>().SceneObject);

    /// <summary>
    /// Changed only by OnConnected; a connection attempt that gets no answer leaves it as it was.
    /// </summary>
    public bool IsConnected { get; private set; }

    /// <summary>
    /// Read afresh each time, so a delayed callback reports the balance as it is when the callback
    /// runs.
    /// </summary>
    static int Balance => AdNetwork.Current.PointsAt(Vendor);

    /// <summary>Held by the library itself, so it may be set before it connects, or with no connection at all.</summary>
    public static void SubjectToGDPR(bool isSubject) => AdNetwork.Tell(Vendor, $"subjectToGDPR {isSubject}");

    public static void TrackPurchaseInGooglePlayStore(string skuDetails, string purchaseData, string dataSignature) =>
        AdNetwork.Tell(Vendor, $"purchase {skuDetails} {purchaseData} {dataSignature}");

    /// <summary>
    /// Invariant formatting keeps the price as 1.5 on devices whose language writes 1,5.
    /// </summary>
    public static void TrackPurchaseInAppleAppStore(string productId, string currencyCode, double price, string transactionId) =>
        AdNetwork.Tell(Vendor, FormattableString.Invariant($"purchase {productId} {currencyCode} {price} {transactionId}"));

    public void SetDebugEnabled(bool isEnabled) => AdNetwork.Tell(Vendor, $"debug {isEnabled}");
    public void TrackEvent(string name, long value) => AdNetwork.Tell(Vendor, $"event {name} {value}");

    public void TrackEvent(string category, string name, string parameter, long value) =>
        AdNetwork.Tell(Vendor, $"event {category} {name} {parameter} {value}");

    /// <summary>
    /// ConnectFailure can come two ways: from the network's failure to answer, or from OnConnected.
    /// </summary>
    public void Connect(string sdkKey) => AdNetwork.Ask(() => OnConnected(sdkKey), () => ConnectFailure?.Invoke());

    public void GetCurrencyBalance() =>
        AdNetwork.Ask(() => CurrencyBalance?.Invoke(Currency, Balance), () => CurrencyBalanceFailure?.Invoke("No connection"));

    /// <summary>
    /// The balance changes at once, but the answer comes after this method has returned. Two spends
    /// of 3 from 10 in a row therefore both report 4.
    /// </summary>
    public void SpendCurrency(int amount)
    {
        // Spending exactly the balance is allowed: with 10 points, 10 passes and 11 fails with
        // nothing taken.
        if (amount > Balance)
        {
            AdNetwork.After(0, () => SpendCurrencyFailure?.Invoke("Balance too low"));
            return;
        }

        AdNetwork.Current.AddPoints(Vendor, -amount);
        AdNetwork.After(0, () => SpendCurrencyResponse?.Invoke(Currency, Balance));
    }

    /// <summary>The vendor's dashboard would say what a placement shows; here its name does.</summary>
    public TapjoyPlacement CreatePlacement(string name)
    {
        // Case counts, and only the video test is by prefix: "video_bonus" is a video, while
        // "Video" and "offerwall2" are interstitials.
        var format = name.StartsWith("video", StringComparison.Ordinal) ? AdFormat.Video : name == "offerwall" ? AdFormat.OfferWall : AdFormat.Interstitial;
        var slot = new AdSlot(Vendor, format);
        // Made before the callbacks are wired, because they hand this same object to the
        // listeners.
        var placement = new TapjoyPlacement(name, slot);
        slot.Loaded = () => OnLoaded(placement);
        slot.LoadFailed = error => OnLoadFailed(placement, error);
        slot.Opened = () => ContentShow?.Invoke(placement);
        slot.Closed = _ => ContentDismiss?.Invoke(placement);
        // A failed show also ends in ContentDismiss, so a listener waiting for the content to go
        // away is released.
        slot.ShowFailed = _ => ContentDismiss?.Invoke(placement);
        // Must follow the assignments above: ReportPlayback adds to those handlers, and a later
        // plain assignment would wipe out what it added.
        if (format == AdFormat.Video)
            ReportPlayback(slot);
        else if (format == AdFormat.OfferWall)
            slot.Clicked = () => EarnedCurrency?.Invoke(Currency, Balance);
        return placement;
    }

    /// <summary>
    /// Added handlers run after the ones already set, so ContentShow precedes VideoStart, and
    /// ContentDismiss precedes VideoError or VideoComplete.
    /// </summary>
    void ReportPlayback(AdSlot video)
    {
        video.Opened += () => VideoStart?.Invoke();
        video.ShowFailed += error => VideoError?.Invoke(error.ToString());
        // A video closed early raises only ContentDismiss.
        video.Closed += isWatched => (isWatched ? VideoComplete : null)?.Invoke();
    }

    void OnConnected(string sdkKey)
    {
        // Set before the event, so that handlers already read the new state.
        IsConnected = sdkKey != "";
        (IsConnected ? ConnectSuccess : ConnectFailure)?.Invoke();
    }

    void OnLoaded(TapjoyPlacement placement)
    {
        RequestSuccess?.Invoke(placement);
        ContentReady?.Invoke(placement);
    }

    void OnLoadFailed(TapjoyPlacement placement, AdError error)
    {
        // No fill counts as an answered request: RequestSuccess comes without ContentReady.
        // Listeners tell the two cases apart by ContentReady or IsContentAvailable.
        if (error == AdError.NoFill)
            RequestSuccess?.Invoke(placement);
        else
            RequestFailure?.Invoke(placement, error.ToString());
    }
}

/// <summary>
/// A named handle on one slot. Its outcomes are raised on the Tapjoy component that created it,
/// with this object as the argument.
/// </summary>
public sealed class TapjoyPlacement
{
    readonly AdSlot _slot;

    internal TapjoyPlacement(string name, AdSlot slot) => (Name, _slot) = (name, slot);

    public string Name { get; }

    /// <summary>An answered request brought content. Here that is also ready at once.</summary>
    public bool IsContentAvailable => _slot.IsReady;

    public bool IsContentReady => _slot.IsReady;

    public void RequestContent() => _slot.Load();
    public void ShowContent() => _slot.Show();
}
