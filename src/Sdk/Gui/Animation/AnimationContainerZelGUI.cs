using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

public enum TimeMode { RealTime, GameTime }

/// <summary>Writes one property of a transform for a moment of its animation.</summary>
public abstract class AnimationContainerZelGUI(Transform transform, float animationTime, EaseZelGUI ease)
{
    protected float startTime;
    protected readonly float animationTime = animationTime;
    protected readonly EaseZelGUI ease = ease;
    protected readonly Transform transform = transform;
    public TimeMode timeMode;

    /// <summary>False outside the duration, where it writes the nearer end.</summary>
    public abstract bool MoveTo(float elapsedTime);

    public virtual bool MoveNext() => MoveTo(Now(timeMode) - startTime);

    public virtual void Start() => startTime = Now(timeMode);

    public virtual void Reset()
    {
        startTime = Now(timeMode);
        MoveTo(0);
    }

    internal static float Now(TimeMode mode) => mode == TimeMode.RealTime ? Time.RealTime : Time.Now;

    /// <summary>Writes the value at that moment, and tells whether the moment lies within the duration.</summary>
    protected bool Apply(float elapsedTime, Vector3 from, Vector3 change, Action<Transform, Vector3> write)
    {
        bool isWithin = elapsedTime >= 0 && elapsedTime <= animationTime;
        // With no duration the curve would divide by zero and put the object nowhere, so it shows its end.
        write(transform, isWithin && animationTime > 0 ? EquationsZelGUI.ChangeVector(elapsedTime, from, change, animationTime, ease)
            : elapsedTime < 0 ? from : from + change);
        return isWithin;
    }
}

/// <summary>Each holds its start and the change from there to its end.</summary>
public static class AnimationContainersZelGUI
{
    public sealed class MoveAnimation(Transform target, Vector3 moveFrom, Vector3 moveTo, float time, EaseZelGUI ease)
        : AnimationContainerZelGUI(target, time, ease)
    {
        readonly Vector3 change = moveTo - moveFrom, moveFrom = moveFrom;

        public override bool MoveTo(float elapsedTime) =>
            Apply(elapsedTime, moveFrom, change, static (target, position) => target.LocalPosition = position);
    }

    /// <summary>Angle by angle, not along the shortest arc.</summary>
    public sealed class RotationAnimation(Transform target, Vector3 rotateFrom, Vector3 rotateTo, float time, EaseZelGUI ease)
        : AnimationContainerZelGUI(target, time, ease)
    {
        readonly Vector3 change = rotateTo - rotateFrom, rotateFrom = rotateFrom;

        public override bool MoveTo(float elapsedTime) =>
            Apply(elapsedTime, rotateFrom, change, static (target, angles) => target.LocalEulerAngles = angles);
    }

    public sealed class ScaleAnimation(Transform target, Vector3 scaleFrom, Vector3 scaleTo, float time, EaseZelGUI ease)
        : AnimationContainerZelGUI(target, time, ease)
    {
        readonly Vector3 change = scaleTo - scaleFrom, scaleFrom = scaleFrom;

        public override bool MoveTo(float elapsedTime) =>
            Apply(elapsedTime, scaleFrom, change, static (target, scale) => target.LocalScale = scale);
    }
}
