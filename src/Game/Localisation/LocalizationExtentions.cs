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
    public static string Localized(this string key, string? targetLoc = null) => LocalizationManager.GetText(key, targetLoc);
    // Every key's name is taken at once, as the first text is asked for at the start. The runtime keeps an enumeration's names
    // only until a collection finds nothing else holding them, and then builds the table of all of them again for the next
    // name asked: in a fight, that was the first kill's text, at 150 KB.
    static readonly Dictionary<Strings.Keys, string> KeyNames = NamesOf<Strings.Keys>();

    public static string Localized(this Strings.Keys key, string? targetLoc = null) =>
        (KeyNames.TryGetValue(key, out string? name) ? name : key.ToString()).Localized(targetLoc);

    static Dictionary<T, string> NamesOf<T>() where T : struct, Enum
    {
        var (values, names) = (Enum.GetValues<T>(), Enum.GetNames<T>());
        var byValue = new Dictionary<T, string>(values.Length);
        for (int i = 0; i < values.Length; i++)
            byValue[values[i]] = names[i];
        return byValue;
    }

    public static string Localized(this Achievement ach) => $"Ach{ach}".Localized();
    public static string Localized(this AbilityType ability) => $"Ability{ability}Name".Localized();
    public static string Localized(this AimMode mode) => $"AimMode{mode}Name".Localized();

    public static string GetLeagueName(int league, string? targetLocalization = null) =>
        $"League{league}Name".Localized(targetLocalization);

    public static string Localized(this ChestType type, bool isShortName = false) =>
        (isShortName ? $"Chest{type}NameShort" : $"Chest{type}Name").Localized();

    public static string GetChestRare(this ChestType type) => $"Chest{type}Rare".Localized();
    public static string GetLocalizedName(this CoinPack pack) => pack.Id.Localized();
    public static string GetLocalizedName(this GemPackGroup gemGroup) => $"GemPack{gemGroup.Id}".Localized();
    public static string GetBattleTicketPackName(int index) => $"BattleTicketsPack{index + 1}Name".Localized();

    public static string Localized(this TankPartType type, string? targetLocalization = null) =>
        $"Part{type}Name".Localized(targetLocalization);

    public static string Localized(this TankPartClass partClass, string? targetLocalization = null) =>
        $"{partClass}Class".Localized(targetLocalization);

    public static string Localized(this TankPartTier tier, string? targetLocalization = null) =>
        $"PartTier{tier}Name".Localized(targetLocalization);

    public static string Localized(this TurretClass turretClass) => $"TurretClass{turretClass}Name".Localized();
    public static string GetTankPartTypeInfo(this TankPartType type) => $"Part{type}Info".Localized();
    public static string GetTankPartDamageName(this TankPartType type) => $"DamageName{type}".Localized();
    public static string GetTankPartDamageDesc(this TankPartType type) => $"DamageDesc{type}".Localized();
    public static string GetCommanderAbilityDesc(this TankPartType type) => $"PartCommanderAbility{type}".Localized();
    public static string GetPerkDesc(this Perk type) => $"Perk{type}Desc".Localized();
    public static string GetWeightName(int weight) => $"Weight{weight}Name".Localized();

    public static string GetBattleTypeName(this BattleType type, string? targetLocalization = null) =>
        $"BattleType{type}Name".Localized(targetLocalization);

    public static string GetBattleTypeBtnName(this BattleType type) => $"BattleType{type}BtnName".Localized();
    public static string GetBattleTypeDesc(this BattleType type) => $"BattleType{type}Desc".Localized();
    public static string GetBattleTypeMatchMakingDesc(this BattleType type) => $"BattleType{type}MatchMakingDesc".Localized();
    public static string GetBattleEndTitle(this BattleType type) => $"BattleEnd{type}Title".Localized();
    public static string GetModeSwitchNotification(this BattleType type) => $"{type}ModeSwitchNotification".Localized();

    public static string GetName(this QuestType type, string? targetLocalization = null) =>
        $"Quest{type}Name".Localized(targetLocalization);

    public static string GetDescriptionFormat(this QuestType type, string? targetLocalization = null) =>
        $"Quest{type}Desc".Localized(targetLocalization);
}
