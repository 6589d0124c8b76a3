/*
 * Takes requests for a bot, described by its parts, levels, team and owner, in a Spawn with an
 * empty body, and answers false to winrate correction for every battle type.
 */
namespace Vornex.Battle.Bots;

// TODO: fill the room with bots.
public sealed partial class BotSpawner : Component
{
    public static BotSpawner I { get; private set; } = null!;

    public static bool IsWinrateCorrectionRequired(BattleType type) => false;

    public void Spawn(
        TankPartType turret, int turretLevel, TankPartType chassis, int chassisLevel, TankPartType commander, int commanderLevel,
        int teamIndex, string nickPrefix, Vector3? pos, int ownerUserId, BotType? type, int usrId, bool isUserReplacement)
    {
    }
}
