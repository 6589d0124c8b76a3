/*
 * Checks the path of a chest from its preview popup to the reward show. Rewards come either
 * straight from a test through UI.ChestHelper.Show or from a scripted server reply after a chest
 * is taken. Window changes take time, so the tests call Settle before looking at the active
 * window, and step further for clips and requests. Done counts callbacks, which shows whether a
 * show reported its end once, at once or not yet.
 */
using Vornex.Engine;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Garage;

public sealed class ChestShowTests : ShellWorld
{
    int _callbacks;

    /// <summary>
    /// Windows must be registered before they can be shown. Menu is opened last, so there is a
    /// plain window beneath the popups to return to.
    /// </summary>
    public ChestShowTests()
    {
        UI.Register<Menu>(Layout);
        UI.Register<Offer>(Layout);
        UI.Register<RewardPopup>(RewardPopup.Layout);
        UI.Register<ChestPreviewPopup>(ChestPreviewPopup.Layout);
        UI.Register<MainWindow>(MainWindow.Layout);
        Open<Menu>();
    }

    /// <summary>
    /// The chest item comes first and the given contents follow it; the show needs such an item to
    /// know which chest to open.
    /// </summary>
    static Reward ChestOf(params RewardItem[] contents) =>
        new(null, [new RewardItem(ItemType.OpenedChest, 1, chestType: ChestType.Plywood), .. contents]);

    [Fact]
    public void A_chest_that_is_paid_for_while_its_popup_closes_is_still_shown_to_the_end()
    {
        Open<Offer>();
        UI.CloseActivePopup();
        // Guards the setup: the offer must still be closing when the show is requested, or the
        // test would not cover the overlap.
        Assert.True(UI.Instance.IsSwitchingWindow);

        Assert.True(UI.ChestHelper.Show(ChestOf(new RewardItem(ItemType.Coins, 40), new RewardItem(ItemType.TankPart, 3, TankPartType.LightTracks)), Done));
        Settle();
        Assert.IsType<RewardPopup>(UI.ActiveWindow);

        int taps = TapUntilClosed();
        // Coins and part cards are revealed one by one: the first tap leads to the second card,
        // the next to the summary, and the third closes the popup.
        Assert.Equal(3, taps);
        Assert.Equal(1, _callbacks);
        Assert.IsType<Menu>(UI.ActiveWindow);
    }

    [Fact]
    public void The_tap_label_keeps_its_one_text_from_the_first_card_to_the_summary()
    {
        Assert.True(UI.ChestHelper.Show(ChestOf(new RewardItem(ItemType.Coins, 40)), Done));
        Settle();
        StepSeconds(1.5f);
        Assert.True(IsShown(ScreenStrings.TapToContinue));

        // With coins as the one card, a single tap leads to the summary.
        Scenes.FindAll<Button>().Find(button => button.Name == "Take")!.Click();
        StepSeconds(1.5f);

        Assert.True(UI.GetWindow<RewardPopup>().IsFinished);
        Assert.True(IsShown(ScreenStrings.TapToContinue));
        Assert.False(IsShown(Strings.TapToCollect));
    }

    [Fact]
    public void A_chest_with_nothing_to_reveal_goes_to_its_summary_and_closes()
    {
        Assert.True(UI.ChestHelper.Show(ChestOf(new RewardItem(ItemType.Exp, 20)), Done));
        Settle();

        // Experience has no card to reveal, so the show is already at its summary and the only tap
        // closes it.
        Assert.Equal(1, TapUntilClosed());
        Assert.Equal(1, _callbacks);
    }

    /// <summary>
    /// Show returns whether a show started. If none did, the callback has already run; with the
    /// Wooden fallback it is still pending, so the count is 0. The log line is expected only for a
    /// reward that exists but has no chest, not for a null one.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, false)]
    [InlineData(true, ChestType.Wooden, true)]
    public void A_reward_without_a_chest_calls_back_at_once_unless_the_caller_names_one(bool hasReward, ChestType? fallback, bool starts)
    {
        var reward = hasReward ? new Reward(null, [new(ItemType.Coins, 5)]) : null;

        Assert.Equal(starts, UI.ChestHelper.Show(reward, Done, fallback));
        Settle();

        Assert.Equal(starts ? 0 : 1, _callbacks);
        Assert.Equal(starts, UI.ActiveWindow is RewardPopup);
        Assert.Equal(hasReward && !starts, WholeLog.Contains("Chest type item was not found in reward items"));
    }

    /// <summary>
    /// The reply is either a reward or an error. Both must complete the tutorial and close the
    /// preview, so a refused request cannot leave the player stuck in it; only the reward opens the
    /// reward popup.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_the_first_chest_ends_its_tutorial_whether_or_not_it_is_paid_out(bool isPaid)
    {
        LocalConfig.IsTutorialChestCompleted = false;
        LoadPlayer("""  "NeedChestTutorial": true, "Chest1": "2_1"  """);
        ChestPreviewPopup.Show(User.Current.ChestSlots[ChestSlotType.Slot1]);
        Settle();
        Server.Script(Signed(isPaid
            ? "Reward: { Items: [{ Type: 'OpenedChest', Count: 1, ChestType: 'Plywood' }, { Type: 'Coins', Count: 30 }] }"
            : "Errors: [5]"));

        UI.GetWindow<ChestPreviewPopup>().OpenForGemsButton.Click();
        FinishRequests();
        StepSeconds(1);

        Assert.True(LocalConfig.IsTutorialChestCompleted);
        Assert.Equal(isPaid, UI.ActiveWindow is RewardPopup);
        Assert.False(UI.ActiveWindow is ChestPreviewPopup);
    }

    [Fact]
    public void A_chest_that_finishes_opening_while_the_game_is_away_is_taken_on_the_return()
    {
        LoadPlayer("""  "Chest1": "2_1", "Chest1SecondsRemaining": 60  """);
        ChestPreviewPopup.Show(User.Current.ChestSlots[ChestSlotType.Slot1]);
        Settle();
        Server.Script(Signed("Reward: { Items: [{ Type: 'OpenedChest', Count: 1, ChestType: 'Plywood' }, { Type: 'Coins', Count: 30 }] }"));

        // The 120 seconds pass while paused, more than the 60 left. Nothing is clicked, so the
        // return itself has to notice the finished timer and take the chest.
        World.SetPaused(true);
        Pass(120);
        World.SetPaused(false);
        FinishRequests();
        StepSeconds(1);

        Assert.IsType<RewardPopup>(UI.ActiveWindow);
    }

    [Fact]
    public void A_finished_chest_that_the_button_takes_while_its_timer_runs_is_taken_once()
    {
        LocalConfig.IsTutorialChestCompleted = false;
        LoadPlayer("""  "NeedChestTutorial": true, "Chest1": "2_1", "Chest1SecondsRemaining": 60  """);
        ChestPreviewPopup.Show(User.Current.ChestSlots[ChestSlotType.Slot1]);
        Settle();
        Server.Script(Signed("Reward: { Items: [{ Type: 'OpenedChest', Count: 1, ChestType: 'Plywood' }, { Type: 'Coins', Count: 30 }] }"));

        // The popup's timer has run out when the loaded data also says 0 seconds left. The button
        // and the timer can now both take the chest, and the assertions below allow one request.
        Pass(120);
        LoadPlayer("""  "NeedChestTutorial": true, "Chest1": "2_1", "Chest1SecondsRemaining": 0  """);
        var popup = UI.GetWindow<ChestPreviewPopup>();
        Assert.True(popup.IsActive);
        popup.OpenForGemsButton.Click();
        FinishRequests();
        StepSeconds(1);

        Assert.Single(Server.Requests, request => request.Path.Contains("TakeSlotChest"));
        Assert.True(LocalConfig.IsTutorialChestCompleted);
        Assert.IsType<RewardPopup>(UI.ActiveWindow);
        Assert.DoesNotContain(Errors, error => error.Contains("TakeReward"));
    }

    [Theory]
    [InlineData(ChestType.Plywood, false)]
    [InlineData(ChestType.Nailed, true)]
    public void A_chest_preview_lists_its_coins_and_cards_even_when_no_tier_comes_once_a_chest(ChestType type, bool listsRare)
    {
        ChestPreviewPopup.Show(Chest.Get(type)!);
        Settle();
        // The expected coins and card count come from the balance data for the player's current
        // league, so changed numbers there do not break the test. Only the presence of the Rare
        // tier is fixed by the rows.
        var league = Chest.GetLeague(type, User.Current.League)!;

        Assert.True(IsShown($"{league.Coins.Min}-{league.Coins.Max}"));
        Assert.True(IsShown($"x{league.TotalCards}"));
        Assert.Equal(listsRare, IsShown(TankPartTier.Rare.Localized()));
    }

    /// <summary>
    /// A running timer on slot 1 is what makes it the other opening chest. The start button and the
    /// notice about another chest exclude each other.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_locked_chest_offers_its_start_only_while_no_other_chest_is_opening(bool isOtherOpening, bool offersStart)
    {
        LoadPlayer(isOtherOpening
            ? """  "Chest1": "2_1", "Chest1SecondsRemaining": 60, "Chest2": "2_1"  """
            : """  "Chest2": "2_1"  """);
        ChestPreviewPopup.Show(User.Current.ChestSlots[ChestSlotType.Slot2]);
        Settle();

        var popup = UI.GetWindow<ChestPreviewPopup>();
        Assert.Equal(offersStart, popup.StartOpenButton.SceneObject.ActiveInHierarchy);
        Assert.Equal(isOtherOpening, IsShown(Strings.ChestAnotherOpening));
    }

    // The plywood chest's video takes 300 seconds off its timer.
    [Theory]
    [InlineData(300, true)]
    [InlineData(120, true)]
    [InlineData(301, false)]
    public void The_video_skip_reads_open_now_exactly_when_it_would_finish_the_chest(int secondsLeft, bool opensNow)
    {
        LoadPlayer($$"""  "Chest1": "2_1", "Chest1SecondsRemaining": {{secondsLeft}}  """);
        ChestPreviewPopup.Show(User.Current.ChestSlots[ChestSlotType.Slot1]);
        Settle();

        // With 300 seconds or fewer left the video finishes the chest. At 301 one second would
        // remain, so the label shows what the video takes off, 300 seconds as -00:05:00, and not
        // the time left.
        Assert.Equal(opensNow ? Strings.ChestOpenNow : "-00:05:00", SkipButton().Label!.Text);
    }

    // The best-player chest is silver and the wins chest aluminium, each after three; any other chest counts to one.
    [Theory]
    [InlineData(ChestType.Silver, "2/3", true, false)]
    [InlineData(ChestType.Aluminum, "2/3", false, true)]
    [InlineData(ChestType.Plywood, "2/1", false, false)]
    public void A_score_chest_counts_towards_its_own_target_and_says_what_earns_it(ChestType type, string count, bool isMvp, bool isWins)
    {
        // The same score object serves every row, so the target and the description can only
        // follow from the chest type. A score above its target is not cut: 2 of 1 reads "2/1".
        ChestScore.Mvp.Value = 2;
        ChestPreviewPopup.Show(ChestScore.Mvp, type);
        Settle();

        Assert.True(IsShown(count));
        Assert.Equal(isMvp, IsShown(Strings.MvpChestDescription));
        Assert.Equal(isWins, IsShown(Strings.WinsChestDescription));
        Assert.False(UI.GetWindow<ChestPreviewPopup>().StartOpenButton.SceneObject.ActiveInHierarchy);
    }

    static Button SkipButton() => Scenes.FindAll<Button>(includeInactive: true).Find(button => button.Name == "SkipVideo")!;

    /// <summary>
    /// The text must match in full, and a label under an inactive parent does not count as shown.
    /// </summary>
    static bool IsShown(string text) =>
        Scenes.FindAll<Label>().Exists(label => label.Text == text && label.SceneObject.ActiveInHierarchy);

    void Done() => _callbacks++;

    // Each tap after the chest has opened; the chest's own clip must end first.
    int TapUntilClosed()
    {
        StepSeconds(1.5f);
        var take = Scenes.FindAll<Button>().Find(button => button.Name == "Take")!;
        int taps = 0;
        // The limit of 12 ends the loop when the popup never closes; the count returned then fails
        // the caller's assertion instead of hanging the test.
        for (; UI.ActiveWindow is RewardPopup && taps < 12; taps++)
        {
            take.Click();
            // Leaves time for the next card, the summary or the closing to finish before the
            // window is checked again.
            StepSeconds(1.5f);
        }

        return taps;
    }

    void Open<T>() where T : Window
    {
        UI.ShowWindow<T>();
        Settle();
    }

    /// <summary>
    /// Waits for the end of a window switch, for at most 2 seconds of game time.
    /// </summary>
    void Settle() => StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 2);

    /// <summary>
    /// A minimal layout shared by the two test windows, whose content does not matter here.
    /// </summary>
    static Node Layout(Window window) => Kit.Group(Kit.Panel("Text").Pop());

    sealed class Menu : Window
    {
        public override bool IsPopup => false;
    }

    /// <summary>
    /// Being a popup is what lets CloseActivePopup close it and uncover the menu.
    /// </summary>
    sealed class Offer : Window
    {
        public override bool IsPopup => true;
    }
}
