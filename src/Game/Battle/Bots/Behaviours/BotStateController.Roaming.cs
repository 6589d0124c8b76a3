/*
 * Chooses where a bot drives when it has nothing more pressing to do. MoveByWaypoints trails a
 * teammate or, once the bot has arrived, asks ChooseErrand for a point, which depends on the mode,
 * the character and whether the bot has just died. The waypoint lists belong to the PlayerBot:
 * points leave them when chosen or found in gas, and an empty list is refilled before the next
 * choice. The closest-teammate and camper searches also serve other behaviours, such as shooting
 * at hiding places.
 */
using System.Globalization;
using Vornex.Battle.Arena.Gas;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Balance;

namespace Vornex.Battle.Bots.Behaviours;

public sealed partial class BotStateController
{
    /// <summary>
    /// Outlives the drive there, because IsInShelter measures the bot's distance to it; null means
    /// that the bot is in no shelter.
    /// </summary>
    Transform? _shelterWaypoint;

    /// <summary>Where to roam next, and why, for the log: <c>Reason</c> is a format for <c>Subject</c> and the camper's stay.</summary>
    readonly record struct Errand(Vector3 Point, string Reason = "", object? Subject = null);

    bool IsCamper => _playerBot.CharacterType == BotCharacterType.Camper;
    bool IsInShelter => _shelterWaypoint != null && _playerBot.IsNear(_shelterWaypoint.Position, _playerBot.StoppingDistance);

    /// <summary>The waypoint that the bot holds out in, or none once it flees in the open.</summary>
    void HeadForShelter(Transform? shelter) => _shelterWaypoint = shelter;

    public void MoveByWaypoints()
    {
        // Artillery does not fire while it drives.
        if (Tank.IsArtillery())
            _playerBot.NextShotTime = Time.RealTime + Settings.ArtillerySwitchTime.Draw();

        // Only the first teammate in the list counts. If that is a human or another Support, the
        // bot runs errands instead, so two Supports do not trail each other.
        if (_playerBot.CharacterType == BotCharacterType.Support
            && _playerBot.InRangeMyTeam is [{ IsBot: true, bot.CharacterType: not BotCharacterType.Support } weakest, ..])
        {
            FollowPlayer(weakest, "[FollowPlayer]");
        }
        else if (_playerBot.HasArrived && ChooseErrand() is { } errand)
        {
            Trace(errand);
            // A camper must stop on the waypoint itself, or IsInShelter may fail; others get a
            // spread around the point.
            _playerBot.SetRandomPoint(errand.Point, IsCamper ? Exactly : _playerBot.EnemyFollowSpread);
        }
    }

    /// <summary>
    /// The argument counts refills, and callers start at 0. Points in gas are removed until the
    /// list runs dry, which refills it. After the second refill one more point is tried; if that
    /// too is in gas, battle royale settles for a random remaining point, gas or not, and other
    /// modes get null.
    /// </summary>
    public Transform? GetAvailableWaypoint(int tryFindWaypoint)
    {
        var waypoints = _playerBot.AvailableWaypoints;
        if (tryFindWaypoint > 1)
            return Mode == BattleType.BattleRoyale && waypoints.Count > 0 ? waypoints.RandomElement() : null;

        if (waypoints.Count == 0)
        {
            _playerBot.ResetAvailableWaypoints();
            tryFindWaypoint++;
        }

        // Football has the ball as its only candidate, so with no ball in range the result is
        // null.
        var candidate = Mode == BattleType.Football
            ? (_playerBot.InRangeBall != null ? _playerBot.InRangeBall.Transform : null)
            : waypoints.Count > 0 ? waypoints.RandomElement() : null;
        if (candidate == null || !IsInGas(candidate.Position))
            return candidate;

        waypoints.Remove(candidate);
        return GetAvailableWaypoint(tryFindWaypoint);
    }

    /// <summary>The waypoint stays in the list until its user takes it out.</summary>
    public Transform? FindClosestCamperWaypoint(int tryFindWaypoint)
    {
        // The count rises only on a refill, so the loop goes through the current list, then a
        // fresh one, and ends with null after one failure from a second refill. A list that stays
        // empty after its refill returns null at once.
        while (tryFindWaypoint <= 1)
        {
            if (_playerBot.CamperWaypoints.Count == 0)
            {
                _playerBot.ResetCamperWaypoints();
                tryFindWaypoint++;
            }

            var nearest = Nearest(_playerBot.CamperWaypoints);
            if (nearest == null || !IsInGas(nearest.Position))
                return nearest;

            _playerBot.CamperWaypoints.Remove(nearest);
        }

        return null;
    }

    /// <summary>Nearest first.</summary>
    public List<Transform> ClosestCamperWaypoints(int countWaypoints)
    {
        // The search works on a copy, so accepted points stay in the bot's own list while those in
        // gas leave both. Nothing is refilled here, so the result may be shorter than asked, or
        // empty.
        List<Transform> left = [.. _playerBot.CamperWaypoints], closest = [];
        while (closest.Count < countWaypoints && Nearest(left) is { } nearest)
        {
            left.Remove(nearest);
            if (IsInGas(nearest.Position))
                _playerBot.CamperWaypoints.Remove(nearest);
            else
                closest.Add(nearest);
        }

        return closest;
    }

    /// <summary>
    /// The second flag matters only with the first one set. It then returns the first mate in list
    /// order within the minimum distance, not the nearest; without it, the nearest in range. With
    /// the first flag off, all active players are searched for a teammate.
    /// </summary>
    public Player? FindClosestMyTeamPlayer(bool cheskOnlyInRange, bool checkOnlyOnMinDistance)
    {
        if (!cheskOnlyInRange)
            return Nearest(Player.ActivePlayers, static (self, tank) => self._playerBot.IsTeamMate(tank));

        return checkOnlyOnMinDistance ? _playerBot.InRangeMyTeam.Find(IsCloseBy) : Nearest(_playerBot.InRangeMyTeam);
    }

    bool IsCloseBy(Player mate) => Vector3.Distance(mate.Transform.Position, Position) <= Settings.MinMyTeamPlayerDistance;

    /// <summary>Null while a camper holds its place.</summary>
    Errand? ChooseErrand()
    {
        // With the humans gone, nobody is watching: end the round quickly.
        if (Mode == BattleType.Domination && !Player.ActivePlayers.Exists(static tank => tank.IsAlive && !tank.IsBot))
        {
            var enemy = Nearest(Player.ActivePlayers, static (self, tank) => tank.IsAlive && tank.IsEnemyOf(self.Tank));
            // With no living enemy the errand is the bot's own position, so it stays around where
            // it is.
            return new Errand(enemy == null ? Position : enemy.Transform.Position);
        }

        if (_playerBot.AvailableWaypoints.Count == 0)
            _playerBot.ResetAvailableWaypoints();
        if (_playerBot.CamperWaypoints.Count == 0)
            _playerBot.ResetCamperWaypoints();
        if (IsCamper)
            return KeepsCamping() ? null : ChooseShelter();

        NoteTime(Times.LastChooseWaypoint);
        // The position is tested first, because TryCheckAction uses up the action for this life; a
        // zero position means that no death is recorded.
        bool hasJustRespawned = _playerBot.LastDeathPosition != Vector3.Zero && TryCheckAction(CheckedAction.CheckLastDeathPosition);
        return hasJustRespawned ? ChooseWayBackToTheFight() : ChooseWaypoint();
    }

    bool KeepsCamping()
    {
        // Battle royale quadruples the stay: a setting of 10 seconds holds the camper for 40.
        float holdTime = Settings.CamperWaypointsChangeTime * (Mode == BattleType.BattleRoyale ? 4f : 1f);
        if (SecondsSince(Times.LastChooseWaypoint) >= holdTime)
            return false;

        // A bot that has stopped outside its shelter gives up the rest of its stay. This call
        // still returns true, but the slot now holds LongAgo, so the next one finds the time long
        // past and a new shelter is chosen.
        if (!IsInShelter)
        {
            _playerBot.Trace("[Bot] [MoveByWaypoints] {0}({1}) reset choose waypoint time.");
            ResetTime(Times.LastChooseWaypoint);
        }

        return true;
    }

    Errand ChooseShelter()
    {
        // At least one shelter is asked for, even when the setting is zero.
        var shelters = ClosestCamperWaypoints(Math.Max(1, Settings.CamperCountChoosedClosestWaypoints));
        if (shelters.Count == 0)
            return FogEffectController.Instance == null
                ? new(Vector3.Zero)
                : new(FogEffectController.Instance.Center, "[move in fog center]");

        _shelterWaypoint = shelters.RandomElement()!;
        _playerBot.CamperWaypoints.Remove(_shelterWaypoint);
        // The stay is counted from the choice, so the drive to the shelter is part of it.
        NoteTime(Times.LastChooseWaypoint);
        return new(_shelterWaypoint.Position, "[move in shelter waypoint({0}) will stay there around {1}s]", _shelterWaypoint.Name);
    }

    Errand ChooseWaypoint()
    {
        if (GetAvailableWaypoint(0) is not { } waypoint)
            return new(Vector3.Zero, "[fail choose available waypoint]");

        // Taken out so that it is not drawn again before the list is refilled.
        _playerBot.AvailableWaypoints.Remove(waypoint);
        return new(waypoint.Position, "[choose move to available waypoint {0}]", waypoint.Name);
    }

    Errand ChooseWayBackToTheFight()
    {
        const string Reason = "[choose move(on action - CheckLastDeathPosition) to {0}]";
        // Half the time the bot heads for its nearest teammate, at any distance; on the other
        // half, or with no teammate found, it returns to where it died.
        return Chance.Even() && FindClosestMyTeamPlayer(cheskOnlyInRange: false, checkOnlyOnMinDistance: false) is { } mate
            ? new(mate.Transform.Position, Reason, $"{mate.Nick}({mate.UserId})")
            : new(_playerBot.LastDeathPosition, Reason, nameof(PlayerBot.LastDeathPosition));
    }

    void Trace(Errand errand)
    {
        // Checked first to spare the formatting below when bot logging is off.
        if (!DebugSafe.CanLog(DebugType.Bots))
            return;

        if (errand.Point == Vector3.Zero)
            _playerBot.Trace("[Bot] [MoveByWaypoints] {0}({1}) move fail nextPosition is zero.");

        // The errand's text is formatted on its own because its {0} and {1} are the subject and
        // the stay, while in the outer text the point and this reason fill {2} and {3}.
        string reason = string.Format(CultureInfo.InvariantCulture, errand.Reason, errand.Subject, Settings.CamperWaypointsChangeTime);
        _playerBot.Trace("[Bot] [MoveByWaypoints] {0}({1}) move to position({2}).{3}.", errand.Point, reason);
    }
}
