namespace Vornex.Localisation;

// TODO: look the texts up.
public static partial class LocalizationExtentions
{
    public static string Localized(this Achievement achievement) => $"{achievement}";
    public static string Localized(this TankPartTier tier, string? targetLocalization = null) => $"{tier}";
    public static string Localized(this TankPartType partType, string? targetLocalization = null) => $"{partType}";
    public static string Localized(this TankPartClass partClass, string? targetLocalization = null) => $"{partClass}";
    public static string GetBattleTypeName(this BattleType type, string? targetLocalization = null) => $"{type}";
    public static string GetName(this QuestType questType, string? targetLocalization = null) => $"{questType}";
    public static string GetDescriptionFormat(this QuestType questType, string? targetLocalization = null) => $"{questType}";
}
