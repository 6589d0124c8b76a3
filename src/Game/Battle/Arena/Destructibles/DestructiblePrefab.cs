/*
 * Throws a set of chunks apart, then lets them settle, sink and go back to the pool. OnCreate
 * records each chunk's initial state, Explode switches the chunks on and starts the Hide task, and
 * Hide ends by freeing the object. BeforeReturnToPool then restores the recorded states, so the
 * next Explode starts from the same pose.
 */
using Vornex.Battle.Arena.Models.Wrecks;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Arena.Destructibles;

/// <summary>Pooled debris: chunks that fly apart, settle, sink through the ground and return to the pool.</summary>
public sealed class DestructiblePrefab : PooledBehaviour
{
    const float SinkingDrag = 10f;
    const float MaxSpinFactor = 4f;

    /// <summary>Each is thrown along its own -Z.</summary>
    public Rigidbody[] Chunks = [];

    public float ExplosionForce = 200f;
    public float ChunksRotation = 20f;

    /// <summary>Seconds from the explosion until the chunks start to sink.</summary>
    public float time = 15f;

    /// <summary>
    /// Seconds from the explosion until the spin is cut. They count towards time, so Hide waits 3
    /// and then 15 - 3 = 12 seconds before the sinking, and this must not exceed time.
    /// </summary>
    public float stopRotationTime2 = 3f;

    [NotCopied] ChunkState[] _initialChunkStates = [];
    float _fallingTime = 2f;
    readonly Vector3 _EndvelocityEndValue = new(0.001f, 0.001f, 0.001f);

    [NotCopied] FrameTask? _hiding;

    public float FallingTime { init => _fallingTime = value; }

    public void Explode()
    {
        foreach (var chunk in Chunks)
        {
            chunk.SceneObject.SetActive(true);
            chunk.AddRelativeForce(-Vector3.Forward * ExplosionForce);
            // With the default 20, each of the two axes gets a random torque between -80 and 80,
            // so the chunks tumble differently.
            chunk.AddRelativeTorque(Vector3.Forward * -ChunksRotation * Rng.Range(-MaxSpinFactor, MaxSpinFactor));
            chunk.AddRelativeTorque(Vector3.Right * -ChunksRotation * Rng.Range(-MaxSpinFactor, MaxSpinFactor));
        }

        _hiding = StartTask(Hide(), _hiding);
    }

    public void ResetToInitial()
    {
        // Chunks and states are paired by index, so Chunks must keep its order and length after
        // OnCreate.
        for (int i = 0; i < _initialChunkStates.Length; i++)
        {
            var (chunk, state) = (Chunks[i], _initialChunkStates[i]);
            state.Restore(chunk);
            state.EnableColliders(true);
            chunk.FreezeRotation = false;
            chunk.SceneObject.SetActive(false);
        }
    }

    public override void BeforeReturnToPool() => ResetToInitial();

    protected override void OnCreate()
    {
        base.OnCreate();
        _initialChunkStates = Array.ConvertAll(Chunks, ChunkState.Of);
    }

    IEnumerator Hide()
    {
        yield return Wait.Seconds(stopRotationTime2);
        foreach (var chunk in Chunks)
            chunk.AngularVelocity = _EndvelocityEndValue;

        yield return Wait.Seconds(time - stopRotationTime2);
        yield return Wait.PhysicsStep;
        for (int i = 0; i < Chunks.Length; i++)
        {
            _initialChunkStates[i].Sink(Chunks[i]);
            Chunks[i].Drag = SinkingDrag;
        }

        yield return Wait.Seconds(_fallingTime);
        Pool.Instance.Free(this);
    }
}
