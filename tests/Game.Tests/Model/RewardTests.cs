/*
 * Covers how rewards are read, logged and written, where balance tables are fetched from, and how
 * a profile derives its rates and names. Most tests build their record from JSON with `GameJson`,
 * so missing fields and enum numbers pass through the real reading rules before a property or
 * `ToString` is checked.
 */
using System.Text.RegularExpressions;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;

namespace Vornex.Game.Tests.Model;

public sealed class RewardTests : ShippedBalance
{
    /// <summary>
    /// The item type decides which field is printed. A chest type shows only on the chest line and
    /// is ignored for coins, and a `TankPart` prints its part even when a tier is given.
    /// </summary>
    [Theory]
    [InlineData("""{ "Type": "SlotChest", "ChestType": "9", "Count": 1 }""", "SlotChest Gold: 1")]
    [InlineData("""{ "Type": "SlotChest", "Count": 1 }""", "SlotChest: 1")]
    [InlineData("""{ "Type": "Coins", "ChestType": "9", "Count": 5 }""", "Coins: 5")]
    [InlineData("""{ "Type": "TankPart", "PartType": "Hover", "PartTier": "2", "Count": 3 }""", "Hover: 3")]
    [InlineData("""{ "Type": "TankPartTier", "PartTier": "3", "Count": 2 }""", "Epic: 2")]
    public void A_line_is_logged_by_what_it_names(string json, string text) =>
        Assert.Equal(text, GameJson.Deserialize<RewardItem>(json).ToString());

    /// <summary>
    /// A missing list and an empty one are logged differently, and a line without a count prints 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "Reason": "x" }""", "Items NULL")]
    [InlineData("""{ "Items": [] }""", "Items empty")]
    [InlineData("""{ "Items": [{ "Type": "Gems", "Count": 2 }, { "Type": "Exp" }] }""", "Gems: 2\nExp: 0")]
    public void A_reward_is_logged_line_by_line(string json, string text) =>
        Assert.Equal(text, GameJson.Deserialize<Reward>(json).ToString());

    [Fact]
    public void A_line_at_its_defaults_is_written_without_them()
    {
        var line = GameJson.Deserialize<RewardItem>("""{ "Type": "Coins" }""");
        Assert.Equal((null, null, null, 0, 0f, false, false),
            (line.PartType, line.PartTier, line.ChestType, line.Count, line.Multiplier, line.IsLevelUp, line.IsNew));
        // Fields at their defaults are left out, so a bare type survives the round trip. Enum
        // values that are written appear as numbers in strings, here "3" for Epic.
        Assert.Equal("""{"Type":"Coins"}""", GameJson.Serialize(line));
        Assert.Equal("""{"Type":"TankPartTier","PartTier":"3","Count":1}""",
            GameJson.Serialize(new RewardItem(ItemType.TankPartTier, 1, partTier: TankPartTier.Epic)));
    }

    [Theory]
    [InlineData("http://b.vornex.invalid", false)]
    [InlineData("http://b.vornex.invalid/", false)]
    [InlineData("http://b.vornex.invalid", true)]
    [InlineData("http://b.vornex.invalid/", true)]
    public void A_table_is_fetched_from_one_address_with_or_without_slashes(string host, bool byRequest)
    {
        AppVersioning.Data = new AppVersioning { BalanceHost = host, IsBalanceByRequest = byRequest };
        // The expected root has exactly one slash at each joint, whichever way the host or
        // `ServerPath` ends.
        string root = $"http://b.vornex.invalid/{PHPNetwork.ServerPath.TrimEnd('/')}/GameBalance/";
        string url = GameBalance.GetRemoteUrl("Chests");
        if (byRequest)
            Assert.Equal(root + "Get.php?nV=259&name=Chests", url);
        else
            Assert.Matches("^" + Regex.Escape(root + "Data/259/Chests.json?v=") + "-?[0-9]+$", url);
    }

    [Fact]
    public void A_profile_counts_its_battles_and_leaves_out_the_starting_commanders()
    {
        var stats = GameJson.Deserialize<UserStats>("""
            { "TotalWins": 10, "BrWins": 4, "TotalDefeats": 8, "BrDefeats": 2, "TotalKills": 7, "UniquePartCount": 1, "MaxLeague": 1 }
            """);
        // Totals include battle royale, so the other modes have 10 - 4 = 6 wins and 8 - 2 = 6
        // defeats, a rate of 0.5. With no deaths in the record, the kill rate is the 7 kills
        // themselves.
        Assert.Equal((0.5f, 4f / 6, 18, 6, 7f), (stats.WinRateNonBr, stats.WinRateBr, stats.TotalMatches, stats.BrMatches, stats.KillToDeathRate));
        Assert.Equal(0, stats.GetUniquePartCount());
        // A profile without battles must give 0, where a plain float division would give NaN.
        Assert.Equal(0f, new UserStats().WinRateNonBr);
    }

    [Theory]
    [InlineData(0, "Ann")]
    [InlineData(5, "Ann#42")]
    public void The_full_nick_carries_the_tag_once_a_nick_was_chosen(int level, string nick) =>
        Assert.Equal(nick, GameJson.Deserialize<User>($$"""{ "Nick": "Ann", "HashTag": 42, "NickChangedLevel": {{level}} }""").GetFullNick());
}
