namespace Vornex.Model.Balance;

/// <summary>The battle maps. A member's name is the name of its scene.</summary>
public enum BattleScene
{
    GameGrabResource1 = 0,
    GameGrabResource2 = 1,
    GameGrabResource3 = 2,
    GameGrabResource4 = 3,
    GameTutorial = 20,
    GameDeathMatchDark1 = 30,
    GameDeathMatchDark2 = 31,
    GameDeathMatchDark3 = 32,
    GameDeathMatchDark4 = 33,
    GameTankFootbal1 = 40,
    GameBattleRoyaleSnow = 50,
}
