/*
 * Holds the numbers that shape a battle: battle royale, healing, the timers and scores of each
 * mode, the tutorial, shooting and weight. Timers are mostly reached through GetBattleTime and
 * GetBattleRespawnTime, which map several modes to one value, so a change may touch more modes
 * than the name tells. OverweightSpeedLoss is private and read by GetWeightSpeedMultilplier, where
 * entry 0 stands for one point over: with losses of 0.1 and 0.25, two points over give a
 * multiplier of 0.75, and five points log an error and give 0.75 too.
 */
using Vornex.Model.Parts;

namespace Vornex.Model.Balance;

public sealed partial class CommonBalance
{
    public int BattleSceneActiveTime { get; private set; }

    public int BRHealthBoosterValue { get; private set; }
    public int BRDamageBoosterValue { get; private set; }
    public int BRPowerUpBoxHealth { get; private set; }
    public float BRFogTimeToFinish { get; private set; }
    public float BRFogTimeBeforeStart { get; private set; }
    /// <summary>Percent of full health for each second in the gas.</summary>
    public int BRFogDPS { get; private set; }
    /// <summary>The fewest hits that break a box.</summary>
    public int BRPowerBoxMinShootCount { get; private set; }
    public int BRMaxHealthDrop { get; private set; }
    public int BRMaxDamageDrop { get; private set; }
    public float MaxAutoAimDistance { get; private set; }
    public float MaxAutoAimAngle { get; private set; }

    public float HealthRestoreDamageTimeout { get; private set; }
    public float HealthRestoreTick { get; private set; }
    public float HealthRestorePercentPerTick { get; private set; }
    public float PlayerLowHealthPercent { get; private set; }
    public float RespawnShieldSeconds { get; private set; }
    public short LowCountdownSeconds { get; private set; }

    public int DominationMaxScore { get; private set; }
    /// <summary>
    /// GetBattleTime uses this for TeamDeathMatch, GrabResource, TutorialSecondary and Football
    /// alike. Modes without a case there, such as Domination and BattleRoyale, get -1 for no timer.
    /// </summary>
    public float DeathMatchBattleTime { get; private set; }
    public short DeathMatchCountdown { get; private set; }
    /// <summary>
    /// Shared by TeamDeathMatch, TutorialSecondary and Football, the last only outside overtime.
    /// </summary>
    public float DeathMatchRespawnTime { get; private set; }
    public float ClashBattleTime { get; private set; }
    public float ClashRespawnTime { get; private set; }
    public int ClashMaxScore { get; private set; }
    public float BountyBattleTime { get; private set; }
    public int BountyMaxPlayerResources { get; private set; }
    public float BountyRespawnTime { get; private set; }
    public short GrabResourceCountdown { get; private set; }
    public short GrabResourceExtraTimeCountdown { get; private set; }
    /// <summary>
    /// GrabResource has its own respawn time although it borrows the battle time of the death
    /// match.
    /// </summary>
    public float GrabResourceRespawnTime { get; private set; }
    public float GrabResourceItemSpawnTime { get; private set; }
    public int GrabResourceMaxSpawnedItems { get; private set; }
    public int GrabResourceWinItemCount { get; private set; }
    public int GrabResourceLevelReq { get; private set; }
    public int BattleRoyaleLevelReq { get; private set; }
    /// <summary>
    /// Replaces the death match respawn time in Football while NetworkManager reports overtime;
    /// that case must stay ahead of the general one in the switch.
    /// </summary>
    public float FootballExtraTimeRespawnTime { get; private set; }

    /// <summary>
    /// Null is refused on loading, while a missing list stays empty.
    /// </summary>
    public TankPartType[] TutorialBotParts { get; private set; } = [];
    public int TutorialMinKills { get; private set; }
    public float TutorialHardBotTimeRemaining { get; private set; }
    public float TutorialPlayerLowHealthPercent { get; private set; }
    public float TutorialBotLowHealthPercent { get; private set; }
    public float TutorialReloadTimeMultiplier { get; private set; }
    public int TutorialBasicBotHealth { get; private set; }
    /// <summary>
    /// Compared with the highest league a player has reached, not the current one, so dropping a
    /// league does not change the part count in UserStats.
    /// </summary>
    public int LeagueCommanderUnlock { get; private set; }

    public int FastReloadTapCount { get; private set; }
    public float FastReloadTimeMultiplier { get; private set; }
    public float FastReloadDamageMultiplier { get; private set; }
    public float MineHideTimeout { get; private set; }
    public float BushShotHideTime { get; private set; }
    public float FootballHealthPercent { get; private set; }
    public float PowerUpBulletDamageMultiplier { get; private set; }
    /// <summary>The share of damage left at the edge of a blast.</summary>
    public float AoeMinDamagePercent { get; private set; }
    public float MinBulletRadius { get; private set; }
    public float AssistTimeout { get; private set; }
    public float KillInARowTimeout { get; private set; }

    public int FotballMaxScore { get; private set; }

    /// <summary>The share of speed lost at one point of overweight, at two, and so on.</summary>
    [JsonProperty] float[] OverweightSpeedLoss { get; set; } = [];
    /// <summary>
    /// The order matters, since GetTournamentBattleSlotIndex answers with the position of the first
    /// tournament slot. A null entry rejects the table, because that search reads every slot it
    /// passes.
    /// </summary>
    public BattleSlot[] BattleSlots { get; private set; } = [];
    public float[] TeslaSecondaryDamageMultipliers { get; private set; } = [];
    public float[] TeslaSecondaryDamageRadiuses { get; private set; } = [];
}
