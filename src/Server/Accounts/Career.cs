/*
 * Binds an account to the balance tables, a random source and a fixed time, which the rules share.
 * Begin sets up a new account, and CatchUp brings an existing one up to Now. The methods change
 * Account in place and leave saving to the caller.
 */
using System.Text.RegularExpressions;
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

/// <summary>The game's rules, applied to one account at one moment. It knows neither the database nor HTTP.</summary>
public sealed partial class Career
{
    readonly Balance _balance;
    readonly Random _random;

    internal Career(Account account, Balance balance, Random random, long now)
    {
        Account = account;
        _balance = balance;
        _random = random;
        Now = now;
    }

    public Account Account { get; }

    public long Now { get; }

    ProgressTable Progress => _balance.Progress;

    Totals Totals => Account.Totals;

    internal void Begin()
    {
        Account.CreatedAt = Account.LastLoginAt = Account.GemOffersFromAt = Account.BundlesFromAt = Now;
        // The upper bound is exclusive, so the tag has four digits, 1000 to 9999.
        Account.HashTag = _random.Next(1000, 10000);
        Account.Nick = _balance.Common.NickPrefix + Account.HashTag;
        Account.WinChest.NextAt = Now + Progress.WinChest.CooldownSeconds;
        Account.MvpChest.NextAt = Now + Progress.MvpChest.CooldownSeconds;

        // Comes before the slots are filled, so that parts in the reward are already owned by
        // then.
        Grant(Progress.InitialReward.Items);
        FillEmptyPartSlots();
        BeginQuests();
        RollDailyRewards();
    }

    /// <summary>Does what the time since the last request has brought.</summary>
    internal void CatchUp()
    {
        Refill(Account.WinChest, Progress.WinChest);
        Refill(Account.MvpChest, Progress.MvpChest);
        RefillVideos();
        DeliverQuests();
        RenewDeals();
    }

    internal void SetNick(string nick)
    {
        var rules = _balance.Common;
        // A nick must equal its own upper-case form. The control character test also stops a final
        // line break, which a $ in a .NET pattern would let through.
        bool isAllowed = nick.Length >= rules.NickLength.Min && nick.Length <= rules.NickLength.Max
            && string.Equals(nick, nick.ToUpperInvariant(), StringComparison.Ordinal)
            && !nick.Any(char.IsControl)
            && Regex.IsMatch(nick, rules.NickRegex);
        Refusal.Unless(isAllowed && Account.NickChangedLevel == 0, ReplyError.InvalidNick);

        Account.Nick = nick;
        // Any value but 0 bars another change, so the nick that Begin gives can be replaced once.
        Account.NickChangedLevel = Account.Level;
    }

    internal void TakeResetCompensation()
    {
        Refusal.Unless(Account.HasResetCompensation);
        Account.HasResetCompensation = false;
        // Pays by tier for each owned part, whatever its level or cards, and the parts stay.
        Account.Coins = Account.Coins.Plus(Account.Parts.Sum(part => Progress.PartTierCompensationCoins[RowOf(part.Type).Tier]));
    }
}
