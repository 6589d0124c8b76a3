using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Navigation;

/// <summary>Drives its object to a destination over the walkable area, round other agents. Its transform may be moved freely.</summary>
public sealed partial class NavMeshAgent : Component
{
    // A chaser names a new destination every frame, which is no reason to search every frame.
    const float ShortestPlanLife = 0.25f;
    const float LongestPlanLife = 1.5f;
    const float NearlySameDestination = 1.5f;
    const float WarpReach = 5;

    static readonly List<NavMeshAgent> Agents = [];

    [NotCopied] Vector3? _destination;
    [NotCopied] Vector3 _plannedFor;
    [NotCopied] float _plannedAt;
    [NotCopied] int _plannedVersion;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second by which the object turns to face its way; 0 leaves its rotation alone.</summary>
    public float AngularSpeed { get; set; } = 540;

    /// <summary>The room it keeps from other agents. Its room from walls is the area's.</summary>
    public float Radius { get; set; } = 1.2f;

    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent keeps its path, and others go round it.</summary>
    public bool IsStopped { get; set; }

    [field: NotCopied]
    public Vector3 Velocity { get; private set; }

    /// <summary>What is left of the way, beginning where the agent is. Empty once it has arrived.</summary>
    [field: NotCopied]
    public NavMeshPath Path { get; } = new();

    public bool HasPath => Path.Corners.Length > 1;
    public float RemainingDistance => Path.Length;
    public Vector3 Destination { get => _destination ?? Transform.Position; set => SetDestination(value); }

    /// <summary>The path is ready when this returns. False if the agent is disabled or nothing walkable is near.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsActiveAndEnabled)
            return false;

        _destination = destination;
        return (HasPath && Vector3.Distance(destination, _plannedFor) < NearlySameDestination) || Plan();
    }

    public void ResetPath()
    {
        _destination = null;
        Path.Clear();
    }

    /// <summary>Puts the agent on the walkable point nearest to a position, with no path and at rest.</summary>
    public bool Warp(Vector3 position)
    {
        bool isWalkable = NavMesh.SamplePosition(position, out var nearest, WarpReach);
        (Transform.Position, Velocity) = (nearest, Vector3.Zero);
        ResetPath();
        return isWalkable;
    }

    protected override void OnEnable() => Agents.Add(this);

    protected override void OnDisable()
    {
        Agents.Remove(this);
        Velocity = Vector3.Zero;
        ResetPath();
    }

    protected override void Update()
    {
        if (HasPath && !IsStopped && IsPlanStale())
            Plan();
        if (HasPath)
            KeepUpWithPath();

        Drive();
    }

    bool IsPlanStale()
    {
        bool hasChanged = _plannedVersion != NavMesh.Version || _plannedFor != Destination;
        return Time.Now - _plannedAt > (hasChanged ? ShortestPlanLife : LongestPlanLife);
    }

    bool Plan()
    {
        (_plannedFor, _plannedAt, _plannedVersion) = (Destination, Time.Now, NavMesh.Version);
        return NavMesh.CalculatePath(Transform.Position, _plannedFor, Path);
    }
}
