using System.Globalization;
using Vornex.Engine.Objects;
using Vornex.Vendors.Promo;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.CrossPromo;

/// <summary>
/// The bridge to the maker's native player of cross-promotion videos, the plug-in class "duz.quelmi.cpads.CPVideoPlayerPlugin": it
/// plays the stream last loaded, and reports to the object named "CrossPromoAdsManager".
/// </summary>
public sealed class CrossPromoAdsBinding : Component
{
    public static void LoadStream(string source, int duration, int exitTime, string loop) =>
        _LoadStream(source, duration.ToString(CultureInfo.InvariantCulture), exitTime.ToString(CultureInfo.InvariantCulture), loop);

    /// <summary>"LoadStream" takes the source, the duration and the exit time; the loop is not passed on.</summary>
    public static void _LoadStream(string source, string duration, string exitTime, string loop) =>
        CPVideoPlayerPlugin.LoadStream(source, duration, exitTime);

    public static void ShowVideo() => _CPShowVideo();

    // The phone's player plays over the game's one activity, so it is started without being handed it.
    public static void _CPShowVideo() => CPVideoPlayerPlugin.StartVideo();
}

/// <summary>Receives the video player's reports, which arrive by the name of its scene object with one text that is not read.</summary>
public sealed class CrossPromoAdsManager : Component
{
    public event AdAction? CrossPromoAdsManagerVideoClickEvent, CrossPromoAdsManagerVideoSuccessEvent, CrossPromoAdsManagerVideoCloseEvent;
    public event AdAction? CrossPromoAdsManagerVideoFailEvent, CrossPromoAdsManagerVideoCanceledEvent;

    public void VideoClicked(string error) =>
        Report("CrossPromoAdsManager : CrossPromoAds Video Click", CrossPromoAdsManagerVideoClickEvent);

    public void VideoSuccess(string error) =>
        Report("CrossPromoAdsManager : CrossPromoAds Video Success", CrossPromoAdsManagerVideoSuccessEvent);

    public void VideoClose(string error) =>
        Report("CrossPromoAdsManager : CrossPromoAds Video Close", CrossPromoAdsManagerVideoCloseEvent);

    public void VideoFail(string error) =>
        Report("CrossPromoAdsManager : CrossPromoAds Video Fail", CrossPromoAdsManagerVideoFailEvent);

    public void VideoCanceled(string error) =>
        Report("CrossPromoAdsManager : CrossPromoAds Video Canceled", CrossPromoAdsManagerVideoCanceledEvent);

    static void Report(string line, AdAction? outcome)
    {
        ZelLogger.Log(line);
        outcome?.Invoke();
    }
}
