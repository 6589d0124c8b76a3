using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Combat.Projectiles.Kinds;

/// <summary>A projectile that changes its size in flight.</summary>
public abstract class GrowingBullet : Bullet
{
    [NotCopied] FrameTask? _growth;

    protected void Grow(Vector3 from, Vector3 to, float realSeconds)
    {
        StopTask(_growth);
        _growth = StartTask(Growing(from, to, realSeconds));
    }

    IEnumerator Growing(Vector3 from, Vector3 to, float seconds)
    {
        for (float end = Time.RealTime + seconds; Time.RealTime < end;)
        {
            Transform.LocalScale = Vector3.Lerp(to, from, (end - Time.RealTime) / seconds);
            yield return null;
        }

        Transform.LocalScale = to;
    }
}
