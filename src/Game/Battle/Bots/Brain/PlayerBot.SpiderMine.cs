/*
 * Ties a spider-mine tank to the bullet it carries. ResetConfig takes a fresh mine through
 * TakeMine, showing and hiding follow the component's enabled state, and ReleaseMine gives the
 * mine back to the pool. If the mine returns to the pool by itself, the master blows up the living
 * tank. The detection loop calls OnTargetListUpdated to cloak the tank while no enemy is near.
 */
using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;

namespace Vornex;

// A spider mine is a small tank that carries a mine, and dies when that goes off or times out.
public sealed partial class PlayerBot
{
    /// <summary>
    /// Null while none is carried; NoticeTank and OnTargetListUpdated use that to tell a mine
    /// carrier from other tanks.
    /// </summary>
    Bullet? _mine;
    [NotCopied] readonly Subscriptions _whileMineShown = new();
    float _nextMineHideTime;

    void TakeMine()
    {
        _mine = AssetsManager.Instance.SpiderMineBulletPrefab
            .SpawnClone(player, player.TurretConfig, Transform.Position, Quaternion.Identity, isFastReload: false);
        _mine.Transform.SetParent(Transform);
        _mine.Transform.LocalPosition = Vector3.Zero;
        _mine.FreeTimeout = AbilitySettings.Get<SpiderMineSettings>(AbilityType.AutoSpiderMine)!.LifetimeSeconds;
        ShowMine(Enabled);
        PostponeHiding();
    }

    void ShowMine(bool isShown)
    {
        if (_mine == null)
            return;

        // Cleared first, so showing the mine twice leaves one subscription.
        _whileMineShown.Clear();
        if (isShown)
        {
            // A local copy, so that unsubscribing still reaches this mine after the field has been
            // set to null.
            var mine = _mine;
            _whileMineShown.Listen(h => mine.ReturningToPool += h, h => mine.ReturningToPool -= h, Mine_ReturningToPool);
        }

        _mine.SceneObject.SetActive(isShown);
    }

    void ReleaseMine()
    {
        // Letting go first ends the subscription, so a return made here does not set off
        // Mine_ReturningToPool and the tank's explosion.
        if (LetGoOfMine() is { } mine)
            Pool.Instance.Free(mine);
    }

    // Once it is back in the pool, the mine may be another spider's.
    Bullet? LetGoOfMine()
    {
        var mine = _mine;
        _mine = null;
        _whileMineShown.Clear();
        // A destroyed mine equals null.
        return mine == null ? null : mine;
    }

    void Mine_ReturningToPool(Bullet mine)
    {
        if (LetGoOfMine() == mine && CanControlBot() && player.IsAlive)
            player.CmdExplode(player);
    }

    void OnTargetListUpdated()
    {
        if (_mine == null || !CanControlBot())
            return;

        // An enemy in range uncloaks the tank and restarts the countdown; it cloaks again after
        // MineHideTimeout seconds without one.
        if (_inRangeEnemy.Count > 0)
        {
            PostponeHiding();
            if (player.IsInvisibilityActive)
                player.InvisOff();
        }
        else if (Time.RealTime > _nextMineHideTime && !player.IsInvisibilityActive)
        {
            player.InvisOn();
        }
    }

    void PostponeHiding() => _nextMineHideTime = Time.RealTime + CommonBalance.Data.MineHideTimeout;
}
