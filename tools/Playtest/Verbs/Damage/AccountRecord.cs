using Vornex.Model.Account;
using Vornex.Server.Accounts;

namespace Vornex.Playtest;

/// <summary>What a player would miss of an account: its name, its money, its standing and its parts.</summary>
sealed record AccountRecord(string Nick, int Coins, int Gems, int Trophies, int Level, string Parts)
{
    public static AccountRecord Of(User user) =>
        new(user.Nick, user.Coins, user.Gems, user.Trophies, user.Level, PartList(user.Parts.Select(part => $"{part.Type}:{part.Level}")));

    public static AccountRecord Of(Account account) => new(account.Nick, account.Coins, account.Gems, account.Trophies, account.Level,
        PartList(account.Parts.Select(part => $"{part.Type}:{part.Level}")));

    static string PartList(IEnumerable<string> parts) => string.Join(' ', parts.Order(StringComparer.Ordinal));
}
