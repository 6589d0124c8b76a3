using Vornex.Model.Competition;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Backend;

public class LeaderboardTests : BackendWorld
{
    // The seconds left of a page without an end round up past the last representable moment on some days and down on others.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_tournament_page_without_an_end_is_served_from_the_cache_and_the_tournament_never_ends(int daysLater)
    {
        Clock.SkipWallTime(TimeSpan.FromDays(daysLater));
        Leaderboard.ClearTournamentCache();
        Server.Script(Signed("Leaderboard: { Items: [{ UsrId: 2 }] }"), Signed("Leaderboard: { Items: [{ UsrId: 3 }] }"));
        List<Leaderboard> pages = [];
        for (int ask = 0; ask < 2; ask++)
        {
            Leaderboard.GetTournament(pages.Add);
            FinishRequests();
        }

        Assert.Equal(2, pages.Count);
        Assert.Same(pages[0], pages[1]);
        Assert.Single(Server.Requests);
        Assert.True(Leaderboard.TournamentSecondsRemaining > 1e9f);
    }
}
