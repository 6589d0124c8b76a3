/*
 * Checks that the texts of the game exist in each language, keep their placeholders and agree with
 * the balance data they describe. Texts are fetched through the same extension methods and
 * accessors that compose keys from enum members. A lookup for a missing key shows up as a line in
 * Errors, so tests that fetch many texts finish with AssertNoKeyWasMissing.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vornex.Art.Icons;
using Vornex.Battle.Combat.Abilities;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Quests;
using Vornex.Model.Settings;
using Vornex.Model.Shop;

namespace Vornex.Game.Tests;

public class TextContentTests : ShippedBalance
{
    [Fact]
    public void Every_accessor_reads_its_own_key_from_the_table()
    {
        // The accessor is found by reflection under the name of its key. A key without a property
        // yields null, which does not equal the text and so fails.
        Assert.All(Enum.GetNames<Strings.Keys>(), key =>
            Assert.Equal(LocalizationManager.GetText(key), typeof(Strings).GetProperty(key)?.GetValue(null)));
        Assert.All(Enum.GetNames<ScreenStrings.Keys>(), key =>
            Assert.Equal(LocalizationManager.GetText(key), typeof(ScreenStrings).GetProperty(key)?.GetValue(null)));
        AssertNoKeyWasMissing();
    }

    [Fact]
    public void Every_text_is_translated_with_the_placeholders_of_its_English()
    {
        // The order of the languages is pinned too, not only their presence.
        Assert.Equal(["en", "de", "ru"], LocalizationManager.Instance.Locales.Keys);
        Assert.All(LocalizationManager.GetLocalization(), row => Assert.All(row.textLocals.Values, text =>
        {
            Assert.False(string.IsNullOrWhiteSpace(text));
            Assert.Equal(Placeholders(row.textLocals["en"]), Placeholders(text));
            // Five arguments are supplied, so a placeholder numbered 5 or higher throws, and a
            // brace that survives formatting fails.
            Assert.DoesNotContain('{', string.Format(CultureInfo.InvariantCulture, text, 0, 1, 2, 3, 4));
        }));
    }

    [Fact]
    public void Every_language_has_its_flag() =>
        Assert.All(LocalizationManager.Instance.Locales.Values, locale =>
            Assert.Contains(Icons.All, icon => icon.Name == locale.FlagIconName));

    [Fact]
    public void Every_key_that_screens_compose_has_a_text()
    {
        Read(part => [part.Localized(), part.GetTankPartTypeInfo()], except: TankPartType.None);
        // The damage texts are read only for parts that come before LightTracks in the enum; the
        // rest return an empty array and pass. Reordering TankPartType would change what is
        // checked.
        Read(part => part < TankPartType.LightTracks ? [part.GetTankPartDamageName(), part.GetTankPartDamageDesc()] : [],
            except: TankPartType.None);
        Read(chest => [chest.Localized(), chest.Localized(isShortName: true), chest.GetChestRare()], except: ChestType.None);
        Read(
            mode => [mode.GetBattleTypeName(), mode.GetBattleTypeBtnName(), mode.GetBattleTypeDesc(), mode.GetBattleTypeMatchMakingDesc(),
                mode.GetBattleEndTitle()],
            except: [BattleType.Assault, BattleType.Survival]);
        Read(mode => [mode.GetModeSwitchNotification()],
            except: [BattleType.Assault, BattleType.Survival, BattleType.TutorialBasic, BattleType.TutorialSecondary]);
        Read<AbilityType>(ability => [ability.Localized(), ability.GetAbilityDesc()]);
        Read<Achievement>(achievement => [achievement.Localized()]);
        Read<AimMode>(mode => [mode.Localized()]);
        Read<TankPartClass>(partClass => [partClass.Localized()]);
        Read<TankPartTier>(tier => [tier.Localized()]);
        Read<TurretClass>(turretClass => [turretClass.Localized()]);
        // From here on the texts are only fetched, not inspected, so that a missing key is
        // recorded for the check at the end.
        Array.ForEach(Enum.GetValues<Perk>(), perk => perk.GetPerkDesc());
        Array.ForEach(GemPack.Groups, group => group.GetLocalizedName());
        Array.ForEach(ShopSettings.Data.CoinPacks, pack => pack.GetLocalizedName());
        for (int league = 1; league <= UserProgress.Data.GetMaxLeague(); league++)
            LocalizationExtentions.GetLeagueName(league);

        AssertNoKeyWasMissing();
    }

    [Fact]
    public void A_quest_says_all_that_it_asks_for() => Assert.All(QuestSettings.Data.Values, quest =>
    {
        // The count and the part are fixed so that both can be searched for in the finished text.
        string text = quest.GetDescription(countRequired: 77, TankPartType.Hover);
        Assert.Contains("77", text);
        // A condition that the quest does not set becomes an empty string, which any text
        // contains, so only conditions that are set are really tested.
        Assert.Contains(quest.PartTier?.Localized() ?? "", text);
        Assert.Contains(quest.PartClass is null ? "" : TankPartType.Hover.Localized(), text);
        if (quest.Type != QuestType.ScoreGoal)
            Assert.Contains(quest.Battle?.GetBattleTypeName() ?? "", text);
    });

    /// <summary>
    /// The sorted set drops repeats and order, so a translation may move or repeat placeholders:
    /// "{1} of {0}" matches "{0}/{1}".
    /// </summary>
    static string[] Placeholders(string text) => [.. new SortedSet<string>(Regex.Matches(text, @"\{\d+\}").Select(match => match.Value))];

    // An open placeholder or a zero would mean that the text and the balance disagree on what there is to tell.
    static void Read<T>(Func<T, string[]> texts, params T[] except) where T : struct, Enum
    {
        // The pattern rejects an open brace and a zero that stands alone: "0 coins" fails, while
        // "10" and "0.5" pass.
        foreach (var member in Array.FindAll(Enum.GetValues<T>(), member => Array.IndexOf(except, member) < 0))
            Assert.All(texts(member), text => Assert.DoesNotMatch(@"\{|\b0(?![.\d])", text));
    }

    /// <summary>
    /// Only lines that begin with this prefix count, so other recorded errors do not fail these
    /// tests.
    /// </summary>
    void AssertNoKeyWasMissing() => Assert.Empty(Errors.FindAll(line => line.StartsWith("Localization key", StringComparison.Ordinal)));
}
