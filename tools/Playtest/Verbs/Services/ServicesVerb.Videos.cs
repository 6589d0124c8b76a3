using Vornex.Services;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    static void WatchVideos(Run run)
    {
        run.WaitUntil(() => AdsManager.Instance.IsReady(false), "a rewarded video to be ready");
        run.Check(Watch(run, finish: true), "a video watched to its end gave no reward");
        run.WaitUntil(() => AdsManager.Instance.IsReady(false), "a second video to be ready");
        run.Check(!Watch(run, finish: false), "a video closed early gave a reward");
        run.Report["videosWatched"] = 1;
    }

    static bool Watch(Run run, bool finish)
    {
        bool? watched = null;
        AdsManager.Instance.Show(false, isWatched => watched = isWatched);
        run.WaitUntil(() => Phone.Ads.OnScreen is not null, "the video to open");
        var video = Phone.Ads.OnScreen!;
        if (finish)
        {
            run.WaitUntil(() => video.IsFinished, "the video to play to its end");
            run.Shot("video-finished");
            run.Click("Continue");
        }
        else
        {
            run.Wait(1);
            run.Click(video.CloseButton!);
        }

        run.WaitUntil(() => watched is not null, "the video's outcome");
        return watched!.Value;
    }
}
