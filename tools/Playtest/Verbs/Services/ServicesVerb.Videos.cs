using Vornex.Services;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    static void WatchVideos(Run run)
    {
        run.WaitUntil(() => AdsManager.Instance.IsReady(true), "a rewarded video to be ready");
        ShortenAChest(run);
        run.WaitUntil(() => AdsManager.Instance.IsReady(false), "a second video to be ready");
        run.Check(!CloseEarly(run), "a video closed early gave a reward");
        FallOver(run);
        run.Report["videosWatched"] = 3;
    }

    // The first network's video breaks down on screen, and the second network's plays instead.
    static void FallOver(Run run)
    {
        Phone.Ads.SetSupply(AdSupply.Unplayable, "Tapjoy", AdFormat.Video);
        Phone.Ads.ExpireAds();
        run.WaitUntil(() => AdsManager.Instance.IsReady(false), "a video to be ready again");

        bool? watched = null;
        var asked = new List<string>();
        Zel.Core.ZelActionString ask = asked.Add;
        Zel.Core.Zelcore.VideoWillShowEvent += ask;
        AdsManager.Instance.Show(false, isWatched => watched = isWatched);
        run.WaitUntil(() => Phone.Ads.OnScreen is { Vendor: "AdMob" }, "the second network's video");
        Zel.Core.Zelcore.VideoWillShowEvent -= ask;
        run.Check(asked.SequenceEqual(["TJ", "AdMob"]), $"the networks were asked in this order: {string.Join(", ", asked)}");
        var video = Phone.Ads.OnScreen!;
        run.WaitUntil(() => video.IsFinished, "the second network's video to play to its end");
        run.Click("Continue");
        run.WaitUntil(() => watched is not null, "the fall-over video's outcome");
        run.Check(watched == true, "the second network's video gave no reward");
        run.Report["fellOverTo"] = "AdMob";
        Phone.Ads.SetSupply(AdSupply.Fill);
    }

    static bool CloseEarly(Run run)
    {
        bool? watched = null;
        AdsManager.Instance.Show(false, isWatched => watched = isWatched);
        run.WaitUntil(() => Phone.Ads.OnScreen is not null, "the video to open");
        run.Wait(1);
        run.Click(Phone.Ads.OnScreen!.CloseButton!);
        run.WaitUntil(() => watched is not null, "the video's outcome");
        return watched!.Value;
    }
}
