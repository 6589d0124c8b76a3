using Vornex.Model;
using Vornex.Ui.Framework;
using Vornex.Ui.Garage;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    // The player starts opening the chest in the first slot, and the preview's video button cuts its waiting time.
    static void ShortenAChest(Run run)
    {
        run.WaitForWindow<MainWindow>();
        run.Click(run.Find<UIHangarChestItem>(item => item.ChestSlot?.Type == ChestSlotType.Slot1));
        var preview = run.WaitForWindow<ChestPreviewPopup>();
        run.Click(preview.StartOpenButton);
        run.WaitUntil(() => preview.ChestSlot?.State == ChestSlotState.Opening, "the chest to start opening");
        var slot = preview.ChestSlot!;
        var waiting = slot.OpenTimeRemaining;

        var skip = run.Find<Button>(button => button.Name == "SkipVideo", preview);
        run.Wait(0.5f);
        run.Shot("chest-preview");
        run.Click(skip);
        run.WaitUntil(() => Phone.Ads.OnScreen is not null, "the chest's video");
        var video = Phone.Ads.OnScreen!;
        run.WaitUntil(() => video.IsFinished, "the chest's video to play to its end");
        run.Shot("chest-video");
        run.Click("Continue");

        var type = slot.Type;
        run.WaitUntil(() => User.Current.ChestSlots[type] is var after
                && (after.State != ChestSlotState.Opening || after.OpenTimeRemaining < waiting - TimeSpan.FromMinutes(1)),
            "the chest's waiting time to be cut");
        if (run.TryWaitUntil(() => UI.ActiveWindow is RewardPopup, seconds: 3))
            run.WatchChestShow();
        if (UI.ActiveWindow is ChestPreviewPopup)
            run.Tap(Key.Escape);
        run.WaitForWindow<MainWindow>();
        run.Report["chestShortened"] = 1;
    }
}
