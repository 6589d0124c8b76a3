using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

public enum TimeMode { RealTime, GameTime }

/// <summary>Writes one property of a transform for a moment of its animation.</summary>
public abstract class AnimationContainerZelGUI(Transform transform, Vector3 from, Vector3 change, float animationTime, EaseZelGUI ease)
{
    public TimeMode timeMode;

    protected readonly Transform transform = transform;
    float startTime;

    /// <summary>False outside the duration, where it writes the nearer end.</summary>
    public bool MoveTo(float elapsedTime)
    {
        bool isWithin = elapsedTime >= 0 && elapsedTime <= animationTime;
        // With no duration the curve would divide by zero and put the object nowhere, so it shows its end.
        Write(isWithin && animationTime > 0 ? EquationsZelGUI.ChangeVector(elapsedTime, from, change, animationTime, ease)
            : elapsedTime < 0 ? from : from + change);
        return isWithin;
    }

    public void Start() => startTime = Now(timeMode);
    public bool MoveNext() => MoveTo(Now(timeMode) - startTime);

    public void Reset()
    {
        Start();
        MoveTo(0);
    }

    internal static float Now(TimeMode mode) => mode == TimeMode.RealTime ? Time.RealTime : Time.Now;

    protected abstract void Write(Vector3 value);
}

/// <summary>Each holds the change from its start to its end.</summary>
public static class AnimationContainersZelGUI
{
    public sealed class MoveAnimation(Transform target, Vector3 moveFrom, Vector3 moveTo, float time, EaseZelGUI ease)
        : AnimationContainerZelGUI(target, moveFrom, moveTo - moveFrom, time, ease)
    {
        protected override void Write(Vector3 value) => transform.LocalPosition = value;
    }

    /// <summary>Angle by angle, not along the shortest arc.</summary>
    public sealed class RotationAnimation(Transform target, Vector3 rotateFrom, Vector3 rotateTo, float time, EaseZelGUI ease)
        : AnimationContainerZelGUI(target, rotateFrom, rotateTo - rotateFrom, time, ease)
    {
        protected override void Write(Vector3 value) => transform.LocalEulerAngles = value;
    }

    public sealed class ScaleAnimation(Transform target, Vector3 scaleFrom, Vector3 scaleTo, float time, EaseZelGUI ease)
        : AnimationContainerZelGUI(target, scaleFrom, scaleTo - scaleFrom, time, ease)
    {
        protected override void Write(Vector3 value) => transform.LocalScale = value;
    }
}
