/*
 * Narrows an account to the figures sent as an Envelope's Stats, written under the property names.
 * Most are passed on as stored; the total wins and defeats and the parts are worked out on
 * reading.
 */
using Vornex.Server.Accounts;

namespace Vornex.Server.Wire;

/// <summary>An account as every player may see it.</summary>
internal sealed class Profile(Account account)
{
    public int UsrId => account.Id;
    public string Nick => account.Nick;
    public int HashTag => account.HashTag;
    public int League => account.League;
    public int MaxLeague => account.MaxLeague;
    public int Level => account.Level;
    public int Trophies => account.Trophies;
    public int MaxTrophies => account.Totals.MaxTrophies;
    /// <summary>
    /// Counts the whole list, with or without a slot, so it can exceed the length of Parts below.
    /// </summary>
    public int UniquePartCount => account.Parts.Count;
    public int BrWins => account.Totals.RoyaleWins;
    public int BrDefeats => account.Totals.RoyaleDefeats;
    public int FbGoals => account.Totals.Goals;
    /// <summary>
    /// 10 wins and 3 royale wins give 13, and BrWins still sends the 3 alone.
    /// </summary>
    public int TotalWins => account.Totals.Wins + account.Totals.RoyaleWins;
    public int TotalDefeats => account.Totals.Defeats + account.Totals.RoyaleDefeats;
    public int TotalKills => account.Totals.Kills;
    public int TotalAssists => account.Totals.Assists;
    public int TotalDeaths => account.Totals.Deaths;
    public int TotalDoubleKills => account.Totals.DoubleKills;
    public int TotalTripleKills => account.Totals.TripleKills;
    public int MaxKills => account.Totals.MaxKills;
    public int TotalMvps => account.Totals.Mvps;
    /// <summary>
    /// Leaves out parts without a slot: of five parts with three in slots, three are sent.
    /// </summary>
    public OwnedPart[] Parts => [.. account.Parts.Where(part => part.Slot != null)];
}
