using System.Collections.Concurrent;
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
    // Each key's name is looked up once: in a fight, Enum.GetName was seen building the runtime's table of every key's name
    // again at a kill.
    static readonly ConcurrentDictionary<Strings.Keys, string> KeyNames = [];

    public static string Localized(this Strings.Keys key, string? targetLoc = null) =>
        KeyNames.GetOrAdd(key, static key => Enum.GetName(key) ?? $"{key}").Localized(targetLoc);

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
