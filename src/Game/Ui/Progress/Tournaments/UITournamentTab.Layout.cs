/*
 * Builds the tournament tab's nodes and fills the fields that the rest of the class works on.
 * Layout hands the board a banner and a hidden column of prizes. The banner's groups are only
 * created here: ShowState later picks the one to be seen, and AfterShown swaps the standings for
 * the prize column when the player is not competing. Those methods need Layout to have run, as the
 * fields are null until then.
 */
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Progress.Widgets;

namespace Vornex.Ui.Progress.Tournaments;

public sealed partial class UITournamentTab
{
    Button _tournamentInfoBtn = null!;
    UILeaderboardRewardItem _rewardTemplate = null!;
    WidgetList<UILeaderboardRewardItem> _rewardItems = null!;
    SceneObject _tournamentRewards = null!;
    /// <summary>
    /// ShowState leaves exactly one of these four active. Being seated counts as admitted, so a
    /// drop in trophies does not hide a running timer.
    /// </summary>
    SceneObject _timerGroup = null!, _notEnougthTrophyGroup = null!, _processingRewardGroup = null!, _newTournamentStartGroup = null!;
    Label _notEnougthTrophyLabel = null!, _newTournamentStartTimerLabel = null!;

    public static Node Layout(UITournamentTab tab)
    {
        var overview = ScrollColumn(out var prizes, Section(Heading(Strings.Keys.TournamentReward)))
            .Gap(10).Ref(out tab._tournamentRewards);
        tab._rewardTemplate = Template<UILeaderboardRewardItem>(UILeaderboardRewardItem.Layout);
        // The list keeps the template it is given here, so that has to be assigned first.
        // GetCellView takes the prize rows among the standings from the same template.
        tab._rewardItems = new(tab._rewardTemplate, prizes.Transform);
        return tab.Board(Banner(tab), overview.Hidden());
    }

    static Node Banner(UITournamentTab tab) =>
        Plate(Theme.Epic.Darker(0.72f),
            ProgressArt.Showpiece(Icon(ProgressArt.Cups[0], 170).Bob(0, 6), Theme.Reward, 290),
            Text(Strings.Keys.Tournament, Theme.TitleText),
            Paragraph(Strings.Keys.LeaderboardRewardInfo, 18),
            Spacer(),
            Column(tab.Timer(Strings.Keys.TournamentEndIn)).FillWidth().Ref(out tab._timerGroup),
            Clock(Strings.Keys.TournamentStartIn, out tab._newTournamentStartTimerLabel).Ref(out tab._newTournamentStartGroup),
            Well(Spinner(36), Paragraph(Strings.Keys.TournamentProcessingReward)).Across().FillWidth().Ref(out tab._processingRewardGroup),
            Well(Paragraph(Strings.Keys.TournamentsNotEnouthTrophy, Theme.SmallText), Amount(Icons.Trophy, out tab._notEnougthTrophyLabel))
                .Gap(2).FillWidth().Ref(out tab._notEnougthTrophyGroup),
            Button(out tab._tournamentInfoBtn, Icon(Icons.Info, 32), Strings.Keys.TournamentInfoTitle).FillWidth());
}
