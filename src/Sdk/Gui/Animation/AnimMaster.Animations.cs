/*
 * Animates alpha, camera size, scale, position and rotation, each as a function that shows a
 * fraction f of the way. Overloads without a start value read the present one and pass it on to
 * the overload with both ends. From there FromStart shows f = 0 and hands the function to Animate,
 * which gives the id and has Play call it frame by frame. The delayed move and the turn about a
 * point go to Animate directly. Starting one animation does not stop another, so two on the same
 * property both write it.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

// Each returns the animation's id, and goes to its twin on Instance, which runs it. A start value that is given is applied at once.
public sealed partial class AnimMaster
{
    /// <summary>
    /// Given back in place of an id when nothing was started. Ids count up from 1, so
    /// CoroutineStillAlive answers false for it, and no end event comes.
    /// </summary>
    const int NotStarted = -1;

    public static int ChangeAlphaTo(SceneObject target, float toAlpha, float time) => Instance.changeAlphaTo(target, toAlpha, time);

    public static int ChangeAlphaTo(SceneObject target, float fromAlpha, float toAlpha, float time) =>
        Instance.changeAlphaTo(target, fromAlpha, toAlpha, time);

    public static int ChangeCameraOrtographicSize(Camera camera, float toSize, float time) =>
        Instance.changeCameraOrtographicSize(camera, toSize, time);

    public static int ChangeCameraOrtographicSize(Camera camera, float fromSize, float toSize, float time) =>
        Instance.changeCameraOrtographicSize(camera, fromSize, toSize, time);

    public static int ScaleTo(SceneObject target, Vector3 toScale, float time) => Instance.scaleTo(target, toScale, time);

    public static int ScaleFromTo(SceneObject target, Vector3 fromScale, Vector3 toScale, float time) =>
        Instance.scaleFromTo(target, fromScale, toScale, time);

    public static int MoveTo(SceneObject target, Vector3 to, float time) => Instance.moveTo(target, to, time);
    public static int MoveFromTo(SceneObject target, Vector3 from, Vector3 to, float time) => Instance.moveFromTo(target, from, to, time);
    /// <summary>
    /// Goes by the position within the parent, so a parent that moves meanwhile carries the object
    /// along; MoveTo holds it to points of the world.
    /// </summary>
    public static int MoveLocalTo(SceneObject target, Vector3 to, float time) => Instance.moveLocalTo(target, to, time);

    public static int MoveLocalFromTo(SceneObject target, Vector3 from, Vector3 to, float time) =>
        Instance.moveLocalFromTo(target, from, to, time);

    /// <summary>The wait, before or after the move, is part of the time.</summary>
    public static int MoveTo(SceneObject target, Vector3 to, float time, float wait, bool waitOnStart) =>
        Instance.moveTo(target, to, time, wait, waitOnStart);

    /// <summary>
    /// The path bows off the straight line by deviation at half way. Only the heading of direction
    /// counts, as its length is normalised away.
    /// </summary>
    public static int CurveMove(SceneObject target, Vector3 to, float time, float deviation, Vector3 direction) =>
        Instance.curveMove(target, to, time, deviation, direction);

    public static int CurveMove(SceneObject target, Vector3 from, Vector3 to, float time, float deviation, Vector3 direction) =>
        Instance.curveMove(target, from, to, time, deviation, direction);

    public static int CurveLocalMove(SceneObject target, Vector3 to, float time, float deviation, Vector3 direction) =>
        Instance.curveLocalMove(target, to, time, deviation, direction);

    public static int CurveLocalMove(SceneObject target, Vector3 from, Vector3 to, float time, float deviation, Vector3 direction) =>
        Instance.curveLocalMove(target, from, to, time, deviation, direction);

    public static int Rotate(SceneObject target, Quaternion to, float time) => Instance.rotate(target, to, time);
    public static int Rotate(SceneObject target, Quaternion from, Quaternion to, float time) => Instance.rotate(target, from, to, time);

    /// <summary>Turns the object about a line through a point of the world, at the pace of game time.</summary>
    public static int RotateTowardsToPoint(SceneObject target, Vector3 axis, Vector3 relativePoint, float angle, float time) =>
        Instance.rotateTowardsToPoint(target, axis, relativePoint, angle, time);

    int changeAlphaTo(SceneObject target, float toAlpha, float time) => changeAlphaTo(target, MaterialOf(target).Color.A, toAlpha, time);

    int changeAlphaTo(SceneObject target, float fromAlpha, float toAlpha, float time)
    {
        // The colour is read once, so each frame writes back the red, green and blue of the start.
        // The target must carry a Renderer.
        var (material, color) = (MaterialOf(target), MaterialOf(target).Color);
        return FromStart(target, time, f => material.Color = color.WithAlpha(Toward(fromAlpha, toAlpha, f)));
    }

    int changeCameraOrtographicSize(Camera camera, float toSize, float time) =>
        changeCameraOrtographicSize(camera, camera.OrthographicSize, toSize, time);

    /// <summary>
    /// Without orthographic projection the camera is left untouched, and not even the start size is
    /// applied.
    /// </summary>
    int changeCameraOrtographicSize(Camera camera, float fromSize, float toSize, float time) =>
        camera.Orthographic ? FromStart(camera, time, f => camera.OrthographicSize = Toward(fromSize, toSize, f)) : NotStarted;

    int scaleTo(SceneObject target, Vector3 toScale, float time) => scaleFromTo(target, target.Transform.LocalScale, toScale, time);

    int scaleFromTo(SceneObject target, Vector3 fromScale, Vector3 toScale, float time) =>
        FromStart(target, time, f => target.Transform.LocalScale = Toward(fromScale, toScale, f));

    int moveTo(SceneObject target, Vector3 to, float time) => moveFromTo(target, target.Transform.Position, to, time);
    int moveFromTo(SceneObject target, Vector3 from, Vector3 to, float time) => curveMove(target, from, to, time, 0, default);
    int moveLocalTo(SceneObject target, Vector3 to, float time) => curveLocalMove(target, to, time, 0, default);
    int moveLocalFromTo(SceneObject target, Vector3 from, Vector3 to, float time) => curveLocalMove(target, from, to, time, 0, default);

    /// <summary>
    /// The move gets what the wait leaves: with time 3 and wait 1 it takes 2 seconds. If nothing is
    /// left, the object jumps to the end after the wait.
    /// </summary>
    int moveTo(SceneObject target, Vector3 to, float time, float wait, bool waitOnStart) => Animate(target, time - wait, () =>
    {
        // Runs only once the opening wait is over, so the move starts from wherever the object
        // stands by then.
        var from = target.Transform.Position;
        return f => target.Transform.Position = Toward(from, to, f);
    }, waitBefore: waitOnStart ? wait : 0, waitAfter: waitOnStart ? 0 : wait);

    int curveMove(SceneObject target, Vector3 to, float time, float deviation, Vector3 direction) =>
        curveMove(target, target.Transform.Position, to, time, deviation, direction);

    int curveMove(SceneObject target, Vector3 from, Vector3 to, float time, float deviation, Vector3 direction) =>
        FromStart(target, time, f => target.Transform.Position = OnArc(from, to, direction.Normalized * deviation, f));

    int curveLocalMove(SceneObject target, Vector3 to, float time, float deviation, Vector3 direction) =>
        curveLocalMove(target, target.Transform.LocalPosition, to, time, deviation, direction);

    int curveLocalMove(SceneObject target, Vector3 from, Vector3 to, float time, float deviation, Vector3 direction) =>
        FromStart(target, time, f => target.Transform.LocalPosition = OnArc(from, to, direction.Normalized * deviation, f));

    int rotate(SceneObject target, Quaternion to, float time) => rotate(target, target.Transform.LocalRotation, to, time);

    int rotate(SceneObject target, Quaternion from, Quaternion to, float time) =>
        FromStart(target, time, f => target.Transform.LocalRotation = Quaternion.Lerp(from, to, f));

    int rotateTowardsToPoint(SceneObject target, Vector3 axis, Vector3 relativePoint, float angle, float time)
    {
        // Holds the angle turned so far, for the last step. FromStart is not used, as a call with
        // f = 0 would already turn the object.
        float turned = 0;
        return Animate(target, time, () => f =>
        {
            // An angle of 90 over 2 seconds with frames of 0.02 gives steps of 0.9. Frames seldom
            // add up exactly, so Play's closing show(1) turns the rest: after 89.1 it adds 0.9.
            // With a time of 0 only that call is made, and nothing is divided by zero.
            float step = f == 1 ? angle - turned : angle * Time.DeltaTime / time;
            var (turn, transform) = (Quaternion.AngleAxis(step, axis), target.Transform);
            // The same turn swings the offset from the point and the object's own rotation, so it
            // keeps the same side to the point.
            transform.SetPositionAndRotation(relativePoint + turn * (transform.Position - relativePoint), turn * transform.Rotation);
            turned += step;
        });
    }

    static Material MaterialOf(SceneObject target) => target.GetComponent<Renderer>()!.Material;
    /// <summary>
    /// The sine is 0 at the ends and 1 at half way: from (0,0,0) to (10,0,0) with a bulge of
    /// (0,2,0), f = 0.5 gives (5,2,0). Just past 1 it turns slightly negative, which Play's show(1)
    /// overwrites before the next frame.
    /// </summary>
    static Vector3 OnArc(Vector3 from, Vector3 to, Vector3 bulge, float f) => Toward(from, to, f) + bulge * Mathf.Sin(f * Mathf.Pi);

    // From the whole way on, the target itself: a step of the lerp would leave it a rounding short.
    static float Toward(float from, float to, float f) => f >= 1 ? to : Mathf.Lerp(from, to, f);
    static Vector3 Toward(Vector3 from, Vector3 to, float f) => f >= 1 ? to : Vector3.Lerp(from, to, f);

    int FromStart(EngineObject target, float time, Action<float> show)
    {
        // Done before Animate is called, so the start value is in place when the caller gets the
        // id.
        show(0);
        return Animate(target, time, () => show);
    }
}
