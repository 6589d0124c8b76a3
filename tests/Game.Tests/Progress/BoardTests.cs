/*
 * Checks the rules behind the boards and the profile mostly on plain data, without opening a
 * window. The prize rows come from UITournamentTab, the profile figures from ProfileStat and the
 * objections to a name from ChangeNamePopup, each asked directly for its result. Only the loading
 * icon needs a built widget: PendingBoardTab stands in for a real tab, so the test itself decides
 * when the board arrives.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Model;
using Vornex.Model.Account;
using Vornex.Model.Competition;
using Vornex.Ui.Progress.Boards;
using Vornex.Ui.Progress.Profile;
using Vornex.Ui.Progress.Tournaments;

namespace Vornex.Game.Tests.Progress;

public sealed class BoardTests : PlayerWorld
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(3, "[1-1] 1 [2-3] 2 3")]
    [InlineData(5, "[1-1] 1 [2-3] 2 3 [4-5] 4 5")]
    [InlineData(7, "[1-1] 1 [2-3] 2 3 [4-5] 4 5 [none] 6 7")]
    public void Each_prize_stands_above_the_places_that_win_it(int rows, string expected)
    {
        var places = Enumerable.Range(1, rows);
        var board = new Leaderboard { Items = [.. places.Select(place => new LeaderboardItem { Place = place })] };

        // Flattens the cells to text so that their order can be compared in one go. The numbers 1,
        // 3 and 5 are the last places of three prizes, and FromPlace is the place before a prize's
        // first, hence the + 1. With three rows the 4-5 prize is left out, as no row reaches it;
        // with seven, places 6 and 7 follow a cell that carries no prize.
        var cells = UITournamentTab.WithPrizes(board, [1, 3, 5]).Select(cell => cell switch
        {
            LeadersScrollItemData row => $"{row.Item.Place}",
            LeadersScrollRewardData { RewardItem: var prize } => $"[{prize.FromPlace + 1}-{prize.ToPlace}]",
            _ => "[none]",
        });

        Assert.Equal(expected, string.Join(' ', cells));
    }

    [Fact]
    public void The_loading_icon_turns_at_one_pace_while_a_board_is_asked_for_again_and_stands_once_it_came()
    {
        var page = Kit.Widget<PendingBoardTab>(tab => UILeaderboardTab.Layout(tab, out _)).Into(Spawn<Canvas>());
        var tab = page.GetComponentInChildren<PendingBoardTab>()!;
        var icon = tab.GetComponentsInChildren<Image>(includeInactive: true).Single(image => image.SceneObject.Name == "LoadingIcon");
        float Turned(int frames)
        {
            float before = icon.Transform.LocalEulerAngles.Z;
            Step(frames);
            // DeltaAngle gives the shortest signed turn, so a wrap past 360 degrees does no harm
            // while the turn measured stays under half a circle, as 100 degrees does.
            return Mathf.DeltaAngle(before, icon.Transform.LocalEulerAngles.Z);
        }

        tab.Refresh();
        Assert.Equal(-100, Turned(30), 1f);
        // Asking again while the first request is open must not add a second rotation, which would
        // change the 100 degrees per 30 frames.
        tab.Refresh();
        Assert.Equal(-100, Turned(30), 1f);

        tab.Answer(new Leaderboard());
        Assert.False(icon.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, Turned(30), 0.01f);
    }

    [Theory]
    [InlineData(3, 2, "60%")]
    [InlineData(1, 2, "34%")]
    [InlineData(0, 0, "0%")]
    public void A_win_rate_is_rounded_up_only_when_it_is_not_whole(int wins, int defeats, string expected)
    {
        // One win in three games is 33.3%, which becomes 34%, while three in five is exactly 60%
        // and stays. No games at all must give 0% and not a division by zero.
        var stats = ProfileStat.AllOf(new UserStats { TotalWins = wins, TotalDefeats = defeats });

        Assert.Equal(expected, stats.Single(stat => stat.Title == Strings.PlayerProfileWinRate).Value);
    }

    [Theory]
    [InlineData("AB!", Strings.Keys.ChangeNamePopupTooShort)]
    [InlineData("ABCD", null)]
    [InlineData("ABCDEFGHIJKLMN", null)]
    [InlineData("ABCDEFGHIJKLMN!", Strings.Keys.ChangeNamePopupTooLong)]
    [InlineData("<B>AB", Strings.Keys.ChangeNamePopupInvalid)]
    [InlineData("MARMOT", Strings.Keys.ChangeNamePopupTheSame)]
    public void A_name_is_checked_for_its_length_before_its_letters(string nick, Strings.Keys? objection)
    {
        // The stored nick is what makes the MARMOT case an unchanged name. AB! and the
        // 15-character name each break two rules, and the length is the one reported; 4 and 14
        // characters still pass.
        LoadPlayer("""  "Nick": "MARMOT"  """);

        Assert.Equal(objection?.Localized(), ChangeNamePopup.ObjectionTo(nick));
    }

    /// <summary>A tab whose board is on its way until the test hands it over.</summary>
    sealed class PendingBoardTab : UILeaderboardTab
    {
        public void Answer(Leaderboard board) => OnDataLoaded(board);

        /// <summary>
        /// Asks for nothing, so the tab stays in its loading state until Answer passes a board to
        /// OnDataLoaded.
        /// </summary>
        protected override void GetLeaderboard() { }
    }
}
