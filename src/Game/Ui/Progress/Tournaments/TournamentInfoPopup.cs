/*
 * Shows a tournament popup with two faces: the scoring rules of the active mode, or the prize for
 * a finished tournament. ShowInfo and ShowReward both go through Open, which stores the chosen
 * face in _isRewardPopup before showing the window; Refresh reads that flag, switches the two
 * groups and fills the visible one. The layout builds both faces once, so refreshing only hides,
 * shows and fills what is there. Taking the prize asks the backend, shows the reward that comes
 * back and then closes the popup.
 */
using System.Globalization;
using Vornex.Art.Kit;
using Vornex.Backend;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Competition;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Tournaments;

/// <summary>Explains how the tournament's mode scores, or hands over the prize of one that has ended.</summary>
public sealed class TournamentInfoPopup : Window
{
    /// <summary>
    /// One item per Achievement value, added while the layout is built; ShowRules only hides and
    /// reveals them.
    /// </summary>
    readonly List<UITournamentInfoItem> _infoItems = [];
    SceneObject _tournamentInfoGroup = null!, _tournamentRewardGroup = null!;
    Label _titleLabel = null!, _modeLabel = null!, _tournamentPlaceLabel = null!;
    UILeaderboardRewardItem _tournamentRewardItem = null!;
    Button _tournamentGetRewardButton = null!, _closeBtn = null!, _bgCloseBtn = null!;
    /// <summary>
    /// Outlives a single Refresh, so a later one redraws the same face until Open chooses again.
    /// </summary>
    bool _isRewardPopup;

    public override bool IsPopup => true;
    public override bool NeedReverseTweens => false;
    public override bool CanPlayOpenSound => false;

    public static Node Layout(TournamentInfoPopup popup) =>
        Popup(Text(out popup._titleLabel), out popup._closeBtn, out popup._bgCloseBtn, Rules(popup), Prize(popup)).Width(620);

    public static void ShowReward() => Open(isReward: true);

    public static void ShowInfo() => Open(isReward: false);

    public override void Refresh()
    {
        base.Refresh();
        RefreshPopup(_isRewardPopup);
    }

    /// <summary>
    /// Goes through the close button, so the back key ends in the same IsActive check as a press.
    /// </summary>
    public override void OnHardBack() => _closeBtn.Click();

    protected override void OnCreate()
    {
        _closeBtn.OnClick(OnCloseBtnClick);
        _bgCloseBtn.OnClick(OnCloseBtnClick);
        _tournamentGetRewardButton.OnClick(OnTournamentGetRewardButtonClick);
    }

    static Node Rules(TournamentInfoPopup popup)
    {
        var rules = Column(8, GameKit.Section(Heading(out popup._modeLabel).Tint(Theme.Reward)));
        // Enum.GetValues sorts by the underlying number, so the rows keep that order whatever
        // order the score table has.
        foreach (var achievement in Enum.GetValues<Achievement>())
        {
            rules.Add(UITournamentInfoItem.Of(out var item, achievement));
            popup._infoItems.Add(item);
        }

        return rules.Add(Paragraph(Strings.Keys.TournamentLeadersDesc, 18).Tint(Theme.Muted))
            .FillWidth().Ref(out popup._tournamentInfoGroup);
    }

    /// <summary>
    /// The caption under the cup is this popup's own label. The prize item never gets a place label
    /// in this form, so ShowPrize writes the place itself.
    /// </summary>
    static Node Prize(TournamentInfoPopup popup) =>
        Column(18,
                Widget(out popup._tournamentRewardItem,
                    prize => UILeaderboardRewardItem.Trophy(prize, Text(out popup._tournamentPlaceLabel, Theme.TitleText))),
                Button(out popup._tournamentGetRewardButton, Theme.Primary, Strings.Keys.QuestsGetReward).Width(280))
            .FillWidth().Ref(out popup._tournamentRewardGroup);

    static void Open(bool isReward)
    {
        var popup = UI.GetWindow<TournamentInfoPopup>();
        // Must come before ShowWindow, or a refresh on opening would draw the face chosen last
        // time.
        popup._isRewardPopup = isReward;
        UI.ShowWindow(popup);
    }

    // Only while this popup is on top: a second press during its closing, or a prize's answer after the player has closed it,
    // would otherwise ask the window manager to close whatever lies on top now, another popup or a screen (an error).
    void OnCloseBtnClick()
    {
        if (IsActive)
            UI.CloseActivePopup();
    }

    /// <summary>
    /// The popup stays open until the answer arrives, and the reward is shown before the popup
    /// closes.
    /// </summary>
    void OnTournamentGetRewardButtonClick() => PHPNetwork.Instance.TakeTournamentReward(reward =>
    {
        UI.Instance.UserInfo.ShowExpectedReward(reward, null);
        OnCloseBtnClick();
    });

    void RefreshPopup(bool isReward)
    {
        _titleLabel.Text = isReward ? Strings.TournamentIsOver : Strings.TournamentInfoTitle;
        // The two groups take opposite values, so exactly one face is visible.
        _tournamentInfoGroup.SetActive(!isReward);
        _tournamentRewardGroup.SetActive(isReward);
        if (isReward)
            ShowPrize();
        else
            ShowRules();
    }

    void ShowPrize()
    {
        // The range's index is the number of ranges that end before the place. If ranges ended at
        // 1, 3 and 10, place 3 would have one such range and take index 1, and place 11 would get
        // 3, which the item's Refresh limits to its last cup.
        int place = Leaderboard.TournamentRewardPlace;
        // The cup of the range that holds the place, the one that the tab's prizes show beside that place.
        int range = TournamentSettings.GetRewardRanges().Count(lastPlace => lastPlace < place);
        _tournamentPlaceLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.TournamentPlaceFormat, place);
        _tournamentRewardItem.Refresh(
            place, Leaderboard.TournamentRewardLeague, Leaderboard.TournamentRewardCycle, tournamentRewardIndex: range);
    }

    void ShowRules()
    {
        // Hiding every item first clears the rows of an earlier mode, and leaves none visible if
        // the method returns early.
        _infoItems.ForEach(item => item.Hide());
        // Null when no battle is active in the tournament's slot; the heading then falls back to
        // the general tournament name and no scores are listed.
        var mode = SceneSchedule.GetActiveBattle(CommonBalance.GetTournamentBattleSlotIndex())?.Type;
        _modeLabel.Text = mode?.GetBattleTypeName() ?? Strings.Tournament;
        if (mode == null || !TournamentSettings.Data.BattleAchievementScore.TryGetValue(mode.Value, out var scores))
            return;

        // SetData makes its item visible again, so only feats that this mode scores end up on
        // screen.
        foreach (var (achievement, score) in scores)
            _infoItems.Find(item => item.AchievementType == achievement)?.SetData(score);
    }
}
