/*
 * Draws one quest as a card and lets the player collect its reward or swap it for another. Refresh
 * fills the card and picks one of two faces: a progress bar, with a replace button if the user may
 * replace, or the button that collects the reward. TakeReward and OfferToReplace check their
 * condition again, then call the backend; a reward goes to QuestsPopup.Present, and a successful
 * replacement makes the popup refresh its quests. OnCreate has to run before Refresh, since it
 * fetches the label that shows the progress.
 */
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Backend;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Quests;

/// <summary>One quest: what it asks, how far it is, and what it pays.</summary>
public sealed class UIQuestDefault : Component
{
    Button _btnRefreshQuest = null!, _btnGetReward = null!;
    Image _plate = null!, _questHeaderIcon = null!, _questAddRewardIcon = null!;
    Label _questHeaderTitle = null!, _questDescription = null!, _questAddProgtessCounter = null!, _questAddRewardCounter = null!;
    ProgressBar _questProgressSlider = null!;
    /// <summary>
    /// Not set by Layout: it is the bar's own label, which OnCreate picks up.
    /// </summary>
    Label _questProgressLabel = null!;

    Quest _quest = null!;
    /// <summary>
    /// Null when the quest has no settings, in which case Refresh skips the icon, title and points.
    /// </summary>
    QuestSettings? _questSettings;

    public Quest Quest => _quest;

    public static Node Layout(UIQuestDefault card) =>
        Card(
                Well(Icon(out card._questHeaderIcon, 58)).Pad(0).Size(74),
                Column(0,
                        Text(out card._questHeaderTitle, 22).Tint(Theme.Reward),
                        Paragraph(out card._questDescription, size: 17).Align(Anchor.TopLeft).Height(44))
                    .Align(Anchor.Left).FillWidth(),
                Well(
                        Amount(out card._questAddRewardIcon, null, out card._questAddRewardCounter, 22),
                        Amount(Icons.QuestPoint, out card._questAddProgtessCounter, 22))
                    .Gap(1).Pad(12, 0).Align(Anchor.Left).Size(112, 74),
                Row(8,
                        ProgressBar(out card._questProgressSlider, Theme.Confirm, 32),
                        RoundButton(out card._btnRefreshQuest, Icons.Refresh, Theme.Secondary),
                        Button(out card._btnGetReward, Theme.Primary, Strings.Keys.QuestsGetReward).FillWidth())
                    .Width(200))
            .Across().Pad(10, 0, 14, Plates.Lip).FillWidth().Height(96).Ref(out card._plate);

    public void Refresh(Quest quest)
    {
        (_quest, _questSettings) = (quest, quest.GetSettings());
        if (_questSettings is { } settings)
        {
            _questHeaderIcon.Sprite = IconManager.GetIcon(settings.Icon);
            _questHeaderTitle.Text = settings.GetName();
            _questAddProgtessCounter.SetNumber(settings.RewardPoints);
        }

        _questDescription.Text = quest.GetDescription();
        ShowReward(quest.RewardItem);

        bool isCompleted = quest.IsCompleted();
        _plate.Sprite = Plates.Raised(isCompleted ? Theme.Confirm.Darker(0.7f) : Theme.Card);
        // A completed quest hides the bar and its label, so their values are left as they are.
        if (!isCompleted)
        {
            // With 3 of 10 steps done the label reads "3/10" and the bar stands at 0.3.
            _questProgressLabel.Format($"{quest.CountCompleted}/{quest.CountRequired}");
            // A quest that the server sends with no steps required would fill the bar with no number at all.
            _questProgressSlider.Value = quest.CountRequired > 0 ? (float)quest.CountCompleted / quest.CountRequired : 1;
        }

        // The label lies on the bar, and goes with it.
        _questProgressSlider.SceneObject.SetActive(!isCompleted);
        // Shares the narrow row with the bar and the replace button, so it appears exactly when
        // the bar goes.
        _btnGetReward.SceneObject.SetActive(isCompleted);
        _btnRefreshQuest.SceneObject.SetActive(!isCompleted && User.Current.CanReplaceQuest);
    }

    protected override void OnCreate()
    {
        // Needs the bar that Layout creates, so the layout must be built by now.
        _questProgressLabel = _questProgressSlider.Label;
        _btnGetReward.Clicked += TakeReward;
        _btnRefreshQuest.OnClick(OfferToReplace);
    }

    /// <summary>
    /// Static because it concerns the whole list and not the card that asked; a refusal leaves
    /// everything as it was, without a sound.
    /// </summary>
    static void OnReplaced(bool isReplaced)
    {
        if (!isReplaced)
            return;

        AudioManager.Play2D(SoundType.QuestRefresh);
        UI.GetWindow<QuestsPopup>().RefreshQuests();
    }

    /// <summary>
    /// A line that RewardIcons does not count as paid still gets a picture, the coins icon, beside
    /// its own count; a null line counts as 0.
    /// </summary>
    void ShowReward(RewardItem? line)
    {
        bool isPaid = RewardIcons.IsPaid(line);
        if (!isPaid)
            Log.Error($"[UIQuestDefault] Refresh no such mini icon({line?.Type}! will used coins icon");
        _questAddRewardIcon.Sprite = isPaid ? RewardIcons.Of(line) : IconManager.GetIcon(IconManager.COINS_ICON_MINI);
        _questAddRewardCounter.SetNumber(line?.Count ?? 0);
    }

    // By the time of an answer this card may show another quest, so each request keeps its own.
    void TakeReward()
    {
        // The completion is tested at the press, since the button's visibility dates from the last
        // Refresh.
        var quest = _quest;
        if (!quest.IsCompleted())
            return;

        AudioManager.Play2D(SoundType.Click);
        PHPNetwork.Instance.TakeQuestReward(quest, reward => QuestsPopup.Present(reward, quest.RewardItem));
    }

    void OfferToReplace()
    {
        if (!User.Current.CanReplaceQuest)
            return;

        // Taken before the dialog opens, so that a confirmation replaces the quest the player was
        // asked about even if the card has been refreshed meanwhile. Cancelling sends nothing.
        var quest = _quest;
        UIMessageOverlay.ShowConfirm(Strings.ConfirmReplaceQuest, Strings.CommonOk, Strings.CommonCancel, isConfirmed =>
        {
            if (isConfirmed)
                PHPNetwork.Instance.ReplaceQuest(quest, OnReplaced);
        });
    }
}
