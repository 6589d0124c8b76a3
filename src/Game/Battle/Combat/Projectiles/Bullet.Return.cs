using Vornex.App.Audio;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Objects;
using Vornex.Session.Match;

namespace Vornex;

public partial class Bullet
{
    public override void SpawnFromPool()
    {
        base.SpawnFromPool();

        // The time of an area's last tick goes with the object: one that ticked less than a second before it was given back
        // waits out that second before its first tick here. A shell given back while low counts its time on the floor afresh.
        (IsExploded, can_show_hit_fx, ground_check_time) = (false, true, 0);
        ToggleMineRenderer(true);
        PrepareArcFlight();
    }

    public override void BeforeReturnToPool()
    {
        ResetGrenade();
        // Cleared after the raise, so that what a listener adds meanwhile is dropped too and none waits in the pool.
        ReturningToPool?.Invoke(this);
        ReturningToPool = null;
        myRigidbody.IfAlive(part => part.UseGravity = false);

        if (NetworkManager.IsMatchRunning && Owner != null)
            GoOut();

        // Also after a match: whatever ended it, a copy goes back at rest and with all its bounces for whoever takes it next.
        if (myRigidbody != null)
            myRigidbody.Sleep();
        bounce = maxBounce;
    }

    /// <summary>A hit has ended the projectile.</summary>
    protected virtual void OnDespawnBullet() => Pool.Instance.TryFree(this);

    void GoOut()
    {
        if (autoExplode && !IsExploded)
        {
            bounce = 0;
            BulletLogic(Ground, isForceExplode: true);
            IsExploded = true;
            StopTask(_fireWallCor);
        }

        ShowExplosion();
        if (despawnSound is { } sound)
            AudioManager.Play3D(sound, Transform.Position);
    }
}
