/*
 * Finds the tanks that lightning jumps to and draws the bolts between them. For a tesla hit,
 * Strike calls ChainLightning, which picks each next tank with GetNearestPlayer and queues its
 * bolt through AddLightningTimeSlice; OnLightningSlice aims the bolt once its slice comes up.
 * Nothing here deals damage: the chosen pair goes back to Strike for that. AimTaserBeam instead
 * redirects an effect that the owner's turret already has.
 */
using Vornex.App.Audio;
using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Arena.Lightning;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex;

public partial class Bullet
{
    /// <summary>Queues a bolt from one tank's turret to the top of another's.</summary>
    public void AddLightningTimeSlice(LighteningScript prefab, PooledBehaviour? lightningHitFxPrefab, Player source, Player destination)
    {
        var (slices, top) = (TimeSliceManager.Instance, destination.Holder.Turret.TopPoint);
        // The end point travels in the item's data, so the callback can be static and needs no
        // closure.
        slices.PushItem(
            prefab, Vector3.Zero, Quaternion.Identity, source.Holder.TurretTransform, isLocalCoords: true,
            callback: OnLightningSlice, data: [top]);
        AudioManager.Play3D(SoundType.StaticCharge, Transform.Position);
        if (lightningHitFxPrefab != null)
            slices.PushItem(lightningHitFxPrefab, Vector3.Zero, Quaternion.Identity, top, isLocalCoords: true);
    }

    /// <summary>The nearest living enemy within the range that the owner can see.</summary>
    public Player? GetNearestPlayer(float range, Transform current_transform, params ReadOnlySpan<Player> players_to_ignore)
    {
        // Caps the search whatever the range: a tank 1000 or more away is not found.
        const float Farthest = 1000;
        (Player? nearest, float best) = (null, Farthest);
        foreach (var tank in Player.ActivePlayers)
        {
            float distance = Vector3.Distance(tank.Transform.Position, current_transform.Position);
            bool isSpared = tank.Transform == current_transform || players_to_ignore.Contains(tank) || !tank.IsAlive || IsFriend(tank);
            // Sight is the owner's, not that of the tank the bolt leaves, and is tested last, only
            // for a tank nearer than the best so far. With range 20 and tanks at 12, 8 and 8, the
            // first one at 8 wins.
            if (distance < range && distance < best && !isSpared && Owner.CanSeePlayer(tank, checkRadar: true))
                (nearest, best) = (tank, distance);
        }

        return nearest;
    }

    /// <summary>
    /// Only for items pushed with a bolt prefab and a transform as their first datum; the casts
    /// throw on other types.
    /// </summary>
    static void OnLightningSlice(SceneObject go, PooledBehaviour? pooledObj, TimeSliceItem item) =>
        ((LighteningScript)pooledObj!).target = (Transform)item.data![0]!;

    (Player? First, Player? Second) ChainLightning(Player struck)
    {
        var first = Jump(from: struck, CommonBalance.Data.TeslaSecondaryDamageRadiuses[0]);
        // The second jump starts at the first victim, which the search skips as its centre, and
        // the struck tank is spared by name, so the chain never doubles back.
        return (first, first == null ? null : Jump(from: first, CommonBalance.Data.TeslaSecondaryDamageRadiuses[1]));

        Player? Jump(Player from, float range)
        {
            var (next, assets) = (GetNearestPlayer(range, from.Transform, struck), AssetsManager.Instance);
            if (next != null)
                AddLightningTimeSlice(assets.TeslagunLightningPrefab, assets.TeslagunLightningHitPrefab, from, next);

            return next;
        }
    }

    void AimTaserBeam(Player? tank)
    {
        if (Config is not Turret { Type: TankPartType.TaserTurret } taser)
            return;

        // On a miss the beam ends where the shot did.
        var end = tank == null ? Transform.Position : tank.Transform.Position;
        if (Owner.Holder.Turret.LightningChargeEffect != null)
            Owner.Holder.Turret.LightningChargeEffect.SetTargetPoint(end, taser.FireRate, isFree: false);
    }
}
