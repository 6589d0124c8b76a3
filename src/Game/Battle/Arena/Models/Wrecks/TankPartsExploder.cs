/*
 * Runs a wreck from spawn to return: SpawnFromPool lays the pieces as they were at first, then
 * HideCoroutine throws them, waits, sinks them and frees the wreck. Both go through rigs and
 * _initialChunkStates by the same index, so the two arrays must keep the same order and length.
 */
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Arena.Models.Wrecks;

/// <summary>A part's wreck: pieces that fly apart, lie for a while and sink into the ground.</summary>
public sealed partial class TankPartsExploder : PooledBehaviour
{
    const float ForceScale = 75;
    const float SinkSeconds = 1.5f;

    /// <summary>
    /// Each wreck has its own material, so painting one leaves the others as they are.
    /// </summary>
    [NotCopied] readonly Material _scorched = new() { Color = new Color(0.6f, 0.56f, 0.56f) };
    Rigidbody[] rigs = [];

    /// <summary>Seconds the pieces lie before they sink.</summary>
    readonly float hideTimeout = 4;

    readonly float ExplosionForce = 4;
    readonly float ChunksRotation = -16;
    ChunkState[]? _initialChunkStates;
    [NotCopied] FrameTask? _hiding;

    /// <summary>Read one physics step after the spawn.</summary>
    public Vector3 last_hit_dir;

    public void Scorch(Color paint) => _scorched.Paint = paint;

    public override void SpawnFromPool()
    {
        base.SpawnFromPool();
        // A task left from the last use could otherwise sink or free the wreck during this one.
        StopAllTasks();
        // Recorded on the first spawn only, before any push has moved the pieces; later spawns go
        // back to it.
        _initialChunkStates ??= Array.ConvertAll(rigs, ChunkState.Of);
        for (int i = 0; i < rigs.Length; i++)
        {
            _initialChunkStates[i].Restore(rigs[i]);
            _initialChunkStates[i].EnableColliders(true);
            rigs[i].SceneObject.Layer = GameLayers.Corpse;
            rigs[i].GetComponent<Renderer>()!.SharedMaterial = _scorched;
        }

        _hiding = StartTask(HideCoroutine(), _hiding);
    }

    IEnumerator HideCoroutine()
    {
        var states = _initialChunkStates!;
        yield return Wait.PhysicsStep;
        foreach (var piece in rigs)
        {
            // With no hit direction the push is straight up, at 4 * 75 = 300.
            piece.AddForce((last_hit_dir + Vector3.Up) * (ExplosionForce * ForceScale));
            float forward = Rng.Range(5f, 10f), right = Rng.Range(5f, 10f);
            // The two minus signs cancel, so each axis gets between 5 * 16 = 80 and 10 * 16 = 160.
            piece.AddRelativeTorque((Vector3.Forward * forward + Vector3.Right * right) * -ChunksRotation);
        }

        yield return Wait.Seconds(hideTimeout);
        yield return Wait.PhysicsStep;
        for (int i = 0; i < rigs.Length; i++)
        {
            states[i].Sink(rigs[i]);
            rigs[i].SceneObject.Layer = GameLayers.FallingGarbage;
        }

        yield return Wait.Seconds(SinkSeconds);
        Pool.Instance.TryFree(this);
    }
}
