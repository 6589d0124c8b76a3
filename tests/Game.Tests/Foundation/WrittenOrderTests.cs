/*
 * Checks the member order of serialized records by a round trip: a short JSON text is read into a
 * record, the record is written again, and the names of the top-level members are compared in
 * sequence. Nested objects are not compared. A changed, added or removed member therefore fails
 * its row, even where the values are still right.
 */
using Newtonsoft.Json.Linq;
using Vornex.Foundation.Json;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;

namespace Vornex.Game.Tests.Foundation;

/// <summary>A stored or logged record keeps the member order that earlier copies were written in.</summary>
public sealed class WrittenOrderTests
{
    /// <summary>
    /// The input gives few members, often in another order, so the expected order cannot come from
    /// the text that was read. Members absent from the input are listed as well, since they are
    /// written too.
    /// </summary>
    [Theory]
    [InlineData(
        "part", """{ "__class": "Turret", "Type": "LightTurret", "Levels": [], "GunCount": 2, "TurretClass": "Splash" }""",
        "__class TurretClass ActiveAbility Weight BurstReloadSeconds FireRate TotalBurstCount BurstShotCount BulletSpeed "
        + "BulletFlightDistance BulletDamageRadius AimIndicatorLength SpreadAngle SpreadRange ArcSpreadRange ShotBulletCount "
        + "SpreadAngleSingleShot SpreadAngleAutoShot GunCount Type Class Tier IconMini Icon ClassIcon LeagueRequired Levels MaxPerTeam")]
    [InlineData("part", """{ "__class": "Commander", "PerkClasses": ["Bullet"] }""",
        "__class TurretType TurretClass Perk PerkClasses Type Class Tier IconMini Icon ClassIcon LeagueRequired Levels MaxPerTeam")]
    [InlineData("level", """{ "__class": "TurretLevel", "Level": 2, "AbilityCooldownSeconds": 3 }""",
        "__class BaseDamage AbilityCooldownSeconds Level")]
    [InlineData("tier", """{ "Upgrades": { "2": {} }, "AbilityStartLevel": 2 }""", "AbilityStartLevel Upgrades")]
    [InlineData("chest", """{ "Leagues": { "1": {} }, "Type": 1 }""",
        "Type Icon AdsSkipSeconds SecondsToOpen IsAvailableInShop TotalSlots TierSlots Leagues")]
    [InlineData("chest league", """{ "TierCards": { "2": 0.5 }, "Coins": { "Max": 3, "Min": 1 } }""",
        "Coins Gems PriceGems Exp TotalCards TierCards")]
    [InlineData("cost", """{ "Item": 8, "Value": 3, "Currency": "Coins" }""", "Currency Value Item")]
    [InlineData("deal", """{ "IsBought": true, "Item": { "Type": "Gems" }, "Type": "Ads" }""", "Type Item CoinCost GemCost IsBought")]
    [InlineData("reward", """{ "Items": [], "Reason": "r" }""", "Reason Items")]
    public void A_record_is_written_in_the_order_of_its_stored_copies(string kind, string json, string order)
    {
        // Parts and levels are read through their base type, and "__class" selects the concrete
        // one, which is why Turret and Commander rows list different members. An unknown kind
        // falls to the last arm and is read as a Reward.
        object record = kind switch
        {
            "part" => GameJson.Deserialize<TankPart>(json),
            "level" => GameJson.Deserialize<TankPartLevel>(json),
            "tier" => GameJson.Deserialize<TankPartTierSettings>(json),
            "chest" => GameJson.Deserialize<Chest>(json),
            "chest league" => GameJson.Deserialize<ChestLeague>(json),
            "cost" => GameJson.Deserialize<DailyDealSettings.CostProbability>(json),
            "deal" => GameJson.Deserialize<DailyDeal>(json),
            _ => GameJson.Deserialize<Reward>(json),
        };

        // JObject keeps the members in the order of the text. The split is on single spaces, so
        // joined pieces of an expected order need the space at their seam.
        Assert.Equal(order.Split(' '), JObject.Parse(GameJson.Serialize(record)).Properties().Select(member => member.Name));
    }
}
