namespace Vornex.Battle.Bots.Tuning;

/// <summary>A bot's difficulty.</summary>
public enum BotType
{
    TutorialBasic = -3,
    TutorialSecondaryLowHealth = -2,
    TutorialSecondary = -1,
    Default = 0,
    Medium = 1,
    Hard = 2,
    Expert = 3,
    Master = 4,
    Hardcore = 5,
}
