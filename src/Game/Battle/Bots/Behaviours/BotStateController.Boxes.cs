/*
 * Sends the bot to a power-up box, keeps it moving nearby and shoots the box until it breaks.
 * TryFollowPowerupBox chooses the nearest box and stores it in FollowedPowerupBox, or releases it
 * when escape, an enemy, damage or gas takes precedence. FollowPowerupBox works on the stored box,
 * and MovingAroundBox varies the bot's position between the box and a shelter close to it.
 */
using Vornex.Engine.Maths;
using Vornex.Foundation;

namespace Vornex.Battle.Bots.Behaviours;

public sealed partial class BotStateController
{
    bool _isEnemyInRangeAndCanAttackHim, _waitInWaypoint;

    public bool TryFollowPowerupBox(bool shouldEscape)
    {
        if (IsTimeFor(Times.NextCheckPlayerNearPowerupBox, LineOfFireInterval))
        {
            // Tests the first enemy in the list, and keeps the answer in a field for the calls
            // between two checks.
            _isEnemyInRangeAndCanAttackHim = _playerBot.InRangeEnemy is [var enemy, ..]
                && ChectToAttackByDistAndWall(enemy.Transform.Position, useAbilityOnly: false);
        }

        if (shouldEscape || !HasPeaceForBoxes())
        {
            ReleaseBox();
            return false;
        }

        if (_playerBot.FollowedPowerupBox != null)
            return true;
        if (Nearest(_playerBot.InRangePowerupBoxes, onTheGround: true) is not { } box)
            return false;

        _playerBot.FollowedPowerupBox = box;
        _playerBot.Trace("[Bot] [TryFollowPowerupBox] {0}({1}) set destination to FollowedPowerupBox.");
        _playerBot.SetDestinationPoint(box.Transform.Position);
        return true;
    }

    public void FollowPowerupBox(bool isFollowingPowerupBox)
    {
        var box = _playerBot.FollowedPowerupBox;
        if (!isFollowingPowerupBox || _playerBot.IsLastTakeDamageTime() || box == null)
        {
            _playerBot.ResetBotState();
        }
        else if (box.SceneObject.ActiveInHierarchy && box.GetHealth() > 0)
        {
            MovingAroundBox();
            TryShoot(box.Transform.Position, null, useAbilityOnly: false);
        }
        else
        {
            // The broken box leaves the list before the release, so it no longer counts as a box
            // in range when the next one is sought.
            _playerBot.InRangePowerupBoxes.Remove(box);
            ReleaseBox();
            _playerBot.ResetBotState();
        }
    }

    public void MovingAroundBox()
    {
        var box = _playerBot.FollowedPowerupBox;
        if (box == null || box.GetHealth() <= 0 || !IsTimeFor(Times.NextTryFollowPowerupBox, Settings.PowerupBoxTimeToChangePosition))
            return;

        // A waiting bot looks for the shelter without depending on the coin toss. A shelter too
        // far from the box is passed over, and the bot circles the box instead.
        var shelter = Chance.Even() || _waitInWaypoint ? FindClosestCamperWaypoint(0) : null;
        if (shelter == null || Vector3.Distance(shelter.Position, box.Transform.Position) >= Settings.DistanseToWaypointNearPoweupBox)
        {
            FollowPosition(box.Transform.Position, "[MovingAroundBox]");
            return;
        }

        _playerBot.SetRandomPoint(shelter.Position, Exactly);
        // With a shelter close by, half the turns lead there and half of those start a wait, so
        // about one turn in four. The delayed call ends the wait.
        if (!_waitInWaypoint && Chance.Even())
        {
            _waitInWaypoint = true;
            _playerBot.InvokeWithDelay(Settings.PowerupBoxTimeToWaitInWaypoint.Draw(), () => _waitInWaypoint = false);
        }
    }

    bool HasPeaceForBoxes()
    {
        var box = _playerBot.FollowedPowerupBox;

        // With no box followed nothing is ignored: a broken box stays on the map at no health, so the list never holds a gone one.
        if (box != null && (IsInGas(box.Transform.Position) || _playerBot.IgnorePowerupBoxes.Contains(box)))
            return false;

        // The list must hold a box even while one is followed, so losing the last box in range
        // also ends the chase.
        return !_isEnemyInRangeAndCanAttackHim && !_playerBot.IsLastTakeDamageTime() && _playerBot.CanMove
            && _playerBot.InRangePowerupBoxes.Count > 0;
    }

    void ReleaseBox()
    {
        // TryFollowPowerupBox calls this on each refusal, with or without a box. Without this test
        // it would cancel routes that other behaviour had set.
        if (_playerBot.FollowedPowerupBox != null)
            _playerBot.AbandonRoute();

        _playerBot.FollowedPowerupBox = null;
    }
}
