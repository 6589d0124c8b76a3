/*
 * Keeps one chest slot of the menu in step with its model. Refresh stops the old tasks, loads the
 * icon and texts, and lets ShowState switch the parts by state. For an opening chest on an active
 * object it also starts two loops: one writes the countdown, the other looks for a ready video and
 * updates the gem price. Both end by themselves once the slot is no longer opening. A click takes
 * the reward of an opened chest, or shows the preview of a locked or opening one.
 */
using System.Globalization;
using Vornex.App.Audio;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Services;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>One chest slot of the main menu.</summary>
public sealed partial class UIHangarChestItem : Component
{
    /// <summary>
    /// Two ticks a second keep the countdown from lagging noticeably behind; the video check can be
    /// slower.
    /// </summary>
    static readonly Wait TimerTick = Wait.RealSeconds(0.5f), AdsCheckInterval = Wait.Seconds(2);

    ChestSlot? _chestSlot;
    /// <summary>
    /// The type whose icon was last looked up, or null for an empty slot.
    /// </summary>
    ChestType? _loadedChestType;
    FrameTask? _checkIfAdsReadyCor;

    public ChestSlot? ChestSlot => _chestSlot;

    static bool IsMenuActive => UI.ActiveWindow is MainWindow;

    public void Refresh(ChestSlot chestSlot)
    {
        StopCheckAds();
        // The countdown was started on the label, so it is stopped there without a handle. Left
        // running, it would go on writing an earlier slot's time.
        _timerLabel.StopAllTasks();
        // Has to come before the new slot is stored, because LoadIcon takes a null _chestSlot as
        // the sign of a first call.
        LoadIcon(chestSlot);
        _chestSlot = chestSlot;
        if (chestSlot.Chest is { } id && chestSlot.GetChest() is { } chest)
        {
            _leagueLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.League, id.League);
            _timePreviewLabel.Text = Clock(TimeSpan.FromSeconds(chest.SecondsToOpen));
        }

        ShowState(chestSlot.State);
        // An inactive item gets its look but no loops, so it must be refreshed again when it
        // appears.
        if (chestSlot.State != ChestSlotState.Opening || !SceneObject.ActiveInHierarchy)
            return;

        _timerLabel.StartTask(CountDown(chestSlot));
        // The opening look starts the video check, as a layout would bind it to that look's showing.
        CheckIfAdsReady();
    }

    public void DisableFX() => _openFX.SetActive(false);

    public void CheckIfAdsReady()
    {
        // Ends a check that is already running, so that repeated calls leave just one loop.
        StopCheckAds();
        _checkIfAdsReadyCor = StartTask(CheckIfAdsReadyCor());
    }

    public void StopCheckAds() => StopTask(_checkIfAdsReadyCor);

    internal static string Clock(TimeSpan span) => span.Format(days: false, hours: true, minutes: true, seconds: true);

    protected override void Start() => _chestButton.Clicked += OnClicked;

    // The icon is looked up again only when the slot holds another kind of chest than the one whose icon is shown.
    void LoadIcon(ChestSlot slot)
    {
        var type = slot.Chest?.Type;
        if (_chestSlot != null && type == _loadedChestType)
            return;

        _loadedChestType = type;
        // An empty slot keeps its old picture, which ShowState hides.
        if (slot.GetChest() is { } chest)
            _chestIcon.Sprite = IconManager.GetIcon(chest.Icon);
    }

    /// <summary>
    /// Sets each part on or off from the state alone, so any state can follow any other without
    /// clean-up.
    /// </summary>
    void ShowState(ChestSlotState state)
    {
        _emptyChestGo.SetActive(state == ChestSlotState.Empty);
        _previewStateBg.SetActive(state == ChestSlotState.Locked);
        _openingStateBg.SetActive(state == ChestSlotState.Opening);
        _openStateBg.SetActive(state == ChestSlotState.Opened);
        _timePreviewContainer.SetActive(state == ChestSlotState.Locked);
        _timerContainer.SetActive(state == ChestSlotState.Opening);
        _openState.SetActive(state == ChestSlotState.Opened);
        _chestIcon.SceneObject.SetActive(state != ChestSlotState.Empty);
        _leagueLabel.SceneObject.SetActive(state != ChestSlotState.Empty);
        // Under another window the rays are left as they are, so a redraw there does not light
        // them again after DisableFX.
        if (IsMenuActive)
            _openFX.SetActive(state == ChestSlotState.Opened);
    }

    IEnumerator CountDown(ChestSlot slot)
    {
        // The state is read anew at each tick, so the ready look follows within about half a
        // second of the change.
        while (slot.State == ChestSlotState.Opening)
        {
            _timerLabel.Text = Clock(slot.OpenTimeRemaining);
            yield return TimerTick;
        }

        // The whole state is drawn again, so that the opening background gives way to the ready one as well.
        ShowState(slot.State);
    }

    IEnumerator CheckIfAdsReadyCor()
    {
        // Reads the field at each pass, so the loop follows the slot now held and ends at the
        // first pass that finds it empty or not opening.
        while (_chestSlot is { State: ChestSlotState.Opening } slot)
        {
            bool isReady = AdsManager.Instance.IsReady(canApplyLimits: true);
            _scipArrowsIcon.SetActive(isReady);
            _scipArrowsIconLine.SetActive(isReady);
            // Moves the row to a marker's place, so that the countdown clears the arrow when it is
            // shown and returns when the video is gone.
            _timerRow.RectTransform.AnchoredPosition = (isReady ? _timerAdsPos : _timerNoAdsPos).RectTransform.AnchoredPosition;
            _effectAds.SetActive(isReady);
            _effectNoAds.SetActive(!isReady);
            // Asked for again at each pass, so a changed price shows within about two seconds.
            _gemsLableToOpen.Text = Money.Gems(slot.GetOpenPriceGems());
            yield return AdsCheckInterval;
        }
    }

    void OnClicked()
    {
        if (_chestSlot == null)
            return;

        AudioManager.Play2D(SoundType.Click);
        if (_chestSlot.State == ChestSlotState.Locked)
            TutorialUIController.FreeHand();

        // An empty slot falls through both branches and gives only the click sound.
        if (_chestSlot.State == ChestSlotState.Opened)
            _chestSlot.TakeReward(OnRewardTaken);
        else if (_chestSlot.State != ChestSlotState.Empty)
            ChestPreviewPopup.Show(_chestSlot);
    }

    void OnRewardTaken(Reward? reward)
    {
        UI.GetWindow<MainWindow>().HideEffects();
        MainWindow.ShowChestReward(this, reward);
    }
}
