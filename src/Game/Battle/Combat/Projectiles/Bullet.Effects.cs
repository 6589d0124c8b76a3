/*
 * Queues a bullet's visual effects through the time slice manager and plays its wound sound. Hits
 * and explosions share one claim per flight, so whichever comes first is shown, while a railgun
 * may show one each time. Damage effects on tanks and ground decals bypass that claim.
 */
using Vornex.App.Audio;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex;

public partial class Bullet
{
    /// <summary>
    /// Below this radius the prefab keeps its own scale; a radius of 3 multiplies it by 6.
    /// </summary>
    const float SmallestScaledRadius = 0.1f;
    const float DecalHeight = 0.05f;

    /// <summary>An effect one unit across grows to the width of the blast.</summary>
    public Vector3 GetDamageFxScale(Component prefab) =>
        prefab.Transform.LocalScale * (canScaleFxToDamageRadius && DamageRadius >= SmallestScaledRadius ? 2 * DamageRadius : 1);

    public void PlayWoundSound() => AudioManager.Play3D(SoundType.Wound, Transform.Position);

    /// <summary>
    /// The team index travels in the item's data, as this static callback has no bullet to ask.
    /// </summary>
    static void HitFXSliceCallback(SceneObject obj, PooledBehaviour? pooledObj, TimeSliceItem item) =>
        obj.GetComponent<TeamColorSet>()?.SetTeamColorSettings((int)item.data![0]!);

    /// <summary>A flight shows one effect, unless it goes through tanks.</summary>
    bool ClaimEffect()
    {
        // Returns before the flag is cleared, so an unseen bullet doesn't spend its claim.
        if (!IsVisible)
            return false;

        bool isDue = can_show_hit_fx || railgun;
        can_show_hit_fx = false;
        return isDue;
    }

    void ShowHit(Vector3 position)
    {
        // The prefab is tested first, so a missing one leaves the claim for an explosion.
        if (hitFXPrefab == null || !ClaimEffect())
            return;

        var slices = TimeSliceManager.Instance;
        slices.PushItem(
            hitFXPrefab, position, Quaternion.Identity, scale: GetDamageFxScale(hitFXPrefab),
            callback: HitFXSliceCallback, data: slices.TeamData(Owner.GetTeamIndex()));
    }

    /// <summary>
    /// Sets the effect one unit from the bullet, in the direction from the struck tank to the
    /// shooter.
    /// </summary>
    void ShowPassage(Player tank) => ShowExplosion(Transform.Position + (Owner.Transform.Position - tank.Transform.Position).Normalized);

    void ShowExplosion() => ShowExplosion(
        OwnerTurret == TankPartType.GrenadierTurret ? Transform.Position.WithY(0) : Transform.Position,
        atOnce: OwnerTurret is TankPartType.MachinegunTurret or TankPartType.HeavyMachinegunTurret);

    void ShowExplosion(Vector3 position, bool atOnce = false)
    {
        if (explosionFXPrefab == null || !ClaimEffect())
            return;

        TimeSliceManager.Instance.PushItem(
            explosionFXPrefab, position, Quaternion.Identity, scale: GetDamageFxScale(explosionFXPrefab), instantSlice: atOnce);
    }

    void ShowDamageOn(Player tank)
    {
        if (_tankDamageFX != null)
            TimeSliceManager.Instance.PushItem(_tankDamageFX, tank.Transform.Position, Quaternion.Identity, tank.Transform);
    }

    void ScorchGround()
    {
        // The height is fixed just above zero, whatever the height of the blast.
        if (Owner.Holder.Turret.AoeDecalPrefab is { } decal)
            TimeSliceManager.Instance.PushItem(decal, Transform.Position.WithY(DecalHeight), Quaternion.Identity);
    }
}
