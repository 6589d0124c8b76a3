/*
 * Holds the corners of one path in a list that is refilled by NavMesh.CalculatePath, then
 * shortened from the front by the agent as it drives.
 */
using System.Runtime.InteropServices;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Navigation;

public enum NavMeshPathStatus { Invalid, Partial, Complete }

/// <summary>A reusable buffer for a path.</summary>
public sealed class NavMeshPath
{
    readonly List<Vector3> _corners = new(16);

    /// <summary>The start, each turn and the end.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(_corners);

    public NavMeshPathStatus Status { get; internal set; }

    /// <summary>
    /// Summed afresh at each read; 0 with fewer than two corners.
    /// </summary>
    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < _corners.Count; i++)
                length += Vector3.Distance(_corners[i - 1], _corners[i]);

            return length;
        }
    }

    internal void Add(Vector3 corner) => _corners.Add(corner);
    internal void MoveStart(Vector3 start) => _corners[0] = start;
    /// <summary>
    /// Takes out the corner after the start, so index 0 remains the agent's own place.
    /// </summary>
    internal void PassCorner() => _corners.RemoveAt(1);

    internal void Clear()
    {
        _corners.Clear();
        Status = NavMeshPathStatus.Invalid;
    }
}
