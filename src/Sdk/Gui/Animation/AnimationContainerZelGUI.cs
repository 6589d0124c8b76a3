using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

public enum TimeMode { RealTime, GameTime }

/// <summary>Writes one property of a transform for a moment of its animation.</summary>
public abstract class AnimationContainerZelGUI(Vector3 from, Vector3 to, float animationTime, EaseZelGUI ease)
{
    public TimeMode timeMode;

    float startTime;

    /// <summary>False outside the duration, where it writes the nearer end.</summary>
    public bool MoveTo(float elapsedTime)
    {
        // With no duration the curve would divide by zero and put the object nowhere, so it goes straight to its end.
        bool isWithin = elapsedTime >= 0 && elapsedTime <= animationTime && animationTime > 0;
        Write(isWithin ? EquationsZelGUI.ChangeVector(elapsedTime, from, to - from, animationTime, ease) : elapsedTime < 0 ? from : to);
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

public static class AnimationContainersZelGUI
{
    public sealed class MoveAnimation(Transform target, Vector3 moveFrom, Vector3 moveTo, float time, EaseZelGUI ease)
        : AnimationContainerZelGUI(moveFrom, moveTo, time, ease)
    {
        protected override void Write(Vector3 value) => target.LocalPosition = value;
    }

    /// <summary>Angle by angle, not along the shortest arc.</summary>
    public sealed class RotationAnimation(Transform target, Vector3 rotateFrom, Vector3 rotateTo, float time, EaseZelGUI ease)
        : AnimationContainerZelGUI(rotateFrom, rotateTo, time, ease)
    {
        protected override void Write(Vector3 value) => target.LocalEulerAngles = value;
    }

    public sealed class ScaleAnimation(Transform target, Vector3 scaleFrom, Vector3 scaleTo, float time, EaseZelGUI ease)
        : AnimationContainerZelGUI(scaleFrom, scaleTo, time, ease)
    {
        protected override void Write(Vector3 value) => target.LocalScale = value;
    }
}
