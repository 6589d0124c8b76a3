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

public static class BotTypeMembers
{
    extension(BotType type)
    {
        /// <summary>As <c>Enum.IsDefined</c>, whose first call for a type reflects on it and leaves garbage in a fight's frame.</summary>
        public bool IsMember => type is >= BotType.TutorialBasic and <= BotType.Hardcore;
    }
}
