using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Vendors.Ads.Clients;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// AdBuddiz's full-screen ads, for interstitials and more games alike. The library loads by itself, and a show ends five seconds of
/// real time later unless the library has reported its end first.
/// </summary>
public sealed class AndroidAdbuddizProvider : AdProvider, IAdsProvider
{
    const float ShowSeconds = 5;

    bool isAdShow;
    float startAdTime, endAdTime;

    public bool IsAdShowed => isAdShow;

    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("Start AdBuddiz Initialization");
        Transform.MoveUnder(parent);
        new SceneObject(nameof(AdBuddizListener), parent).AddComponent<AdBuddizListener>();
        ZelLogger.Log("Finish AdBuddiz Initialization");
    }

    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public bool ShowAd(string variant)
    {
        Log.Info("ShowAd AdBuddiz android");
        isAdShow = true;
        AdBuddiz.ShowAd();
        StartTask(InstantFinish());
        return true;
    }

    // More games are the same ads, and end as an ad.
    public override bool ShowMoreGames(string variant)
    {
        AdBuddiz.ShowAd();
        isAdShow = true;
        StartTask(InstantFinish());
        return true;
    }

    // Every show restarts the one deadline, and the first timer past it ends the show.
    IEnumerator InstantFinish()
    {
        ZelLogger.Log("Start InstantFinish");
        startAdTime = Time.RealTime;
        endAdTime = startAdTime + ShowSeconds;
        ZelLogger.Log("instantFinish: TMP SOLUTION");
        while (Time.RealTime < endAdTime)
            yield return Wait.Frame;

        EndShow(OnEndOfAd);
        ZelLogger.Log("instantFinish: END");
    }

    // The end is told while the show still counts as on screen, and only then is it over.
    void EndShow(Action raise)
    {
        if (isAdShow)
            raise();
        isAdShow = false;
    }

    public void didFailToLoadInterstitialEvent(string location)
    {
        ZelLogger.Log($"didFailToLoadInterstitialEvent: {location}");
        EndShow(OnAdFail);
    }

    public void didFinishInterstitialEvent(string location)
    {
        ZelLogger.Log($"didFinishInterstitialEvent: {location}");
        EndShow(OnEndOfAd);
    }

    public void didCacheInterstitialEvent(string location) => ZelLogger.Log($"didCacheInterstitialEvent: {location}");

    public void didFailToLoadMoreAppsEvent()
    {
        ZelLogger.Log("didFailToLoadMoreAppsEvent");
        EndShow(OnEndOfMoreGames);
    }

    public void didFinishMoreAppsEvent(string text)
    {
        ZelLogger.Log($"didFinishMoreAppsEvent: {text}");
        if (text == "click")
            OnFalseBackFromBackground();
        EndShow(OnEndOfMoreGames);
    }

    public void didCacheMoreAppsEvent() => ZelLogger.Log("didCacheMoreAppsEvent");
}
