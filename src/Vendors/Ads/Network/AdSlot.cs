using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Vendors.Ads.Screens;

namespace Vornex.Vendors.Ads.Network;

public enum AdError { NoFill, NetworkError, NotLoaded, PlaybackError }

/// <summary>
/// A place for one ad at a time, which a vendor's client loads and shows. Every report comes in a later frame than the call that
/// caused it. A show ends in <see cref="ShowFailed"/>, or else in <see cref="Opened"/> and later <see cref="Closed"/>.
/// </summary>
sealed class AdSlot(string vendor, AdFormat format)
{
    const float RetrySeconds = 5;

    bool _keepsLoaded, _isOpening, _isDiscarded;
    AdView? _view;

    public string Vendor => vendor;
    public AdFormat Format => format;
    public bool IsReady => Network.Stock.Contains(this);
    public bool IsShowing => _isOpening || _view != null;

    /// <summary>Where a banner goes.</summary>
    public Anchor Position { get; set; } = Anchor.Bottom;

    public Action? Loaded { get; set; }
    public Action<AdError>? LoadFailed { get; set; }
    public Action? Expired { get; set; }
    public Action<AdError>? ShowFailed { get; set; }
    public Action? Opened { get; set; }

    /// <summary>While the ad is still up. A click also closes an interstitial.</summary>
    public Action? Clicked { get; set; }

    /// <summary>A video has played to its end; its last card is still up.</summary>
    public Action? Completed { get; set; }

    /// <summary>After the game's resume, with whether it was a video that played to its end.</summary>
    public Action<bool>? Closed { get; set; }

    static AdNetwork Network => AdNetwork.Current;

    /// <summary>Each call gets an answer of its own.</summary>
    public void Load()
    {
        var supply = Network.SupplyOf(this);
        if (supply != AdSupply.Silence)
            AdNetwork.After(AdNetwork.AnswerSeconds, () => Answer(supply));
    }

    /// <summary>For a vendor that loads by itself: now, after each show, and a while after each failure.</summary>
    public void KeepLoaded()
    {
        _keepsLoaded = true;
        Load();
    }

    /// <summary>Hands the ad to a client that draws it itself, as a native one; null when none is loaded.</summary>
    public Advert? Take() => Network.Stock.Remove(this) ? Network.NextAdvert() : null;

    /// <summary>Uses the ad up, unless it is an offer wall.</summary>
    public void Show()
    {
        if (!IsReady)
        {
            AdNetwork.After(0, () => ShowFailed?.Invoke(AdError.NotLoaded));
            return;
        }

        if (format != AdFormat.OfferWall)
            Network.Stock.Remove(this);
        _isOpening = true;
        AdNetwork.After(0, Open);
    }

    /// <summary>Takes the ad off the screen as the player would. One about to appear is reported closed, and never opened.</summary>
    public void Close()
    {
        if (_view != null)
            _view.Close();
        else if (_isOpening)
            AdNetwork.After(0, () => Closed?.Invoke(false));

        (_view, _isOpening) = (null, false);
    }

    /// <summary>Closes it for good: whatever is loaded or loading is dropped, and nothing more is reported.</summary>
    public void Discard()
    {
        (Loaded, LoadFailed, Expired, ShowFailed, Closed) = (null, null, null, null, null);
        (_isDiscarded, _keepsLoaded) = (true, false);
        Network.Stock.Remove(this);
        Close();
    }

    internal void ReportExpiry()
    {
        AdNetwork.After(0, () => Expired?.Invoke());
        Reload();
    }

    void Answer(AdSupply supply)
    {
        if (_isDiscarded)
            return;

        if (supply is AdSupply.Fill or AdSupply.Unplayable)
        {
            Network.Stock.Add(this);
            Loaded?.Invoke();
            return;
        }

        LoadFailed?.Invoke(supply == AdSupply.NoFill ? AdError.NoFill : AdError.NetworkError);
        if (_keepsLoaded)
            AdNetwork.After(RetrySeconds, Load);
    }

    void Open()
    {
        if (!_isOpening)
            return;

        _isOpening = false;
        Reload();
        if (Network.SupplyOf(this) == AdSupply.Unplayable)
        {
            BreakDown();
            return;
        }

        if (_view != null)
            _view.Close();
        _view = AdView.Open(this, Network.NextAdvert());
        Opened?.Invoke();
    }

    void Reload()
    {
        if (_keepsLoaded && !IsReady)
            Load();
    }

    // A broken ad still covers the game for a moment: the adapter has announced a pause, and that pause must come.
    void BreakDown()
    {
        if (format == AdFormat.Banner)
        {
            ReportBreakdown();
            return;
        }

        var sheet = Sheet.Open("Broken ad", Kit.Group(Kit.Backdrop(Theme.Well), Kit.Spinner()));
        AdNetwork.After(2 * AdNetwork.AnswerSeconds, () => sheet.Close(ReportBreakdown));

        void ReportBreakdown() => ShowFailed?.Invoke(AdError.PlaybackError);
    }
}
