using Vornex.App.Audio;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;
using Vornex.Ui.Progress.Widgets;

namespace Vornex.Ui.Progress.Quests;

/// <summary>The daily rewards, the quests, and the chest that both fill with their points.</summary>
public sealed partial class QuestsPopup : Window
{
    readonly float _durationProgressEffect = 1;

    QuestChest? _questChest;
    FrameTask? _progressEffectCor;

    public override bool IsPopup => true;
    public override bool HasHangar => true;
    public override bool CanPlayOpenSound => false;
    public SceneObject ChestFX => _chestFX;

    public override bool Preload()
    {
        _chestFX.SetActive(false);
        return base.Preload();
    }

    public override void Refresh()
    {
        base.Refresh();
        RefreshQuests();
    }

    public void RefreshQuests()
    {
        _questSlots.Show(SlotSetups(), (slot, setUp, _) => setUp(slot));
        RefreshChest();
        LocalConfig.IsTutorialQuestCompleted = true;
        LocalConfig.SetQuestsViewed();
    }

    /// <summary>Counts the chest's bar up by points that the player's record already holds.</summary>
    public void PlayQuestProgressEffect(RewardItem? questPointsReward)
    {
        if (questPointsReward == null || _questChest == null)
            return;

        int points = User.Current.QuestPoints;

        // A newer count takes the bar over from one still running, rather than two counts fighting over it.
        StopProgressEffect();
        _progressEffectCor = StartTask(PlayProgressEffectCor(points - questPointsReward.Count, points, _questChest.QuestPoints));
    }

    public override void BeforePopupShown() => _chestFX.SetActive(false);

    public override void AfterPopupShown() => _chestFX.SetActive(true);

    public override void OnHardBack()
    {
        // Whoever waits for a click on the reward's card must not wait for ever.
        UIRewardItemPreview.wasBtnClicked = true;
        UI.Instance.RewardItemPreview.Hide();
        UI.Instance.ChestInfoBubble.Hide();
        UI.ChestHelper.SceneObject.SetActive(false);
        UIMessageOverlay.Hide();
        OnBackClicked();
    }

    /// <summary>A task that shows the time to the next daily reward, and brings the reward up once it is due.</summary>
    internal static IEnumerator CountDownToDailyReward(Label label)
    {
        yield return Countdowns.Run(() => User.Current.NextDailyRewardRemaining, label.ShowTime);
        yield return Wait.Seconds(1);
        if (UI.ActiveWindow is QuestsPopup popup)
            popup.RefreshQuests();
    }

    /// <summary>Shows what a quest or a day has paid, and the list without it.</summary>
    internal static void Present(Reward? reward, RewardItem? expected)
    {
        UI.GetWindow<QuestsPopup>().RefreshQuests();
        UI.Instance.UserInfo.ShowExpectedReward(reward, expected);
    }

    protected override void OnCreate()
    {
        _btnBack.Clicked += OnBackClicked;
        _backgroundButton.Clicked += OnBackClicked;
        _btnGetReward.Clicked += OnGetRewardClicked;
        _btnChestInfo.OnClick(OnChestInfoShowClicked);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled.Listen(h => User.CurrentChanged += h, h => User.CurrentChanged -= h, User_CurrentChanged);
    }

    protected override void OnShown() => _chestFX.SetActive(true);

    // A count cut short by the closing leaves no pale bar ahead of the points for the next opening.
    protected override void OnHidden()
    {
        _chestFX.SetActive(false);
        StopProgressEffect();
    }

    // However many slots are empty, one countdown speaks for them all.
    static IEnumerable<Action<UIQuestSlot>> SlotSetups()
    {
        yield return slot => slot.SetupDailySlot();

        int level = User.Current.Level, slots = UserProgress.GetQuestSlotCount(level);
        foreach (var quest in Quest.Current.Take(slots))
            yield return slot => slot.SetupDefaultSlot(quest);
        if (Quest.Current.Length < Math.Max(slots, 1))
            yield return slot => slot.SetupEmptySlot();
        if (UserProgress.GetNextQuestSlotLevel(level) is not -1 and var nextLevel)
            yield return slot => slot.SetupBlockSlot(nextLevel);
    }

    void User_CurrentChanged(User previous) => Refresh();

    void OnBackClicked()
    {
        if (!IsActive)
            return;

        AudioManager.Play2D(SoundType.Click);
        UI.ShowWindow<MainWindow>(menu => menu.CheckForTutor());
    }
}
