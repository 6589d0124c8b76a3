/*
 * Answers calls on Bullet with fixed or empty results: most bodies return at once, and only
 * BeforeReturnToPool reaches outside, by raising ReturningToPool with this bullet.
 */
using System.Collections;

namespace Vornex;

// TODO: Bullet's flight and hits. These signatures are final, and their bodies are on the way.
public partial class Bullet
{
    int maxBounce;

    /// <summary>
    /// The enemy plays no part: the result is maxBounce when both flags are set, and 0 otherwise.
    /// </summary>
    public int GetDamage(Player? enemy) => isFastReloadShot && can_show_hit_fx ? maxBounce : 0;
    public int GetBaseDamage() => 0;
    public Vector3 GetDamageFxScale(Component prefab) => Vector3.One;
    public void ArcSimulate(Vector3 targetPos, float speed) { }
    public IEnumerator ArcSimulateCor(Vector3 targetPos, float speed) { yield break; }
    public void OnMineGrounded() { }
    public void ToggleMineRenderer(bool on) { }
    public void FireWallBulletAttack() { }
    public void ChildColliderEntered(Collider col) { }
    public void AddLightningTimeSlice(LighteningScript prefab, PooledBehaviour? lightningHitFxPrefab, Player source, Player destination) { }
    public override void BeforeReturnToPool() => ReturningToPool?.Invoke(this);

    public static int PatchesPerFireWall(ShotAbilitySettings wall) => 10;

    void Launch() { }
    void ArmGrenade() { }
}
