namespace Vornex.Playtest;

// What the processes must agree on. Each takes its first sight as the game ends the match there, and the match ends on each
// by its own reading of the room, so a score that the master wrote within the last round trip may be missing from some.
// Those are reported as late; the winner, and the scores once everything has arrived, must be the same everywhere.
sealed partial class OnlineVerb
{
    // Longer than any round trip that the balance lets into a room.
    const long LastRoundTripMs = 1000;

    static void CompareTeams(Report report, List<MatchSight> sights, List<MatchSight> settled)
    {
        var first = settled.FirstOrDefault() ?? sights[0];
        List<string> differences = [];
        if (sights.Select(sight => sight.Winner).Distinct().Count() > 1)
            differences.Add($"winners {string.Join(", ", sights.Select(sight => sight.Winner))}");

        differences.AddRange(CompareScores(settled));
        CheckOneRoom(sights, differences);
        report["winner"] = first.Winner;
        report["scores"] = string.Join(':', first.Scores);
        report["kills"] = first.Tanks.Sum(tank => tank.Kills);
        report["humanKills"] = first.Tanks.Where(tank => !tank.IsBot).Sum(tank => tank.Kills);
        report["lateScores"] = CompareScores(sights);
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
    /// Each process ends at its own death, so they must agree only in their order: the later a death, the better the place. The
    /// winner's match ends with the last death but its own, so it may end a moment after that one.
    /// </summary>
    static void CompareRoyale(Report report, List<MatchSight> sights)
    {
        List<string> differences = [];
        var byDeath = sights.OrderBy(sight => sight.EndedAt).ToList();
        var dead = byDeath.FindAll(sight => sight.Place != 1);
        if (sights.Count - dead.Count > 1)
            differences.Add($"{sights.Count - dead.Count} processes have place 1");

        for (int i = 1; i < dead.Count; i++)
        {
            if (dead[i].Place >= dead[i - 1].Place)
                differences.Add($"{dead[i].UserId} died later than {dead[i - 1].UserId} in place {dead[i].Place}, not above {dead[i - 1].Place}");
        }

        if (sights.Find(sight => sight.Place == 1) is { } winner && dead.Find(sight => sight.EndedAt > winner.EndedAt + LastRoundTripMs) is { } later)
            differences.Add($"{later.UserId} died after {winner.UserId} had won");

        if (sights.Any(sight => sight.Place < 1))
            differences.Add("a process has no place");

        CheckOneRoom(sights, differences);
        report["places"] = byDeath.ConvertAll(sight => sight.Place);
        Agree(report, differences);
    }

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
