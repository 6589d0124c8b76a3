using Vornex.Engine.Clock;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

// Each returns the animation's id. A start value that is given is applied at once.
// Each runs its animation on Instance directly, so there is no per-object twin for it to forward to.
public sealed partial class AnimMaster
{
    const int NotStarted = -1;

    public static int ChangeAlphaTo(SceneObject target, float toAlpha, float time) =>
        ChangeAlphaTo(target, MaterialOf(target).Color.A, toAlpha, time);

    public static int ChangeAlphaTo(SceneObject target, float fromAlpha, float toAlpha, float time)
    {
        var (material, color) = (MaterialOf(target), MaterialOf(target).Color);
        return FromStart(target, time, f => material.Color = color.WithAlpha(Toward(fromAlpha, toAlpha, f)));
    }

    public static int ChangeCameraOrtographicSize(Camera camera, float toSize, float time) =>
        ChangeCameraOrtographicSize(camera, camera.OrthographicSize, toSize, time);

    public static int ChangeCameraOrtographicSize(Camera camera, float fromSize, float toSize, float time) =>
        camera.Orthographic ? FromStart(camera, time, f => camera.OrthographicSize = Toward(fromSize, toSize, f)) : NotStarted;

    public static int ScaleTo(SceneObject target, Vector3 toScale, float time) =>
        ScaleFromTo(target, target.Transform.LocalScale, toScale, time);

    public static int ScaleFromTo(SceneObject target, Vector3 fromScale, Vector3 toScale, float time) =>
        FromStart(target, time, f => target.Transform.LocalScale = Toward(fromScale, toScale, f));

    public static int MoveTo(SceneObject target, Vector3 to, float time) => MoveFromTo(target, target.Transform.Position, to, time);
    public static int MoveFromTo(SceneObject target, Vector3 from, Vector3 to, float time) => CurveMove(target, from, to, time, 0, default);
    public static int MoveLocalTo(SceneObject target, Vector3 to, float time) => CurveLocalMove(target, to, time, 0, default);
    public static int MoveLocalFromTo(SceneObject target, Vector3 from, Vector3 to, float time) =>
        CurveLocalMove(target, from, to, time, 0, default);

    /// <summary>The wait, before or after the move, is part of the time.</summary>
    public static int MoveTo(SceneObject target, Vector3 to, float time, float wait, bool waitOnStart) => Animate(target, time - wait, () =>
    {
        var from = target.Transform.Position;
        return f => target.Transform.Position = Toward(from, to, f);
    }, waitBefore: waitOnStart ? wait : 0, waitAfter: waitOnStart ? 0 : wait);

    public static int CurveMove(SceneObject target, Vector3 to, float time, float deviation, Vector3 direction) =>
        CurveMove(target, target.Transform.Position, to, time, deviation, direction);

    public static int CurveMove(SceneObject target, Vector3 from, Vector3 to, float time, float deviation, Vector3 direction) =>
        FromStart(target, time, f => target.Transform.Position = OnArc(from, to, direction.Normalized * deviation, f));

    public static int CurveLocalMove(SceneObject target, Vector3 to, float time, float deviation, Vector3 direction) =>
        CurveLocalMove(target, target.Transform.LocalPosition, to, time, deviation, direction);

    public static int CurveLocalMove(SceneObject target, Vector3 from, Vector3 to, float time, float deviation, Vector3 direction) =>
        FromStart(target, time, f => target.Transform.LocalPosition = OnArc(from, to, direction.Normalized * deviation, f));

    public static int Rotate(SceneObject target, Quaternion to, float time) => Rotate(target, target.Transform.LocalRotation, to, time);

    public static int Rotate(SceneObject target, Quaternion from, Quaternion to, float time) =>
        FromStart(target, time, f => target.Transform.LocalRotation = Quaternion.Lerp(from, to, f));

    /// <summary>Turns the object about a line through a point of the world, at the pace of game time.</summary>
    public static int RotateTowardsToPoint(SceneObject target, Vector3 axis, Vector3 relativePoint, float angle, float time)
    {
        float turned = 0;
        return Animate(target, time, () => f =>
        {
            float step = f == 1 ? angle - turned : angle * Time.DeltaTime / time;
            var (turn, transform) = (Quaternion.AngleAxis(step, axis), target.Transform);
            transform.SetPositionAndRotation(relativePoint + turn * (transform.Position - relativePoint), turn * transform.Rotation);
            turned += step;
        });
    }

    static Material MaterialOf(SceneObject target) => target.GetComponent<Renderer>()!.Material;
    static Vector3 OnArc(Vector3 from, Vector3 to, Vector3 bulge, float f) => Toward(from, to, f) + bulge * Mathf.Sin(f * Mathf.Pi);

    // From the whole way on, the target itself: a step of the lerp would leave it a rounding short.
    static float Toward(float from, float to, float f) => f >= 1 ? to : Mathf.Lerp(from, to, f);
    static Vector3 Toward(Vector3 from, Vector3 to, float f) => f >= 1 ? to : Vector3.Lerp(from, to, f);

    static int FromStart(EngineObject target, float time, Action<float> show)
    {
        show(0);
        return Animate(target, time, () => show);
    }
}
