using Vornex.Game.Tests.Model;
using Vornex.Localisation;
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
        var places = System.Linq.Enumerable.Range(1, rows);
        var board = new Leaderboard { Items = [.. places.Select(place => new LeaderboardItem { Place = place })] };

        var cells = UITournamentTab.WithPrizes(board, [1, 3, 5]).Select(cell => cell switch
        {
            LeadersScrollItemData row => $"{row.Item.Place}",
            LeadersScrollRewardData { RewardItem: var prize } => $"[{prize.FromPlace + 1}-{prize.ToPlace}]",
            _ => "[none]",
        });

        Assert.Equal(expected, string.Join(' ', cells));
    }

    [Theory]
    [InlineData(3, 2, "60%")]
    [InlineData(1, 2, "34%")]
    [InlineData(0, 0, "0%")]
    public void A_win_rate_is_rounded_up_only_when_it_is_not_whole(int wins, int defeats, string expected)
    {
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
        LoadPlayer("""  "Nick": "MARMOT"  """);

        Assert.Equal(objection?.Localized(), ChangeNamePopup.ObjectionTo(nick));
    }
}
