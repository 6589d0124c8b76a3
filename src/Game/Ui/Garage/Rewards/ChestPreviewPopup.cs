/*
 * Runs the life of the chest popup: opening it for a source, redrawing it and ending its tasks.
 * The Show overloads go through Open, which clears the old sources before setting one, because
 * RefreshPopup draws the first that is not null. It redraws after the popup is shown, on Refresh
 * and when the current user changes, so drawing must bear repetition. A timer and a video check
 * can run alongside for a slot, and OnHidden stops both and drops the sources.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Services;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>What a chest holds, and the ways to open or buy it: from a slot, the shop, a deal, or a score.</summary>
public sealed partial class ChestPreviewPopup : Window
{
    /// <summary>
    /// Two passes a second keep a clock that shows whole seconds close to the real time left.
    /// </summary>
    static readonly Wait TimerStep = Wait.RealSeconds(0.5f), VideoCheckStep = Wait.Seconds(1);

    ChestSlot? _chestSlot;
    Chest? _chest;
    DailyDeal? _dailyDeal;
    ChestScore? _chestScore;
    /// <summary>
    /// Has meaning only together with _chestScore, which is why it is not reset with the sources.
    /// </summary>
    ChestType _chestScoreType;
    /// <summary>
    /// Set while drawing a shop chest or a deal, and null after hiding, when the confirm button
    /// does nothing but play its sound.
    /// </summary>
    Action? _confirmBtnAction;
    FrameTask? _timerCor, _videoCheckCor;

    public override bool IsPopup => true;
    public override bool NeedReverseTweens => false;

    public ChestSlot? ChestSlot => _chestSlot;

    public static void Show(ChestSlot chestSlot) => Open(popup => popup._chestSlot = chestSlot);
    public static void Show(Chest chest) => Open(popup => popup._chest = chest);
    public static void Show(DailyDeal dailyDeal) => Open(popup => popup._dailyDeal = dailyDeal);
    public static void Show(ChestScore chestScore, ChestType chestScoreType) =>
        Open(popup => (popup._chestScore, popup._chestScoreType) = (chestScore, chestScoreType));

    public override void Refresh()
    {
        base.Refresh();
        RefreshPopup();
    }

    public override void AfterPopupShown()
    {
        base.AfterPopupShown();
        RefreshPopup();
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        OnCloseClicked();
    }

    protected override void Start()
    {
        _closeButton.Clicked += OnCloseClicked;
        _backButton.Clicked += OnCloseClicked;
        _startOpenButton.Clicked += OnStartOpenClicked;
        _openForGemsButton.Clicked += OnOpenForGemsClicked;
        _skipVideoButton.Clicked += OnSkipVideoClicked;
        _confirmButton.Clicked += OnConfirmClicked;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled.Listen(h => User.CurrentChanged += h, h => User.CurrentChanged -= h, User_CurrentChanged);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        StopTimer();
        // A check left running would keep showing the skip button of a popup that has gone.
        StopVideoCheck();
        _confirmBtnAction = null;
        (_chestSlot, _chest, _dailyDeal, _chestScore) = (null, null, null, null);
    }

    /// <summary>
    /// The source must be in place before ShowWindow, since AfterPopupShown draws from it.
    /// </summary>
    static void Open(Action<ChestPreviewPopup> setSource)
    {
        var popup = UI.GetWindow<ChestPreviewPopup>();
        (popup._chestSlot, popup._chest, popup._dailyDeal, popup._chestScore) = (null, null, null, null);
        setSource(popup);
        UI.ShowWindow(popup);
    }

    void User_CurrentChanged(User previous)
    {
        // A change that arrives while the popup is inactive can be passed over, because
        // AfterPopupShown draws afresh at the next opening.
        if (IsActive)
            RefreshPopup();
    }

    void RefreshPopup()
    {
        // Only the score path changes the plate and the scale, so both are reset here before any
        // source is drawn.
        _chestIconBg.Sprite = Plates.Flat(Theme.Well);
        _chestIconGroup.Transform.LocalScale = DefaultScale;
        if (_chestSlot != null)
            RefreshSlot();
        else if (_chest != null)
            RefreshShopChest(_chest, showConfirm: true);
        else if (_dailyDeal != null)
            RefreshDeal(_dailyDeal);
        else if (_chestScore != null)
            RefreshScore(_chestScore);
    }

    void StopTimer()
    {
        StopTask(_timerCor);
        _timerCor = null;
    }

    void StopVideoCheck()
    {
        StopTask(_videoCheckCor);
        _videoCheckCor = null;
    }

    // The slot is looked up at every pass: a refresh puts the new record's slot in its place, and a take that began meanwhile has
    // emptied that one, not the slot that the timer began with.
    IEnumerator TimerCor()
    {
        while (_chestSlot is { } slot)
        {
            // Any state but Opening ends the task. An opened chest has its reward taken first,
            // once, since the loop does not come back here; a locked or empty slot just ends it.
            if (slot.State != ChestSlotState.Opening)
            {
                if (slot.State == ChestSlotState.Opened)
                    slot.TakeReward(OnRewardTaken);
                yield break;
            }

            _timerLabel.Text = Clock(slot.OpenTimeRemaining);
            ShowGemPrice(_openPriceLabel, slot.GetOpenPriceGems());
            // The label changes to opening now once the time left falls to what a video skips, so
            // it is redrawn along with the clock.
            SetSkipLabel(slot);
            yield return TimerStep;
        }
    }

    IEnumerator VideoCheckCor()
    {
        // The loop has no end of its own and runs until StopVideoCheck is called, on closing, on
        // hiding or at the next slot refresh. Ads can become ready or unready while the popup is
        // open, and the button follows within a second.
        while (true)
        {
            bool isReady = AdsManager.Instance.IsReady(canApplyLimits: true);
            if (_skipVideoGroup.ActiveSelf != isReady)
                _skipVideoGroup.SetActive(isReady);
            yield return VideoCheckStep;
        }
    }

    static string Clock(TimeSpan span) => span.Format(days: false, hours: true, minutes: true, seconds: true);
}
