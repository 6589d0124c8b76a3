/*
 * Helpers for scene objects: they measure bounds, find components, reset transforms, set layers,
 * copy colliders and draw debug lines. Measuring ends in Union, which joins the boxes into one,
 * and drawing passes from DrawBounds through DrawRect to DrawLine. Nothing is kept between calls.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Zel.GuiKit;

public static partial class UtilZelGUI
{
    /// <summary>
    /// The overload for renderers drops leading all-zero boxes, since a join begun with one would
    /// stretch to the origin.
    /// </summary>
    public static Bounds CalculateObjectBounds(SceneObject root) => CalculateObjectBounds(root.GetComponentsInChildren<MeshRenderer>());

    /// <summary>From the first renderer that has a box on; all zero when none has.</summary>
    public static Bounds CalculateObjectBounds(IEnumerable<MeshRenderer?>? renderers) =>
        Union((renderers ?? []).Where(renderer => renderer != null).Select(renderer => renderer!.Bounds).SkipWhile(box => box == default));

    public static T GetOrAddComponent<T>(SceneObject target) where T : Component, new() => target.GetOrAddComponent<T>();
    /// <summary>
    /// The class constraint, here and in the next two, lets a caller ask for an interface as well
    /// as a component type.
    /// </summary>
    public static bool HasComponentInChildren<T>(SceneObject root) where T : class => root.GetComponentInChildren<T>() is not null;
    public static List<T> GetComponentsInChildrenRecursively<T>(Transform root) where T : class => root.GetComponentsInChildren<T>();
    public static T[] GetComponentsInChildrenAndParent<T>(Transform root) where T : class => [.. root.GetComponentsInChildren<T>()];

    public static void ResetTransform(Transform transform) =>
        (transform.LocalPosition, transform.LocalScale, transform.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);

    /// <summary>
    /// Sets the root first and then calls itself for each child, so the whole tree below changes
    /// too.
    /// </summary>
    public static void MoveToLayer(Transform root, int layer)
    {
        root.SceneObject.Layer = layer;
        foreach (var child in root.Children)
            MoveToLayer(child, layer);
    }

    /// <summary>
    /// A null source matches no case, so it is logged as unsupported and the target stays
    /// untouched.
    /// </summary>
    public static void CopyColliderToObject(Collider? source, SceneObject target)
    {
        switch (source)
        {
            case BoxCollider box:
                Twin(box).Size = box.Size;
                break;
            case SphereCollider sphere:
                Twin(sphere).Radius = sphere.Radius;
                break;
            case CapsuleCollider capsule:
                var twin = Twin(capsule);
                (twin.Radius, twin.Height) = (capsule.Radius, capsule.Height);
                break;
            default:
                Log.Error("Unsupported collider type");
                break;
        }

        // T follows the type matched by the case. A collider of that type already on the target is
        // reused and overwritten; the centre is copied here and the dimensions by the case.
        T Twin<T>(T original) where T : Collider, new()
        {
            var copy = target.GetOrAddComponent<T>();
            copy.Center = original.Center;
            return copy;
        }
    }

    /// <summary>For a moment, as a debugging aid: the box's outline and its diagonal.</summary>
    public static void DrawBounds(Bounds bounds, Color color)
    {
        // The outline lies flat at the centre's depth, while the diagonal runs from the nearest to
        // the farthest corner in depth too.
        DrawRect(new Rect((Vector2)bounds.Min, (Vector2)bounds.Size), color, bounds.Center.Z);
        DrawLine(color, bounds.Min, bounds.Max);
    }

    public static void DrawRect(Rect rect, Color color, float depth)
    {
        Vector3 topRight = new(rect.XMax, rect.YMax, depth), bottomLeft = new(rect.X, rect.Y, depth);
        // Five points, the first repeated to close the outline: a rect from (0, 0) to (2, 1) gives
        // (2, 1), (0, 1), (0, 0), (2, 0), (2, 1).
        DrawLine(color, topRight, topRight.WithX(rect.X), bottomLeft, bottomLeft.WithX(rect.XMax), topRight);
    }

    /// <summary>
    /// Aggregate without a seed throws on an empty sequence, so DefaultIfEmpty supplies one
    /// all-zero box.
    /// </summary>
    internal static Bounds Union(IEnumerable<Bounds> boxes) => boxes.DefaultIfEmpty().Aggregate((all, box) => all.Including(box));

    static void DrawLine(Color color, params ReadOnlySpan<Vector3> points)
    {
        var line = new SceneObject("Debug line").AddComponent(new LineRenderer { SharedMaterial = Material.Unlit(color) });
        line.SetPositions(points);
        // Half a frame's time is all a line gets, so a caller that wants it to stay must draw it
        // again each frame.
        EngineObject.Destroy(line.SceneObject, Time.DeltaTime / 2);
    }
}
