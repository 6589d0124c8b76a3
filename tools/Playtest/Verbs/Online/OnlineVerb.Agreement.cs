namespace Vornex.Playtest;

// What the processes must agree on. Each takes its first sight as the game ends the match there, and the match ends on each
// by its own reading of the room, so a score that the master wrote within the last round trip may be missing from some.
// Those are reported as late, as is a winner that such a score would have changed; the scores once everything has arrived
// must be the same everywhere.
sealed partial class OnlineVerb
{
    // Longer than any round trip that the balance lets into a room.
    const long LastRoundTripMs = 1000;

    static void CompareTeams(Report report, List<(MatchSight AtTheEnd, MatchSight? Settled)> ends)
    {
        List<MatchSight> sights = ends.ConvertAll(end => end.AtTheEnd), settled = [.. ends.Select(end => end.Settled).OfType<MatchSight>()];
        var first = settled.FirstOrDefault() ?? sights[0];
        List<string> differences = [];

        // A process that ended before a score reached it may have seen another team lead; it must have learnt of that score since.
        int winner = sights.GroupBy(sight => sight.Winner).MaxBy(group => group.Count())!.Key;
        List<string> lateWinners = [];
        foreach (var (atTheEnd, later) in ends.Where(end => end.AtTheEnd.Winner != winner))
        {
            string seen = $"{atTheEnd.UserId} saw team {atTheEnd.Winner} win at {string.Join(':', atTheEnd.Scores)}, not {winner}";
            if (later is not null && !later.Scores.SequenceEqual(atTheEnd.Scores))
                lateWinners.Add(seen);
            else
                differences.Add(seen);
        }

        // Without a later sight from each, scores that never arrived somewhere would go unseen.
        if (settled.Count < sights.Count)
            differences.Add($"{sights.Count - settled.Count} processes saw nothing after their end");

        differences.AddRange(CompareScores(settled));
        CheckOneRoom(sights, differences);
        report["winner"] = winner;
        report["scores"] = string.Join(':', first.Scores);
        report["kills"] = first.Tanks.Sum(tank => tank.Kills);
        report["humanKills"] = first.Tanks.Where(tank => !tank.IsBot).Sum(tank => tank.Kills);
        report["lateScores"] = CompareScores(sights);
        report["lateWinners"] = lateWinners;
        Agree(report, differences);
    }

    static List<string> CompareScores(List<MatchSight> sights)
    {
        List<string> differences = [];
        if (sights.Select(sight => string.Join(':', sight.Scores)).Distinct().ToList() is { Count: > 1 } scores)
            differences.Add($"scores {string.Join(", ", scores)}");

        foreach (int user in sights.SelectMany(sight => sight.Tanks).Select(tank => tank.UserId).Distinct())
        {
            var kills = sights.Select(sight => sight.Tanks.FirstOrDefault(tank => tank.UserId == user)?.Kills.ToString() ?? "absent").ToList();
            if (kills.Distinct().Count() > 1)
                differences.Add($"kills of {user}: {string.Join(", ", kills)}");
        }

        return differences;
    }

    /// <summary>
    /// Each process ends at its own death, so they must agree only in their order: the later a death, the better the place. Each
    /// process saw which of the others were still alive when it died, and a clock here sees when each ended; both orders must hold.
    /// </summary>
    static void CompareRoyale(Report report, List<MatchSight> sights)
    {
        List<string> differences = [];
        if (sights.Count(sight => sight.Place == 1) is > 1 and int winners)
            differences.Add($"{winners} processes have place 1");

        foreach (var sight in sights.Where(sight => sight.Place < 1 || sight.Place > sight.Tanks.Length))
            differences.Add($"{sight.UserId} has place {sight.Place} among {sight.Tanks.Length} tanks");

        foreach (var earlier in sights)
        {
            foreach (var later in sights.Where(later => later != earlier && DiedBefore(earlier, later)))
            {
                if (later.Place >= earlier.Place)
                    differences.Add($"{later.UserId} outlived {earlier.UserId} in place {later.Place}, not above {earlier.Place}");
                if (earlier.UserId < later.UserId && DiedBefore(later, earlier))
                    differences.Add($"{earlier.UserId} and {later.UserId} each saw the other outlive it");
            }
        }

        CheckOneRoom(sights, differences);
        report["places"] = sights.OrderBy(sight => sight.EndedAt).Select(sight => sight.Place).ToList();
        Agree(report, differences);
    }

    /// <summary>
    /// Whether <paramref name="earlier"/> died first, by what either saw at its own end, or by the clock here when the two ends lie
    /// further apart than a round trip, within which each may learn of a death at its own moment.
    /// </summary>
    static bool DiedBefore(MatchSight earlier, MatchSight later) =>
        earlier.Place != 1
        && (Saw(earlier, later.UserId) is { IsAlive: true }
            || Saw(later, earlier.UserId) is { IsAlive: false }
            || earlier.EndedAt + LastRoundTripMs < later.EndedAt);

    static TankSight? Saw(MatchSight sight, int userId) => Array.Find(sight.Tanks, tank => tank.UserId == userId);

    /// <summary>Every process must have seen every other's tank, or they did not play one match. A leaver's tank passes to a bot.</summary>
    static void CheckOneRoom(List<MatchSight> sights, List<string> differences)
    {
        foreach (var sight in sights)
        {
            if (!sight.Tanks.Any(tank => tank.UserId == sight.UserId && !tank.IsBot))
                differences.Add($"{sight.UserId} did not drive its own tank");

            foreach (var other in sights.Where(other => !sight.Tanks.Any(tank => tank.UserId == other.UserId)))
                differences.Add($"{sight.UserId} did not see {other.UserId}'s tank");
        }
    }

    static void Agree(Report report, List<string> differences)
    {
        report["differences"] = differences;
        report.Require("agreed", differences.Count == 0, true);
    }
}
