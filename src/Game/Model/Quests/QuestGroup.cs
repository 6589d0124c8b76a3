namespace Vornex.Model.Quests;

/// <summary>The server's grouping of quest templates.</summary>
public enum QuestGroup
{
    A = 0,
    B = 1,
    C = 2,
    D = 3,
    E = 4,
    F = 5,
}
