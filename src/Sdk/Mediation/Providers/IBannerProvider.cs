using Zel.Core;

namespace Zel.Mediation;

public interface IBannerProvider
{
    /// <summary>Carries the provider's tag.</summary>
    event AdActionString? ClickOnBannerEvent;

    event AdAction? BannerHideEvent;

    /// <summary>A banner that was accepted has failed to appear.</summary>
    event AdAction? BannerIsNotShownEvent;

    bool IsBannerShowed { get; }
    bool IsBannerEnable { get; set; }

    bool ShowBanner(BannerPosition position);

    /// <summary>True when there was one to hide, and <see cref="BannerHideEvent"/> follows.</summary>
    bool HideBanner();
}

public interface ILocationBannersProvider
{
    bool ShowBannerWithLocation(string location, BannerPosition position);
}
