using Vornex.Backend;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Garage.Rewards;
using Vornex.Vendors;
using Vornex.Vendors.Ads.Screens;

namespace Vornex.Playtest;

// The chest in the first slot, and its preview's video button, which cuts an hour off its wait for each video watched to the end.
sealed partial class ServicesVerb
{
    static ChestPreviewPopup StartOpeningTheChest(Run run)
    {
        run.WaitForWindow<MainWindow>();
        run.Click(run.Find<UIHangarChestItem>(item => item.ChestSlot?.Type == ChestSlotType.Slot1));
        var preview = run.WaitForWindow<ChestPreviewPopup>();
        run.Click(preview.StartOpenButton);
        run.WaitUntil(() => ChestWait() is not null, "the chest to start opening");
        return preview;
    }

    /// <summary>Presses the video button once a video is ready, and waits for the video on screen.</summary>
    static AdView PressChestVideo(Run run, ChestPreviewPopup preview)
    {
        run.Click(run.Find<Button>(button => button.Name == "SkipVideo", preview));
        run.WaitUntil(() => Phone.Ads.OnScreen != null, "the chest's video");
        return Phone.Ads.OnScreen!;
    }

    static void WatchToTheEnd(Run run, AdView video, string shot)
    {
        run.WaitUntil(() => video.IsFinished, "the chest's video to play to its end");
        run.Shot(shot);
        run.Click("Continue");
    }

    /// <summary>A video watched to the end cuts the wait, and the preview stays open while the chest is still locked.</summary>
    static void ShortenTheChest(Run run, ChestPreviewPopup preview)
    {
        var waiting = ChestWait()!.Value;
        run.Wait(0.5f);
        run.Shot("chest-preview");
        WatchToTheEnd(run, PressChestVideo(run, preview), "chest-video");
        run.WaitUntil(() => ChestWait() is not { } left || left < waiting - TimeSpan.FromMinutes(1), "the chest's waiting time to be cut");
        run.WaitUntil(() => WasTracked("chest_time_skipped", "chest", nameof(ChestType.Nailed)), "the analytics vendor to hear of the cut");
        run.Report["chestShortened"] = 1;
    }

    // Closed early, a video gives nothing: the chest waits as long as before.
    static void CloseTheChestVideoEarly(Run run, ChestPreviewPopup preview)
    {
        var waiting = ChestWait()!.Value;
        var video = PressChestVideo(run, preview);
        run.Wait(1);
        run.Shot("chest-video-closing");
        run.Click(video.CloseButton!);
        run.WaitUntil(() => Phone.Ads.OnScreen == null && !ResponseWaitBlocker.IsShown, "the closed video to end");
        run.Wait(1);
        run.Check(ChestWait() is { } left && left > waiting - TimeSpan.FromMinutes(1), "a video closed early cut the chest's wait");
        run.Report["closedEarly"] = 1;
    }

    /// <summary>The chest's wait, while it is opening.</summary>
    static TimeSpan? ChestWait() =>
        User.Current.ChestSlots[ChestSlotType.Slot1] is { State: ChestSlotState.Opening } slot ? slot.OpenTimeRemaining : null;
}
