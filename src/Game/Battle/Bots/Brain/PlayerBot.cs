/*
 * Holds the bot's settings, state, timers and abilities, and ties its life cycle to the tank's.
 * ProcessInstantiationData supplies the settings, and ResetConfig turns them and the tank's parts
 * into ranges and permissions, again on each respawn. Start then picks a character and fills the
 * waypoints. Enabling, disabling and a change of master lead to RefreshAgentState, which decides
 * whether the agent drives and the detection loop runs. The decisions themselves are left to
 * BotStateController, which works through the public members here.
 */
using Vornex.Battle.Arena;
using Vornex.Battle.Bots;
using Vornex.Battle.Bots.Behaviours;
using Vornex.Battle.Bots.Brain;
using Vornex.Battle.Bots.Tuning;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Navigation;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Session.Match;

namespace Vornex;

/// <summary>A computer-driven tank's brain. Every tank has one; it thinks only while the tank is a bot, and only on the master.</summary>
public sealed partial class PlayerBot : NetworkComponent
{
    /// <summary>A line of fire that ends on one of these layers is clear. Filled by the first bot that starts.</summary>
    static int[] _targetLayers = [];

    public bool isRespawnable = true;
    public Player player = null!;
    public NavMeshAgent agent = null!;

    /// <summary>
    /// What the tank's parts allow, worked out by ResetConfig. CanMove and CanShoot combine this
    /// with the force-disable flags.
    /// </summary>
    bool _canDetectBullets = true, _canMoveWithoutTarget = true, _canMove = true, _canShoot = true, _canEscape = true;
    LayerMask _searchLayerMask;
    BattleType _battleType = BattleType.TeamDeathMatch;

    // Made with the tank rather than in the fight, and set going at its first use as before, so that its draws keep their place.
    [NotCopied] BotStateController? _botStateController;
    [NotCopied] bool _isControllerGoing;

    public BotStateController BotStateController
    {
        get
        {
            _botStateController ??= new BotStateController(this);
            if (!_isControllerGoing)
            {
                // Set before Begin, so that reading this property from within Begin would not
                // start the controller a second time.
                _isControllerGoing = true;
                _botStateController.Begin();
            }

            return _botStateController;
        }
    }

    public BotSettings Settings { get; set; } = null!;
    public BotType DefaultType { get; private set; }
    public BotCharacterType CharacterType { get; set; }
    /// <summary>
    /// The character to return to: RoamWhileLosing may turn a camper normal for a time and restores
    /// this one later.
    /// </summary>
    public BotCharacterType DefaultCharacterType { get; set; }
    public BotState State { get; set; }

    /// <summary>Who planted this turret or mine; 0 for a tank of its own.</summary>
    public int OwnerUserId { get; set; }

    /// <summary>
    /// Stays 0 unless JoinTheHunt makes this bot the hunter.
    /// </summary>
    int _winrateBonusBoostersCount;
    public int WinrateBonusBoostersCount => _winrateBonusBoostersCount;
    public bool IsForceDisableMove { get; set; }
    public bool IsForceDisableShoot { get; set; }

    // Real-time seconds.
    public float NextShotTime { get; set; }
    public float NextMoveTime { get; set; }
    public float NextTargetChangeTime { get; set; }

    float _enemyFollowSpread;
    float _enemyDetectRange;
    float _enemyDetectRangeSqr;
    float _bulletFlightDistanceSqr;

    public float EnemyFollowSpread => _enemyFollowSpread;
    public float EnemyDetectRangeSqr => _enemyDetectRangeSqr;
    public float BulletFlightDistanceSqr => _bulletFlightDistanceSqr;

    // The square rides along so the per-frame range checks need no multiply.
    public float EnemyDetectRange
    {
        get => _enemyDetectRange;
        private set
        {
            // Both fields change together here; writing the range field directly would leave the
            // square out of date.
            _enemyDetectRange = value;
            _enemyDetectRangeSqr = value * value;
        }
    }

    public bool CanMove => _canMove && !IsForceDisableMove && player.CanMove;
    public bool CanShoot => _canShoot && !IsForceDisableShoot;
    /// <summary>
    /// Leaves out IsForceDisableShoot, so a bot forbidden to shoot can still turn its turret.
    /// </summary>
    public bool CanRotateTurret => _canShoot;
    public bool CanActiveAbility =>
        Settings.CanActiveAbility && LocalConfig.CanBotUseAbilities && AbilitySettings.IsShotAbility(player.ActiveAbility);

    bool IsPlanted => player.TurretConfig.Type is TankPartType.AbilityTurret or TankPartType.SpiderMineTurret;
    bool IsCorrectedBattleRoyale => _battleType == BattleType.BattleRoyale && NetworkManager.Instance.IsWinrateCorrection;
    bool IsHunting => IsCorrectedBattleRoyale && CharacterType == BotCharacterType.Hunter;

    public static bool CanControlBot() => Network.IsMaster;
    public static int[] GetTargetLayers() => _targetLayers;

    /// <summary>
    /// A shot in progress counts even when no loaded burst is left.
    /// </summary>
    public bool HasBullets() => player.LoadedBurstCount > 0 || player.IsShootInProgress();
    public void SetBotState(BotState state) => State = state;
    public void ResetBotState() => State = BotState.Default;

    public void ProcessInstantiationData(BotType type, int ownerUserId)
    {
        OwnerUserId = ownerUserId;
        // Settings must be in place before ResetConfig, and before Start draws the character,
        // since both read them.
        Settings = BotSettings.Get(type)!;
        DefaultType = Settings.Type;
        ResetConfig();
        Trace("[Bot] [ProcessInstantiationData] {0}({1}) Set bot settings to {2}.", DefaultType);
    }

    public void ChangeState(bool isEnabled)
    {
        Enabled = isEnabled;
        RefreshAgentState();
    }

    protected override void OnEnable()
    {
        // May run before there is an agent or a mine; both calls return early in that case.
        RefreshAgentState();
        ShowMine(true);
    }

    protected override void Start()
    {
        _botStateController ??= new BotStateController(this);
        // Read before the character is chosen and before the battle royale check, which both
        // depend on it.
        _battleType = NetworkManager.Instance.BattleType;
        State = BotState.Default;
        CharacterType = DefaultCharacterType = GetBotCharacterType();
        ResetWaypoints();
        NextShotTime = NextTargetChangeTime = 0f;
        if (_targetLayers.Length == 0)
            _targetLayers = [GameLayers.KinematicShield, GameLayers.Player, GameLayers.Corpse];

        OnSpeedUpdated();
        agent.StoppingDistance = 1f;
        // Comes once waypoints, speed and stopping distance are set, because it may start the
        // agent and the detection loop.
        RefreshAgentState();

        if (IsCorrectedBattleRoyale)
            JoinTheHunt();
    }

    protected override void OnDisable()
    {
        RefreshAgentState();
        ShowMine(false);
    }

    /// <summary>
    /// The agent's enabled state depends on who is master, so it is worked out again: a new master
    /// starts driving the bots, and a former one stops.
    /// </summary>
    protected override void OnMasterClientSwitched(RoomPlayer newMaster) => RefreshAgentState();

    void ResetConfig()
    {
        player.SetPlanted(IsPlanted);
        // A planted turret or mine neither respawns nor escapes.
        isRespawnable = _canEscape = !IsPlanted;

        var turret = player.TurretConfig;
        float reach = turret.GetBulletFlightDistance(player);
        // A tank without speed cannot drive, and a turret that deals less than 1 damage or whose
        // bullets do not move cannot shoot.
        _canMove = player.Speed > 0f;
        _canShoot = turret.GetDamage(player) >= 1 && turret.GetBulletSpeed(player) > 0f;
        _bulletFlightDistanceSqr = reach * reach;

        bool isSpiderMine = player.ChassisConfig.Type == TankPartType.SpiderMineChassis;
        _canDetectBullets = _canMoveWithoutTarget = !isSpiderMine;
        // A spider mine follows without spread, looks no farther than its weapon reaches and
        // searches the player mask alone.
        _enemyFollowSpread = isSpiderMine ? 0f : Settings.EnemyFollowSpread;
        EnemyDetectRange = isSpiderMine ? reach : Settings.EnemyDetectRange;
        // Asks NetworkManager because _battleType still holds its initial value until Start has
        // run.
        _searchLayerMask = isSpiderMine ? LayerMaskManager.PLAYER_MASK
            : NetworkManager.Instance.BattleType == BattleType.Football ? LayerMaskManager.BOT_SEARCH_MASK_FOOTBALL
            : LayerMaskManager.BOT_SEARCH_MASK;

        // This method runs again on each respawn, so the old mine goes back before a new one is
        // taken; otherwise TakeMine would overwrite the reference to it.
        ReleaseMine();
        if (isSpiderMine)
            TakeMine();
    }

    /// <summary>Artillery, the railgun and the rifle shoot from afar, so only their bots may hold a hiding place.</summary>
    public static bool MayCamp(TankPartType turret) =>
        turret is TankPartType.LightArtilleryTurret or TankPartType.HeavyArtilleryTurret or TankPartType.RailgunTurret
            or TankPartType.MosinTurret;

    BotCharacterType GetBotCharacterType()
    {
        // The checks go from strongest to weakest: a forced character beats the mode, and football
        // makes everyone else normal.
        if (LocalConfig.ForcedBotCharacterType is { } forced)
            return forced;
        if (_battleType == BattleType.Football)
            return BotCharacterType.Normal;
        // A turret that may camp ends here as a camper or normal, without a draw for coward or
        // support.
        if (MayCamp(player.TurretConfig.Type))
            return Chance.UpTo(Settings.ChoiseToGetCamper) ? BotCharacterType.Camper : BotCharacterType.Normal;

        // Both draws are made up front, and coward wins if both succeed. With chances of 30% and
        // 50%, that gives 30% cowards, 35% supports (0.7 x 0.5) and 35% normal.
        return (Chance.UpTo(Settings.ChoiseToGetCoward), Chance.UpTo(Settings.ChoiseToGetSupport)) switch
        {
            (true, _) => BotCharacterType.Coward,
            (_, true) => BotCharacterType.Support,
            _ => BotCharacterType.Normal,
        };
    }

    void JoinTheHunt()
    {
        SceneController.GetInstance()!.ChooseNextWinrateBrHunter();
        // The choice just made may have fallen on this bot, so its character is looked at
        // afterwards.
        if (CharacterType != BotCharacterType.Hunter)
            return;

        // Drawn before the health update, so that the bonus count is already set when the initial
        // health is worked out.
        _winrateBonusBoostersCount = BotCommonSettings.Data.WinrateBrBonusBoostersCount.DrawInclusive();
        player.UpdateInitialHealth();
    }
}
