/*
 * Declares the state that the tank's other code shares, such as visibility, motion, ammo and
 * ability flags, with methods that return constants, do nothing or throw. Most of the properties
 * can be read anywhere but set only inside Player, while the bush fields, the turret rotation and
 * the last hit direction are also open to outside writers. The frame loop reads several of these
 * flags to decide what to update.
 */
namespace Vornex;

// TODO: Player's behaviour. These signatures are final, and their bodies are on the way.
public sealed partial class Player
{
    /// <summary>
    /// Being negative, it leaves 0 free as the id of a real bush.
    /// </summary>
    public const int NoBush = -1;
    /// <summary>
    /// Only the reference is fixed: the list must be cleared and refilled, since it cannot be
    /// replaced.
    /// </summary>
    public readonly List<Player> radarDetectedPlayers = [];
    public short turretRotation;

    public int InitialHealth { get; private set; }
    public int BushId { get; set; } = NoBush;
    public float NextBushHideTime { get; set; }
    public bool IsHiddenByBush { get; private set; }
    /// <summary>
    /// LateUpdate turns the marks and measures motion only while this is true, but it sets the
    /// turret's heading and lastPos regardless.
    /// </summary>
    public bool IsVisible { get; private set; }
    public bool IsHaveBall { get; private set; }
    public bool IsRespawnShieldActive { get; private set; }
    public float Speed { get; private set; }
    public float LastDeltaPos { get; private set; }
    public bool IsMoving { get; private set; }
    /// <summary>
    /// While this is true, UpdateBot skips the bot's logic, and only the client that controls the
    /// bot drives it along dashForward.
    /// </summary>
    public bool IsDashActive { get; private set; }
    public bool CanMove { get; private set; }
    public bool CanShot { get; private set; }
    public AimMode AimMode { get; private set; }
    public bool IsTapToMove { get; private set; }
    public int LoadedBurstCount { get; private set; }
    public float NextReloadTime { get; private set; }
    public float NextReloadDuration { get; private set; }
    public AbilityType CurrentShootAbility { get; private set; }
    /// <summary>
    /// While this is true, Update leaves the active ability's indicators alone.
    /// </summary>
    public bool IsActiveAbilityStarted { get; private set; }
    public bool IsInvisibilityActive { get; private set; }
    public bool IsCamouflageActive { get; private set; }
    public bool IsIgnoreBulletsActive { get; private set; }

    /// <summary>The way in which the wreck flies apart.</summary>
    public Vector3 last_hit_dir = Vector3.Forward;

    public static int GetTeamIndex(int userId) => -1;
    /// <summary>
    /// The out parameters need no values because the body only throws, so a caller never gets a
    /// result.
    /// </summary>
    public static int GetTeamIndex(RoomInfo? room, int userId, out TeamEntry? entry, out int index) => throw new NotImplementedException();
    public static void ValidatePlayerList() { }
    public static void UpdateTeamColors(int localTeamIndex) { }
    public int GetTeamIndex() => 0;
    /// <summary>
    /// Compares team indexes, so a tank is never its own enemy. With both indexes at 0 the test is
    /// 0 != 0, which is false. The other tank must not be null, as its index is read directly.
    /// </summary>
    public bool IsEnemyOf(Player other) => GetTeamIndex() != other.GetTeamIndex();
    public float GetHealthPercent() => 1;
    public void UpdateInitialHealth() { }
    public void ToggleTank(bool isEnabled, bool toggleVisuals) { }
    public void RefreshBotState() { }
    public void ToggleLocalBall(bool flag) { }
    public bool CanSeePlayer(Player other, bool checkRadar) => true;
    public bool IsVisibleForPlayer(Player other, bool checkRadar) => true;
    public bool IsVisibleForLocalPlayer(bool checkRadar) => true;
    public bool IsVisibleForAnyEnemy(bool checkRadar) => true;
    public void RefreshTankVisibility() { }
    public void ToggleTankVisuals(bool flag) { }
    public void RotateTurret(Vector2 direction) { }
    public void UpdateAimMode() { }
    public void Shoot(Vector2 direction, Vector3 arcTargetPos) { }
    public void ShootBomb(Bullet bullet, Vector3 targetPosition) { }
    public bool CanShoot() => false;
    public bool IsShootInProgress() => false;
    public bool IsArtillery() => false;
    public bool IsArcShooting() => false;
    public bool CanShootThroughWall() => false;
    public bool CanIgnoreMines() => false;
    public void UseAbility(AbilityType ability) { }
    public void CancelShotAbility() { }
    public float GetActiveAbilityReadyPercent() => 0;
    public void InvisOn() { }
    public void InvisOff() { }
    public void ShieldOn(bool canResetAbility) { }
    public void ToggleDamageMultiplier(bool isOn) { }
    public void StopMoveFromAbility(short time) { }
    public void StopShotFromAbility(short time) { }
    public void ShowHealEffect() { }
    public void TakeDamage(Bullet bullet, float modifier) { }
    public void TakeDamageFromFog() { }
    public float GetDistanceToGas() => 0;
    public void CmdExplode(Player killedBy) { }
    public bool TryTakeResource() => false;
    public void ActivateByTutorial() { }

    /// <summary>On the master client: sends "AddAchievement" to this tank's owner.</summary>
    public void Award(Achievement achievement) { }

    /// <summary>
    /// Clears the fields behind Hud, Holder and LocalBall, so it must not run on a tank in use.
    /// </summary>
    void Pending() => (hud, _tankHolder, _localBall) = (null!, null!, null!);
}
