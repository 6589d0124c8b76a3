namespace Vornex.Battle.Bots.Tuning;

/// <summary>A bot's style of play.</summary>
public enum BotCharacterType
{
    Normal = 0,
    Camper = 1,
    Coward = 2,
    Support = 3,
    Nuker = 4,
    Hunter = 5,
}
