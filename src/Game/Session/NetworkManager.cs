/*
 * Holds the state of the current match, readable by others but set only here, and announces the
 * match's stages through static events.
 */
namespace Vornex.Session;

// TODO: the match manager.
public sealed partial class NetworkManager : Component
{
    public static NetworkManager Instance { get; private set; } = null!;

    public bool IsOvertime { get; private set; }
    public BattleType BattleType { get; private set; } = BattleType.TeamDeathMatch;
    public int BattleSlotIndex { get; private set; } = -1;

    /// <summary>
    /// The empty delegate lets an event be raised without listeners. Being static, it keeps each
    /// handler until that handler is removed.
    /// </summary>
    public static event Action<BattleType> GamePreparing = delegate { };
    public static event Action<BattleType> GameStarted = delegate { };
    public static event Action GameQuitting = delegate { };
    public static event Action<BattleType, int> GameOver = delegate { };
}
