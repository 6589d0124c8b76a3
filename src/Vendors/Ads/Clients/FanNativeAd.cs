using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>
/// One of Audience Network's native ads: texts and the addresses of two pictures, which the game loads and draws itself. The
/// impression is logged when a registered button first shows, and the images-loaded notice comes once both pictures are in.
/// </summary>
public sealed class FanNativeAd(string placementId) : IDisposable
{
    readonly AdSlot _slot = new(AudienceNetwork.Vendor, AdFormat.Native);

    Advert? _advert;
    Button[] _clickables = [];

    public string PlacementId => placementId;

    public event Action? ImagesLoaded;

    public Action? NativeAdDidLoad { get; set; }
    public Action<string>? NativeAdDidFailWithError { get; set; }
    public Action? NativeAdWillLogImpression { get; set; }
    public Action? NativeAdDidClick { get; set; }

    public string? Title { get; private set; }
    public string? SocialContext { get; private set; }
    public string? CallToAction { get; private set; }
    public string? IconImageURL { get; private set; }
    public string? CoverImageURL { get; private set; }
    public Sprite? IconImage { get; private set; }
    public Sprite? CoverImage { get; private set; }

    /// <summary>The owner's clickable views report clicks; the first of them to show logs the impression.</summary>
    public void RegisterGameObjectForImpression(SceneObject owner, Button[] clickables)
    {
        _clickables = clickables;
        foreach (var clickable in clickables)
            clickable.Clicked += ReportClick;
        owner.GetOrAddComponent<NativeAdImpressions>().Watch(this, clickables);
    }

    public void LoadAd()
    {
        _slot.Loaded = () =>
        {
            if (_slot.Take() is not { } advert)
                return;

            _advert = advert;
            (Title, SocialContext, CallToAction) = (advert.Title, advert.SocialContext, advert.CallToAction);
            string address = $"https://cdn.audience.invalid/{Uri.EscapeDataString(advert.Title)}";
            (IconImageURL, CoverImageURL) = ($"{address}/icon.png", $"{address}/cover.png");
            NativeAdDidLoad?.Invoke();
        };
        _slot.LoadFailed = error => NativeAdDidFailWithError?.Invoke(error.ToString());
        _slot.Load();
    }

    public IEnumerator LoadIconImage(string url)
    {
        yield return Wait.RealSeconds(AdNetwork.AnswerSeconds);
        IconImage = _advert?.Icon;
        ReportImages();
    }

    public IEnumerator LoadCoverImage(string url)
    {
        yield return Wait.RealSeconds(AdNetwork.AnswerSeconds);
        CoverImage = _advert?.Cover;
        ReportImages();
    }

    public void ClearTitle() => Title = null;
    public void ClearSocialContext() => SocialContext = null;
    public void ClearCallToAction() => CallToAction = null;
    public void ClearCoverImage() => CoverImage = null;
    public void ClearIconImage() => IconImage = null;

    /// <summary>The next ad takes over the same buttons, so this one stops hearing them.</summary>
    public void Dispose()
    {
        foreach (var clickable in _clickables)
            clickable.Clicked -= ReportClick;
        _clickables = [];
        _slot.Discard();
    }

    internal bool HasAdvert => _advert != null;

    // An ad that the network cannot play breaks down as it shows.
    internal void ReportShown()
    {
        if (AdNetwork.Current.SupplyOf(_slot) == AdSupply.Unplayable)
            NativeAdDidFailWithError?.Invoke(AdError.PlaybackError.ToString());
        else
            NativeAdWillLogImpression?.Invoke();
    }

    void ReportClick() => NativeAdDidClick?.Invoke();

    void ReportImages()
    {
        if (IconImage != null && CoverImage != null)
            ImagesLoaded?.Invoke();
    }
}

/// <summary>Logs a native ad's impression once, in the first frame in which one of its clickable views is on screen.</summary>
sealed class NativeAdImpressions : Component
{
    FanNativeAd? _ad;
    Button[] _clickables = [];

    public void Watch(FanNativeAd ad, Button[] clickables) => (_ad, _clickables) = (ad, clickables);

    protected override void Update()
    {
        if (_ad is not { HasAdvert: true } ad || !Array.Exists(_clickables, button => button != null && button.SceneObject.ActiveInHierarchy))
            return;

        _ad = null;
        ad.ReportShown();
    }
}
