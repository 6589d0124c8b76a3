/*
 * Numbers the battle modes, by which CommonBalance picks scenes, room sizes, timeouts and battle
 * times.
 */
namespace Vornex.Model.Balance;

public enum BattleType
{
    Assault = 0,
    Domination = 10,
    Survival = 20,
    TeamDeathMatch = 30,
    Bounty = 40,
    GrabResource = 50,
    Clash = 60,
    TutorialBasic = 70,
    TutorialSecondary = 80,
    Football = 90,
    BattleRoyale = 100,
}
