/*
 * Turns enumeration values, numbers and ids into table keys and looks those up. A method composes
 * its key with Key, then hands it to the string overload of Localized, which asks
 * LocalizationManager. Member names are thus part of the keys: renaming one without its line in
 * the table gives the missing-key marker on screen instead of a compile error. Two dictionaries,
 * filled once, hold ready names for the string keys and the achievements.
 */
using Vornex.App.Quality;
using Vornex.Battle.Combat.Abilities;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Quests;
using Vornex.Model.Settings;
using Vornex.Model.Shop;

namespace Vornex.Localisation;

/// <summary>Texts whose keys are composed from the game's enumerations and numbers.</summary>
public static partial class LocalizationExtentions
{
    /// <summary>
    /// The other overloads end here. A null locale means the current one.
    /// </summary>
    public static string Localized(this string key, string? targetLoc = null) => LocalizationManager.GetText(key, targetLoc);
    // Every key's name is taken at once, as the first text is asked for at the start. The runtime keeps an enumeration's names
    // only until a collection finds nothing else holding them, and then builds the table of all of them again for the next
    // name asked: in a fight, that was the first kill's text, at 150 KB.
    static readonly Dictionary<Strings.Keys, string> KeyNames = NamesOf<Strings.Keys>();

    // The same for the achievements, whose banners a fight shows from its first kill on.
    static readonly Dictionary<Achievement, string> AchievementKeys = NamesOf<Achievement>("Ach");

    /// <summary>
    /// A number without a member in the enumeration is not in the dictionary. It is formatted as
    /// its digits, so 99999 would be looked up, and logged if missing, as the key "99999".
    /// </summary>
    public static string Localized(this Strings.Keys key, string? targetLoc = null) =>
        (KeyNames.TryGetValue(key, out string? name) ? name : Key($"{key}")).Localized(targetLoc);

    /// <summary>
    /// The interpolated string at the call is built into a KeyText and passed by reference; this
    /// only takes the finished text out of it.
    /// </summary>
    static string Key(ref KeyText composed) => composed.ToStringAndClear();

    static Dictionary<T, string> NamesOf<T>(string prefix = "") where T : struct, Enum
    {
        // Both arrays come sorted by the members' values, which is what lets one index pair a
        // value with its name.
        var (values, names) = (Enum.GetValues<T>(), Enum.GetNames<T>());
        var byValue = new Dictionary<T, string>(values.Length);
        // Two members with one number leave a single entry under the later name. Assigning by
        // index permits that, where Add would throw while the class initialises and so break every
        // text here.
        for (int i = 0; i < values.Length; i++)
            byValue[values[i]] = prefix + names[i];
        return byValue;
    }

    /// <summary>
    /// The "Ach" here must match the prefix given to NamesOf, or known and unknown values would
    /// look under different keys.
    /// </summary>
    public static string Localized(this Achievement ach) =>
        (AchievementKeys.TryGetValue(ach, out string? key) ? key : Key($"Ach{ach}")).Localized();
    public static string Localized(this AbilityType ability) => Key($"Ability{ability}Name").Localized();
    public static string Localized(this AimMode mode) => Key($"AimMode{mode}Name").Localized();

    /// <summary>
    /// The number goes in as it is: league 3 reads "League3Name". No range is checked, so a league
    /// without a line gives the marker.
    /// </summary>
    public static string GetLeagueName(int league, string? targetLocalization = null) =>
        Key($"League{league}Name").Localized(targetLocalization);

    /// <summary>
    /// The short name is a line of its own in the table, not a cut of the long one, so each chest
    /// type needs both.
    /// </summary>
    public static string Localized(this ChestType type, bool isShortName = false) =>
        (isShortName ? Key($"Chest{type}NameShort") : Key($"Chest{type}Name")).Localized();

    public static string GetChestRare(this ChestType type) => Key($"Chest{type}Rare").Localized();
    /// <summary>
    /// The pack's id is itself the key, while a gem group's id gets the prefix "GemPack" first.
    /// </summary>
    public static string GetLocalizedName(this CoinPack pack) => pack.Id.Localized();
    public static string GetLocalizedName(this GemPackGroup gemGroup) => Key($"GemPack{gemGroup.Id}").Localized();
    /// <summary>
    /// The index counts from 0 and the keys from 1: index 0 reads "BattleTicketsPack1Name".
    /// </summary>
    public static string GetBattleTicketPackName(int index) => Key($"BattleTicketsPack{index + 1}Name").Localized();

    public static string Localized(this TankPartType type, string? targetLocalization = null) =>
        Key($"Part{type}Name").Localized(targetLocalization);

    public static string Localized(this TankPartClass partClass, string? targetLocalization = null) =>
        Key($"{partClass}Class").Localized(targetLocalization);

    public static string Localized(this TankPartTier tier, string? targetLocalization = null) =>
        Key($"PartTier{tier}Name").Localized(targetLocalization);

    public static string Localized(this TurretClass turretClass) => Key($"TurretClass{turretClass}Name").Localized();
    public static string GetTankPartTypeInfo(this TankPartType type) => Key($"Part{type}Info").Localized();
    public static string GetTankPartDamageName(this TankPartType type) => Key($"DamageName{type}").Localized();
    public static string GetTankPartDamageDesc(this TankPartType type) => Key($"DamageDesc{type}").Localized();
    public static string GetCommanderAbilityDesc(this TankPartType type) => Key($"PartCommanderAbility{type}").Localized();
    public static string GetPerkDesc(this Perk type) => Key($"Perk{type}Desc").Localized();
    public static string GetWeightName(int weight) => Key($"Weight{weight}Name").Localized();
    /// <summary>
    /// Uses the level's number, not its name: the level numbered 0 reads "Quality1Name". Reordering
    /// the levels would therefore shift their texts.
    /// </summary>
    public static string Localized(this QualityManager.Level quality) => Key($"Quality{(int)quality + 1}Name").Localized();

    public static string GetBattleTypeName(this BattleType type, string? targetLocalization = null) =>
        Key($"BattleType{type}Name").Localized(targetLocalization);

    public static string GetBattleTypeBtnName(this BattleType type) => Key($"BattleType{type}BtnName").Localized();
    public static string GetBattleTypeDesc(this BattleType type) => Key($"BattleType{type}Desc").Localized();
    public static string GetBattleTypeMatchMakingDesc(this BattleType type) => Key($"BattleType{type}MatchMakingDesc").Localized();
    public static string GetBattleEndTitle(this BattleType type) => Key($"BattleEnd{type}Title").Localized();
    /// <summary>
    /// The type comes first in this key, so it does not start with "ModeSwitchNotification", the
    /// prefix from which GetRandomSwitchModeNotification draws.
    /// </summary>
    public static string GetModeSwitchNotification(this BattleType type) => Key($"{type}ModeSwitchNotification").Localized();

    public static string GetName(this QuestType type, string? targetLocalization = null) =>
        Key($"Quest{type}Name").Localized(targetLocalization);

    /// <summary>
    /// Returns the text as the table has it, with nothing filled in.
    /// </summary>
    public static string GetDescriptionFormat(this QuestType type, string? targetLocalization = null) =>
        Key($"Quest{type}Desc").Localized(targetLocalization);
}
