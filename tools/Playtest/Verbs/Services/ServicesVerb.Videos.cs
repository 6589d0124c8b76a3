/*
 * Plays three videos for one chest from the same open preview: one watched to the end, one closed
 * early, and one where a second network steps in. The order matters, since the first two steps
 * read the chest's remaining wait and need it still opening, while FallOver ends with it opened
 * and the main window back.
 */
using Vornex.Engine.Input;
using Vornex.Services;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    static void WatchVideos(Run run)
    {
        run.WaitUntil(() => AdsManager.Instance.IsReady(true), "a rewarded video to be ready");
        var preview = StartOpeningTheChest(run);
        ShortenTheChest(run, preview);
        CloseTheChestVideoEarly(run, preview);
        FallOver(run, preview);
        // The videos played to the end, in ShortenTheChest and FallOver; the one closed early is
        // not among them.
        run.Report["videosWatched"] = 2;
    }

    // The first network's video breaks down on screen, and the second network's plays instead; its hour opens the chest.
    static void FallOver(Run run, ChestPreviewPopup preview)
    {
        // Set before the expiry, so that the videos fetched as replacements already come under the
        // new supply.
        Phone.Ads.SetSupply(AdSupply.Unplayable, "Tapjoy", AdFormat.Video);
        Phone.Ads.ExpireAds();
        // The networks hear of the expiry in a later frame: until then the old videos still look ready.
        run.WaitUntil(() => !AdsManager.Instance.IsReady(true), "the expired videos to be dropped");
        run.WaitUntil(() => AdsManager.Instance.IsReady(true), "a video to be ready again");

        var asked = new List<string>();
        using (new Hearing().Listen<Zel.Core.ZelActionString>(
            h => Zel.Core.Zelcore.VideoWillShowEvent += h, h => Zel.Core.Zelcore.VideoWillShowEvent -= h, asked.Add))
        {
            // The view returned here may be the failing network's, so it is dropped and the one on
            // screen is read again below.
            PressChestVideo(run, preview);
            run.WaitUntil(() => Phone.Ads.OnScreen is { Vendor: "AdMob" }, "the second network's video");
        }

        run.Check(asked.SequenceEqual(["TJ", "AdMob"]), $"the networks were asked in this order: {string.Join(", ", asked)}");

        WatchToTheEnd(run, Phone.Ads.OnScreen!, "chest-video-second-network");
        run.WaitUntil(() => ChestWait() is null, "the second network's video to open the chest");
        // Neither window is certain to be up, so this wait may run out without failing the run.
        if (run.TryWaitUntil(() => UI.ActiveWindow is RewardPopup, seconds: 5))
            run.WatchChestShow();
        if (UI.ActiveWindow is ChestPreviewPopup)
            run.Tap(Key.Escape);
        run.WaitForWindow<MainWindow>();
        run.Report["fellOverTo"] = "AdMob";
        Phone.Ads.SetSupply(AdSupply.Fill);
    }
}
