using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Playtest;

/// <summary>Opening chests as a player does. Each step starts and ends on the main menu.</summary>
static class ChestSteps
{
    /// <summary>Opens the chest in a menu slot, paying gems for what is left of its wait, and clicks through its show.</summary>
    /// <returns>The cards that the show revealed.</returns>
    public static int OpenChest(this Run run, int slot)
    {
        run.WaitForWindow<MainWindow>();
        var item = run.Find<UIHangarChestItem>(chest => chest.ChestSlot?.Type == (ChestSlotType)(slot + 1));
        var state = item.ChestSlot!.State;
        run.Check(state != ChestSlotState.Empty, $"Chest slot {slot} is empty.");
        run.Click(item);
        if (state != ChestSlotState.Opened)
        {
            var preview = run.WaitForWindow<ChestPreviewPopup>();
            run.Click(preview.OpenForGemsButton);
        }

        int cards = run.WatchChestShow();
        run.WaitForWindow<MainWindow>();
        return cards;
    }

    /// <summary>Starts the wait for a chest in a menu slot, and leaves its preview.</summary>
    public static void StartUnlocking(this Run run, int slot)
    {
        run.Click(run.Find<UIHangarChestItem>(chest => chest.ChestSlot?.Type == (ChestSlotType)(slot + 1)));
        var preview = run.WaitForWindow<ChestPreviewPopup>();
        run.Click(preview.StartOpenButton);
        run.WaitUntil(() => preview.ChestSlot?.State == ChestSlotState.Opening, "the chest to start unlocking");
        run.Tap(Key.Escape);
        run.WaitForWindow<MainWindow>();
    }

    /// <summary>Taps through an opening chest: its cards, then its summary, until the show has closed.</summary>
    /// <returns>The cards that were revealed.</returns>
    public static int WatchChestShow(this Run run)
    {
        const int MostTaps = 40;
        var popup = run.WaitForWindow<RewardPopup>();
        run.WaitUntil(() => run.ShowsText(Localisation.ScreenStrings.TapToContinue, popup), "the chest to open");
        int cards = 0;
        for (int taps = 0; UI.ActiveWindow is RewardPopup; taps++)
        {
            run.Check(taps < MostTaps, "The chest's show does not come to an end.");
            var preview = UI.Instance.RewardItemPreview;
            run.WaitUntil(() => !preview.IsDisableTouch && !UI.Instance.IsSwitchingWindow, "the card to settle");
            if (preview.SceneObject.ActiveSelf && preview.Item != null)
                cards++;
            if (popup.IsFinished || cards == 1)
            {
                // Lets the card or the summary finish popping in.
                run.Wait(0.8f);
                run.Shot(popup.IsFinished ? "RewardPopup.Summary" : "RewardPopup.Card");
            }

            run.Click(run.Find<Button>(button => button.Name == "Take", within: popup));
            run.Wait(0.6f);
        }

        return cards;
    }
}
