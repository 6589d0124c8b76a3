/*
 * Keeps tournament seats and scores in the seats table, while the account remembers its current
 * seat. CatchUp settles an old seat before it gives a new one, and AddScore needs a seat to be
 * held. Standings joins the people of a heat with computer rivals and ranks them through Boards,
 * both for the page shown during a round and for the final prize.
 */
using Microsoft.Data.Sqlite;
using Vornex.Server.Accounts;
using Vornex.Server.Storage;
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Competition;

/// <summary>
/// Players of a league compete in heats, which computer rivals fill up. Nothing runs when a round ends: its scores stop
/// changing, and each player's place is worked out at that player's next request.
/// </summary>
internal sealed class Tournaments(SqliteConnection db, Players players, Balance balance)
{
    TournamentTable Rules => balance.Tournament;

    /// <summary>Gives the prize of a round that has ended, and a seat in the running one to a player who qualifies.</summary>
    public void CatchUp(Account account, long now)
    {
        int round = Rules.Rounds.IndexAt(now);
        // Finish clears the seat, so the same call can go on to seat the player in the running
        // round.
        if (account.Tournament is { } seat && seat.Round < round)
            Finish(account, seat, now);

        // Closes entry near the end: with StopNewHours at 6, a player without a seat must wait
        // once 6 hours or less remain. Seats already taken are kept.
        bool isOpen = Rules.Rounds.LeftAt(now) > Seconds.Hours(Rules.StopNewHours);
        if (account.Tournament == null && account.Trophies >= Rules.StartTrophies && isOpen)
            account.Tournament = Seat(account, round);
    }

    public void AddScore(Account account, int points) => db.Run(
        "UPDATE seats SET score = min(score + @points, @most) WHERE round = @Round AND player = @Id",
        ("@points", points), ("@most", Amounts.Max), ("@Round", account.Tournament!.Round), ("@Id", account.Id));

    /// <summary>
    /// A seated player sees the league of the seat, even after moving to another league since.
    /// </summary>
    public BoardPage PageOf(Account account, long now) => new(
        account.Tournament is { } seat ? Standings(seat, now) : [],
        account.Tournament?.League ?? account.League,
        CycleOf(Rules.Rounds.IndexAt(now)),
        Rules.Rounds.LeftAt(now));

    TournamentSeat Seat(Account account, int round)
    {
        int seated = db.Scalar<int>(
            "SELECT count(*) FROM seats WHERE round = @round AND league = @League", ("@round", round), ("@League", account.League));
        // Whole division fills heats in turn: with 50 to a heat, the first 50 players get heat 0
        // and the next one heat 1.
        var seat = new TournamentSeat(round, account.League, seated / Rules.MaxUserCount);
        db.Run(
            "INSERT OR REPLACE INTO seats (round, player, league, heat) VALUES (@Round, @Id, @League, @Heat)",
            ("@Round", seat.Round), ("@Id", account.Id), ("@League", seat.League), ("@Heat", seat.Heat));
        return seat;
    }

    void Finish(Account account, TournamentSeat seat, long now)
    {
        // The seat is given up whatever the result; a score of 0 earns no prize.
        account.Tournament = null;
        if (Array.Find(Standings(seat, now), row => row.UsrId == account.Id) is not { Score: > 0 } result)
            return;

        var prize = new Prize(result.Place, seat.League, CycleOf(seat.Round));
        if (Rules.LinesOf(prize).Length > 0)
            account.Prizes.Add(prize);
    }

    BoardRow[] Standings(TournamentSeat seat, long now)
    {
        BoardRow[] people = [.. players.InHeat(seat)];
        // Stays at 1 once the round is over, so rival scores no longer change however late the
        // player returns.
        double elapsed = Math.Clamp((double)(now - Rules.Rounds.StartOf(seat.Round)) / Rules.Rounds.Length, 0, 1);
        // Rivals only fill the gap up to UserCount: 12 people on a board of 50 leave room for 38,
        // and a fuller heat gets none.
        var rivals = players
            .RivalsNear(balance.Progress.Leagues[seat.League].PromoteTrophies, Math.Max(0, Rules.UserCount - people.Length))
            .Select(rival => rival with { Score = Rivals.TournamentScore(rival.UsrId, seat.Round, elapsed) });
        return Boards.Rank([.. people, .. rivals]);
    }

    int CycleOf(int round) => round % Rules.RewardCycle.Length;
}

internal static class Boards
{
    /// <summary>
    /// The sort is stable and places are never shared, so equal scores keep their incoming order.
    /// Standings puts people first, which ranks them above rivals with the same score.
    /// </summary>
    public static BoardRow[] Rank(IEnumerable<BoardRow> rows) =>
        [.. rows.OrderByDescending(row => row.Score).Select((row, index) => row with { Place = index + 1 })];
}
