namespace Vornex.Model.Quests;

/// <summary>Names a quest on screen and in requests. What a battle counts is decided by the template's kind.</summary>
public enum QuestType
{
    WinSpecificPart = 0,
    Assist = 1,
    Kill = 2,
    Mvp = 3,
    ParticipatePartTier = 4,
    Win = 5,
    Participate = 6,
    OpenChest = 7,
    CollectCard = 8,
    WinTrophy = 9,
    TrippleKill = 10,
    PerfectWin = 11,
    KillSingleShot = 12,
    WinOvertime = 13,
    ScoreGoal = 14,
}
