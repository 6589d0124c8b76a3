/*
 * Names the kinds of part, chest, deal, item, battle, feat and quest goal that the tables, battle
 * reports and replies share.
 */
namespace Vornex.Server.Tables;

// The names and numbers below are the client's; they travel in forms, tables and replies.

public enum PartClass { Turret = 10, Chassis = 20, Commander = 30 }

public enum PartTier { Common = 1, Rare, Epic, Legendary }

/// <summary>
/// Numbers run on from 1 by position, and PlayerRecord sends a chest's as digits, Gold as 9, so a
/// kind put in the middle would renumber those after it.
/// </summary>
public enum ChestKind { Wooden = 1, Plywood, Lumber, Nailed, Sheathed, Bolted, Aluminum, Silver, Gold, Platinum, Epic, Commander }

public enum DealKind { Part, Chest, Ads }

public enum ItemKind
{
    Exp, Level, Coins, Gems, TankPart, TankPartTier, QuestPoint,
    SlotChest, OpenedChest, AdsChest, League, Trophy, TournamentScore, BattleTicket,
}

/// <summary>
/// The numbers have gaps, so 15 names no mode; BattleReport.IsWithin turns such a value down with
/// Enum.IsDefined.
/// </summary>
public enum BattleMode
{
    Assault = 0, Domination = 10, Survival = 20, TeamDeathMatch = 30, Bounty = 40, GrabResource = 50, Clash = 60,
    TutorialBasic = 70, TutorialSecondary = 80, Football = 90, BattleRoyale = 100,
}

internal enum Feat
{
    Kill, DoubleKill, TripleKill, QuadroKill, PentaKill, Assist, Win,
    MostValuablePlayer, Defeat, Resource, SingleShotKill, Goal, Death,
}

internal enum QuestGoal
{
    WinSpecificPart, Assist, Kill, Mvp, ParticipatePartTier, Win, Participate, OpenChest,
    CollectCard, WinTrophy, TrippleKill, PerfectWin, KillSingleShot, WinOvertime, ScoreGoal,
}
