/*
 * Holds the tuning values of one bot difficulty as plain properties, which a balance record fills
 * and the bot code reads. Nothing here checks a value or ties one to another, so a pair such as a
 * start and a stop threshold has to be consistent in the record itself. A number or flag that the
 * record omits keeps its C# default of 0 or false. The ranges and the default turret start as
 * instances instead, so readers can use them without a null check.
 */
using Vornex.Foundation;

namespace Vornex.Battle.Bots.Tuning;

// Distances are world units and times seconds. Probabilities, "choises" and percents all run from 0 to 1.
// A range that a record leaves out reads 0..0 rather than failing the bot at its first draw.
public sealed partial class BotSettings
{
    public FloatRange ArtillerySwitchTime { get; set; } = new();
    public float EnemyDetectRange { get; set; }
    public float EnemyFollowSpread { get; set; }
    public float TurretRotateDamping { get; set; }
    public bool CanMultipleAttackPlayer { get; set; }
    /// <summary>
    /// While this is false, Player.GetActiveAbilityReadyPercent returns 0 for the bot, whatever has
    /// been recharged. UseAbility then turns down an ability whose record has IsActive set, but one
    /// without that flag still goes through.
    /// </summary>
    public bool CanActiveAbility { get; set; }
    public float EscapeStep { get; set; }
    public bool CanEscapeForReload { get; set; }
    public float EscapeStartHealthPercent { get; set; }
    public float EscapeStopHealthPercent { get; set; }
    public float EscapeStopReloadPercent { get; set; }
    public float SkipEscapeOpponentHealthPercent { get; set; }
    public float StopToShootProbability { get; set; }
    public FloatRange StopToShootTime { get; set; } = new();
    public FloatRange TargetChangeTime { get; set; } = new();
    public float TakeShieldPowerupProbability { get; set; }
    public float TakeHealthPowerupProbability { get; set; }
    public float TakeHealthPowerupHealthPercent { get; set; }
    public float TakeDamagePowerupProbability { get; set; }
    public float PowerupDecisionTimeout { get; set; }
    public float HiddenPlayerForgetTime { get; set; }
    public float HiddenPlayerCamouflageForgetTime { get; set; }
    public float HiddenLandMineForgetTime { get; set; }
    public float TryShootCamperPointTime { get; set; }
    public float TryShootCamperPointOnResetControler { get; set; }
    public FloatRange StartupMoveDelay { get; set; } = new();
    public float StartupShotProbability { get; set; }
    public float EscapeMinBurstReloadSeconds { get; set; }
    /// <summary>
    /// The spelling of these names is part of the data format, since a value is matched to its
    /// property by name. Renaming a property without its key in the records would leave it at 0.
    /// </summary>
    public float EscapeChoiseClosestWaypoint { get; set; }
    public float ChoiseToGetCamper { get; set; }
    public float ChoiseToGetCoward { get; set; }
    public float CowardEscapeHp { get; set; }
    public float ChoiseToGetSupport { get; set; }
    public int MinResourceCountToEscape { get; set; }
    public float MinMyTeamPlayerDistance { get; set; }
    public float PowerupBoxTimeToChangePosition { get; set; }
    public float CamperChoiseToFollowEnemyProbability { get; set; }
    public float CamperChoiseToFollowEnemyTimeToCheck { get; set; }
    public float CamperWaypointsChangeTime { get; set; }
    public int CamperCountChoosedClosestWaypoints { get; set; }
    public float DistanseToDetectEnemyTeamSpawner { get; set; }
    public float DistanseToDetectGas { get; set; }
    public float DistanseToWaypointNearPoweupBox { get; set; }
    public FloatRange PowerupBoxTimeToWaitInWaypoint { get; set; } = new();
    public float TimeCheckTargetPointInGas { get; set; }
    public float CheckPursueByDistanceTime { get; set; }

    /// <summary>A record that leaves it out aims with zeros rather than failing at its first shot.</summary>
    public BotTurretSettings DefaultTurret { get; set; } = new();
}
