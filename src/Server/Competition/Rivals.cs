using System.Security.Cryptography;
using Vornex.Server.Accounts;
using Vornex.Server.Tables;

namespace Vornex.Server.Competition;

/// <summary>The computer players that a new database starts with, so that the boards mean something to a player alone.</summary>
internal static class Rivals
{
    /// <summary>About what the best rival scores in a tournament: a keen player who spends every free ticket can beat it.</summary>
    const int BestTournamentScore = 500;

    static readonly string[] FirstWords = ["IRON", "RUSTY", "NEON", "GRIM", "TURBO", "SLY", "ATOM", "FROST", "MAD", "LUCKY", "DUSTY"];
    static readonly string[] SecondWords = ["FOX", "TREAD", "MOLE", "BOLT", "YAK", "HAWK", "GEAR", "OTTER", "SHELL", "WASP"];

    public static void PopulateIfEmpty(Realm realm)
    {
        var (players, balance, now) = (realm.Players, realm.Balance, realm.Now);
        if (!players.IsEmpty)
            return;

        // One fewer than a board holds, so that a lone player is always on it.
        int count = Math.Max(balance.Common.GlobalLeaderboardUsers, balance.Tournament.UserCount) - 1;
        int mostTrophies = balance.Progress.Leagues.Values.Max(league => league.PromoteTrophies) * 11 / 10;
        var random = new Random(count);
        string[] nicks = [.. FirstWords.SelectMany(first => SecondWords.Select(second => first + second))];
        random.Shuffle(nicks);

        for (int i = 0; i < count; i++)
        {
            double skill = Math.Pow((i + random.NextDouble()) / count, 2);
            var rival = new Career(players.Add(Guid.NewGuid().ToString(), isRival: true), balance, random, now);
            rival.Begin();
            rival.Account.Nick = nicks[i % nicks.Length];
            rival.SetTrophies(10 + (int)(skill * mostTrophies));
            Outfit(rival, skill, balance, random);
            players.Save(rival.Account);
        }
    }

    /// <summary>A score that grows through the round, at a pace that differs from rival to rival and from round to round.</summary>
    public static int TournamentScore(int rival, int round, double elapsed)
    {
        double zeal = SHA256.HashData(BitConverter.GetBytes((long)round << 32 | (uint)rival))[0] / 255.0;
        return (int)(BestTournamentScore * (0.02 + 0.98 * Math.Pow(zeal, 3)) * elapsed);
    }

    static void Outfit(Career rival, double skill, Balance balance, Random random)
    {
        var account = rival.Account;
        account.Level = 2 + (int)(skill * (balance.Progress.LevelEntry.Count - 2));
        account.NickChangedLevel = 1;
        account.Totals = InventPast(account.Trophies, random);

        var parts = balance.Parts.Values.Where(part => part.IsAvailableIn(account.League));
        foreach (var partsOfClass in parts.GroupBy(part => part.Class))
        {
            var part = random.Pick([.. partsOfClass]);
            rival.SetPart(part.Type, part.Levels[(int)(skill * part.Levels.Length * 0.8)].Level);
            rival.Equip(part.Type);
        }
    }

    static Totals InventPast(int trophies, Random random)
    {
        int battles = 4 + trophies / 6;
        int Around(double perBattle) => (int)(battles * perBattle * (0.8 + 0.4 * random.NextDouble()));

        return new()
        {
            Wins = Around(0.45),
            Defeats = Around(0.35),
            RoyaleWins = Around(0.04),
            RoyaleDefeats = Around(0.16),
            Kills = Around(3),
            Deaths = Around(2.4),
            Assists = Around(1.5),
            DoubleKills = Around(0.3),
            TripleKills = Around(0.05),
            Goals = Around(0.2),
            Mvps = Around(0.2),
            MaxKills = random.Next(5, 12),
            MaxTrophies = trophies + random.Next(40),
        };
    }
}
