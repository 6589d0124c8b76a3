using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Combat.Projectiles.Kinds;

/// <summary>A projectile that changes its size in flight.</summary>
public abstract class GrowingBullet : Bullet
{
    [NotCopied] FrameTask? _growth;

    /// <param name="isPacedByTimeout">
    /// Measures the pace against the time-out as it stands each frame, not against <paramref name="realSeconds"/>: a time-out that
    /// is lengthened meanwhile leaves the end where it was and makes the size jump towards it.
    /// </param>
    protected void Grow(Vector3 from, Vector3 to, float realSeconds, bool isPacedByTimeout = false)
    {
        StopTask(_growth);
        _growth = StartTask(Growing(from, to, realSeconds, isPacedByTimeout));
    }

    IEnumerator Growing(Vector3 from, Vector3 to, float seconds, bool isPacedByTimeout)
    {
        for (float end = Time.RealTime + seconds; Time.RealTime < end;)
        {
            Transform.LocalScale = Vector3.Lerp(to, from, (end - Time.RealTime) / (isPacedByTimeout ? FreeTimeout : seconds));
            yield return null;
        }

        Transform.LocalScale = to;
    }
}
