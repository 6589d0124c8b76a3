using System.Globalization;
using Vornex.Battle.Bots;
using Vornex.Battle.Bots.Behaviours;
using Vornex.Battle.Bots.Brain;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex;

public sealed partial class PlayerBot
{
    readonly float _stoppingDistance = 2f;

    /// <summary>How near its target point a bot counts as there, and how far around an attacker it drives when hit.</summary>
    public float StoppingDistance => _stoppingDistance;

    const int PointAttempts = 30;
    const float PointSearchDistance = 10f;

    Vector3 _targetPoint;

    /// <summary>Where the bot is heading.</summary>
    public Vector3 TargetPoint
    {
        get => _targetPoint;
        set => _targetPoint = value;
    }

    // The waypoints not yet visited in this round of the map.
    readonly List<Transform> _availableWaypoints = [];
    public List<Transform> AvailableWaypoints => _availableWaypoints;
    readonly List<Transform> _camperWaypoints = [];
    public List<Transform> CamperWaypoints => _camperWaypoints;

    /// <summary>The end of the road counts too, or a bot whose point is walled off would wait there for good.</summary>
    public bool HasArrived => IsNear(TargetPoint, StoppingDistance) || (agent.Enabled && agent.RemainingDistance <= agent.StoppingDistance);

    public bool IsNear(Vector3 point, float distance) => (Transform.Position - point).SqrMagnitude < distance * distance;

    /// <summary>Counts as arrived, so that the next step plans anew. The agent drives on meanwhile.</summary>
    public void AbandonRoute() => TargetPoint = Transform.Position;

    public void OnSpeedUpdated() => agent.Speed = player.Speed;

    public void RefreshAgentState()
    {
        if (agent == null)
            return;

        bool wasEnabled = agent.Enabled;
        agent.Enabled = IsActiveAndEnabled && CanControlBot() && !SceneController.IsGameOver();
        if (!agent.Enabled)
        {
            StopDetecting();
            return;
        }

        // Only a bot that starts driving begins from where it stands; one on its way keeps it when its flag is refreshed again.
        if (!wasEnabled && CanMove)
            RestartFromHere();

        StartDetecting();
    }

    public void SetDestinationPoint(Vector3 targetPoint)
    {
        TargetPoint = targetPoint;
        if (agent != null && agent.Enabled)
            agent.SetDestination(targetPoint);
    }

    /// <summary>Heads for a walkable point around the centre or, given a direction, off to one side of the line along it.</summary>
    public void SetRandomPoint(Vector3 center, float range, Vector3 normalDirection = default, float minRange = 0f)
    {
        TargetPoint = Vector3.Zero;
        for (int attempt = 0; attempt < PointAttempts; attempt++)
        {
            var wish = center.WithY(0f) + DrawOffset(range, normalDirection, minRange);
            if (NavMesh.SamplePosition(wish, out var point, PointSearchDistance))
            {
                TargetPoint = point;
                break;
            }
        }

        if (IsNear(TargetPoint, 1f) && BotStateController.FindClosestCamperWaypoint(0) is { } shelter)
        {
            TargetPoint = shelter.Position;
            _camperWaypoints.Remove(shelter);
        }

        if (TargetPoint != Vector3.Zero)
            SetDestinationPoint(TargetPoint);
    }

    public void ResetWaypoints()
    {
        ResetAvailableWaypoints();
        ResetCamperWaypoints();
    }

    public void ResetAvailableWaypoints() =>
        Refill(_availableWaypoints, 0, "{0}: waypoint set index {1} is greater than waypoint set count {2}, Map: {3}");

    public void ResetCamperWaypoints() =>
        Refill(_camperWaypoints, 1, "{0}: kempers waypoint set index {1} is greater than waypoint set count {2}, Map: {3}");

    static void Refill(List<Transform> waypoints, int set, string missingSetError)
    {
        var sets = SceneController.GetInstance()!.BotWaypointSets;
        if (set >= sets.Length)
            Log.Error(string.Format(CultureInfo.InvariantCulture, missingSetError, nameof(PlayerBot), set, sets.Length, Scenes.ActiveName));

        waypoints.Clear();
        if (sets.Length > 0)
            waypoints.AddRange(sets[Math.Min(set, sets.Length - 1)]);
    }

    static Vector3 DrawOffset(float range, Vector3 line, float minRange)
    {
        if (line == Vector3.Zero)
            return (Rng.InsideUnitCircle * range).ToVector3XZ();

        var side = new Vector3(-line.Z, 0f, line.X).Normalized;
        return side * Rng.Range(minRange, range) * (Chance.Even() ? 1f : -1f);
    }

    void RestartFromHere()
    {
        AbandonRoute();
        agent.Warp(TargetPoint);
        agent.IsStopped = false;
    }

    void HoldPosition()
    {
        if (TargetPoint == Transform.Position)
            return;

        AbandonRoute();
        agent.Warp(TargetPoint);
        State = BotState.Default;
    }

    // A bot stops to shoot; with nothing left to shoot it has no reason to stand.
    void ResumeDrivingWhenDue()
    {
        if (!agent.Enabled || (HasBullets() && Time.RealTime < NextMoveTime))
            return;

        if (!player.IsArtillery())
            NextMoveTime = 0f;

        agent.IsStopped = false;
    }
}
