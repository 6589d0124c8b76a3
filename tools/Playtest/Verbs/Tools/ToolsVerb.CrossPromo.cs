/*
 * Starts the cross-promotion mechanism, waits for its campaign document, then opens interstitials,
 * rectangles, banners, a screen ad and a video in turn and writes the counts to the run's report.
 * ShowCrossPromotion drives the sequence and hands one mechanism instance to the helpers. Two
 * loops repeat a show and a close until the mechanism raises its failure event. The formats before
 * the video share promo.Display, so one ad has to be gone before the next opens; the video is
 * followed through CPVideoPlayerPlugin and a listener component instead.
 */
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Objects;
using Vornex.Vendors.Promo;
using Zel.CrossPromo;
using Zel.Mediation;

namespace Vornex.Playtest;

// The cross-promotion engine stays unstarted in the game; here a host starts it and shows every layout until the caps stop them.
sealed partial class ToolsVerb
{
    static void ShowCrossPromotion(Run run)
    {
        // The platform object has to exist by now, since its transform is handed to the mechanism.
        // Instance is read after the wait, when initialization is over and the campaigns can be
        // counted.
        ZelCrossPromoMechanism.StartCrossPromoMechanism(PlatformZelcore.Current!.Transform);
        run.WaitUntil(() => ZelCrossPromoMechanism.IsAfterInitialization, "the campaign document");
        var promo = ZelCrossPromoMechanism.Instance!;
        run.Report["campaigns"] = promo.Campaigns.Count;

        run.Report["interstitialsBeforeCap"] = ShowUntilCapped(run, promo, "DEFAULT", "cross-promo-fullscreen");
        run.Report["rectsBeforeCap"] = ShowUntilCapped(run, promo, "RECT", "cross-promo-rect");
        run.Report["bannersBeforeCap"] = ShowBannersUntilCapped(run, promo);

        promo.ShowScreenAd("SCREEN");
        run.WaitUntil(() => promo.Display.IsDisplayed, "the screen ad");
        run.Shot("cross-promo-screen-ad");
        promo.HideScreenAd();
        // Hiding is checked without a wait, so the display and the camera's use count must both be
        // back to rest when HideScreenAd returns.
        run.Check(!promo.Display.IsDisplayed && ZelCameraControler.Uses == 0, "The screen ad left the overlay camera in use.");
        PlayVideo(run, promo);
    }

    // A host hears the player through the mechanism's empty "CrossPromoAdsManager" object, which it gives the listener.
    static void PlayVideo(Run run, ZelCrossPromoMechanism promo)
    {
        // Collects the listener's events by name in the order they arrive. The handlers are
        // attached before anything is cached or shown, so an early failure is recorded too.
        var reports = new List<string>();
        var manager = Scenes.Find("CrossPromoAdsManager")!.AddComponent<CrossPromoAdsManager>();
        manager.CrossPromoAdsManagerVideoClickEvent += () => reports.Add("click");
        manager.CrossPromoAdsManagerVideoSuccessEvent += () => reports.Add("success");
        manager.CrossPromoAdsManagerVideoCloseEvent += () => reports.Add("close");
        manager.CrossPromoAdsManagerVideoCanceledEvent += () => reports.Add("canceled");
        manager.CrossPromoAdsManagerVideoFailEvent += () => reports.Add("fail");

        string? cached = null;
        promo.VideoCacheSucces += app => cached = app;
        promo.CacheVideo("VIDEO", "VIDEO");
        // No wait stands between CacheVideo and this check, so the cache event has to arrive
        // during the call itself.
        run.Check(cached is not null, "The video campaign gave no video to load.");
        promo.ShowVideoForCoin("VIDEO");
        run.WaitUntil(() => CPVideoPlayerPlugin.OnScreen != null, "the cross-promotion video");
        var player = CPVideoPlayerPlugin.OnScreen!;
        run.Wait(1);
        run.Shot("cross-promo-video");
        run.Click(player.InstallButton);
        run.WaitUntil(() => reports.Contains("click"), "the video's click to reach the listener");
        // The click on the install button must not end the video: it still has to finish and
        // report success before the close button is used.
        run.WaitUntil(() => player.IsFinished && reports.Contains("success"), "the video to play to its end");
        run.Wait(0.3f);
        run.Shot("cross-promo-video-end");
        run.Click(player.CloseButton);
        run.WaitUntil(() => reports.Contains("close"), "the video player to close");
        run.Check(!reports.Contains("canceled") && !reports.Contains("fail"), "The video reported " + string.Join(", ", reports));
        run.Report["videoReports"] = string.Join(",", reports);
    }

    /// <summary>
    /// Returns how many interstitials the location gave before one was refused. With a cap of
    /// three, passes one to three raise shown to 3, the fourth sets isFailed and leaves the loop,
    /// and 3 is returned.
    /// </summary>
    static int ShowUntilCapped(Run run, ZelCrossPromoMechanism promo, string location, string shot)
    {
        int shown = 0;
        while (shown < 10)
        {
            bool isFailed = false;
            void Failed(string at) => isFailed = true;
            // The failure handler is attached before the show call, so a refusal raised inside
            // that call is not missed. The using block limits it to this attempt, and each pass
            // has its own flag.
            using (new Hearing().Listen<AdAction<string>>(h => promo.InterstitialFailEvent += h, h => promo.InterstitialFailEvent -= h, Failed))
            {
                promo.ShowInterstitial(location, false);
                run.WaitUntil(() => promo.Display.IsDisplayed || isFailed, $"a cross-promotion interstitial at {location}");
            }

            if (isFailed)
                break;

            // The comparison sees the count before the increment, so the picture is taken on the
            // first pass while later passes are still counted.
            if (shown++ == 0)
            {
                run.Wait(0.2f);
                run.Shot(shot);
            }

            run.ClickAt(Gui.Flip(promo.Display.CloseRect.Center));
            run.WaitUntil(() => !promo.Display.IsDisplayed, "the interstitial to close");
        }

        // Zero means that nothing was displayed, and ten means that the loop ran out before any
        // refusal; both fail the check.
        run.Check(shown is > 0 and < 10, $"{shown} interstitials at {location} before the cap.");
        return shown;
    }

    /// <summary>
    /// Works as ShowUntilCapped does, with the banner's own failure event, and closes through
    /// HideBanner instead of a click on a close button.
    /// </summary>
    static int ShowBannersUntilCapped(Run run, ZelCrossPromoMechanism promo)
    {
        int shown = 0;
        while (shown < 10)
        {
            bool isFailed = false;
            void Failed(string at) => isFailed = true;
            using (new Hearing().Listen<AdAction<string>>(h => promo.BannerFailEvent += h, h => promo.BannerFailEvent -= h, Failed))
            {
                promo.ShowBanner("BANNER");
                run.WaitUntil(() => promo.Display.IsDisplayed || isFailed, "a cross-promotion banner");
            }

            if (isFailed)
                break;

            if (shown++ == 0)
            {
                run.Wait(0.2f);
                run.Shot("cross-promo-banner");
            }

            promo.HideBanner();
            run.WaitUntil(() => !promo.Display.IsDisplayed, "the banner to hide");
        }

        run.Check(shown is > 0 and < 10, $"{shown} banners before the cap.");
        return shown;
    }
}
