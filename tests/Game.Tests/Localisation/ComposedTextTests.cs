/*
 * Checks texts and keys put together at run time: ability descriptions filled from balance
 * records, keys drawn at random by prefix, and keys with a number in them. Expected texts that
 * depend on no record are taken from the localised strings, while missing keys show up as the key
 * behind an [n/l] mark.
 */
using System.Globalization;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Canvas.Text;
using Vornex.Model.Balance;

namespace Vornex.Game.Tests.Localisation;

public sealed class ComposedTextTests : ShippedBalance
{
    [Fact]
    public void An_ability_description_is_filled_from_its_record_and_left_open_without_one()
    {
        // Dash and MineStatic get no record here, so their descriptions must come back as the
        // unfilled text. Only MineStatic logs an error for it.
        AbilitySettings.Load("""
            {
              "Aegis": { "__class": "AegisSettings", "StartHealthPercent": 0.3, "ShieldActiveTime": 1.5 },
              "ClusterGrenade": { "__class": "ShotAbilitySettings", "BurstShotCount": 7 }
            }
            """);

        Assert.Equal("Below 30% health you become invulnerable for 1.5 s.", AbilityType.Aegis.GetAbilityDesc());
        // The 7 in the record is not copied into the text, which speaks of 3 blasts.
        Assert.Equal("A grenade that splits apart for 3 blasts in all.", AbilityType.ClusterGrenade.GetAbilityDesc());
        Assert.Equal(Strings.Keys.AbilityDashDesc.Localized(), AbilityType.Dash.GetAbilityDesc());
        Assert.Equal(Strings.Keys.AbilityMineStaticDesc.Localized(), AbilityType.MineStatic.GetAbilityDesc());
        Assert.Equal(["ShotAbilitySettings not found for type: MineStatic"], Errors);
    }

    [Theory]
    [InlineData("ModeSwitchNotification", new[] { "ModeSwitchNotification1", "ModeSwitchNotification2", "ModeSwitchNotification3" })]
    [InlineData("DailyQuestNotification", new[] { "DailyQuestNotification1", "DailyQuestNotification2", "DailyQuestNotification3" })]
    [InlineData("modeSwitchNotification", new string[0])]
    [InlineData("NoSuchPrefix", new string[0])]
    public void A_random_key_is_drawn_among_those_that_begin_with_the_prefix_in_exact_case(string prefix, string[] keys)
    {
        // With 200 draws among three keys, the chance of missing one is negligible. A prefix that
        // matches nothing, be it only by case, gives null.
        var drawn = Enumerable.Range(0, 200).Select(_ => LocalizationExtentions.GetRandomKey(prefix)).ToHashSet();
        Assert.Equal(keys.Length == 0 ? [null] : keys.Order().Cast<string?>(), drawn.Order());
    }

    [Fact]
    public void A_number_in_a_key_is_written_the_same_under_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Swedish can write the minus as a sign other than the ASCII hyphen, so a number
            // formatted by the current culture would give a different key.
            CultureInfo.CurrentCulture = new("sv-SE");
            // The ticket pack's key is numbered one above its argument, so -5 gives -4; the other
            // three use their number as it is.
            Assert.Equal(
                ["[n/l] League-1Name", "[n/l] Weight-2Name", "[n/l] BattleTicketsPack-4Name", "[n/l] Chest-3Name"],
                [
                    LocalizationExtentions.GetLeagueName(-1), LocalizationExtentions.GetWeightName(-2),
                    LocalizationExtentions.GetBattleTicketPackName(-5), ((ChestType)(-3)).Localized(),
                ]);
            // A scene's key that names no member is looked up by its digits, on a label as through its accessor.
            Assert.Equal(["[n/l] -7", "[n/l] -7", "[n/l] 0"],
                [((Strings.Keys)(-7)).Localized(), Caption.Translate((Strings.Keys)(-7)), Caption.Translate(default(Strings.Keys))]);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
