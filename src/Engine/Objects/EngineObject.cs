using System.Diagnostics.CodeAnalysis;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Objects;

/// <summary>
/// Anything that can be destroyed. Once it is, it equals null under <c>==</c> (but not under <c>?.</c>, <c>??</c> or
/// <c>is null</c>), and its own fields stay readable.
/// </summary>
public abstract class EngineObject
{
    static readonly List<(EngineObject Target, float At)> Doomed = [];
    static int _lastId;

    [field: NotCopied]
    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    [field: NotCopied]
    public bool IsDestroyed { get; private set; }

    [field: NotCopied]
    internal bool IsDying { get; private set; }

    public static bool operator ==([NotNullWhen(false)] EngineObject? a, EngineObject? b) =>
        a is null ? b is null || b.IsDestroyed : b is null ? a.IsDestroyed : ReferenceEquals(a, b);

    public static bool operator !=([NotNullWhen(true)] EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>Destroys at the end of this frame, or of the first frame after the delay in game seconds.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target != null)
            Doomed.Add((target, Time.Now + delay));
    }

    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is null || target.IsDying)
            return;

        target.IsDying = true;
        target.Release();
        target.IsDestroyed = true;
    }

    /// <summary>A deep copy, with the original's local pose, in which references to its insides point at their copies.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null) => ObjectCopier.Copy(original).Wake(parent);

    /// <summary>A deep copy that is at the given place in the world before its hooks run.</summary>
    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = ObjectCopier.Copy(original);
        copy.Transform.LocalPosition = parent == null ? position : parent.InverseTransformPoint(position);
        copy.Transform.LocalRotation = parent == null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.Wake(parent);
    }

    /// <summary>
    /// A copy made ahead of the frame that needs it, which sleeps as a template does, in no scene and running no hook, until
    /// <see cref="PlaceCopyAhead"/> puts it where <see cref="Instantiate(SceneObject, Transform)"/> would have.
    /// </summary>
    public static SceneObject CopyAhead(SceneObject original) => ObjectCopier.Copy(original);

    /// <summary>Wakes a copy made ahead under its parent, with the same local pose and hooks as a copy made now.</summary>
    public static SceneObject PlaceCopyAhead(SceneObject copy, Transform parent)
    {
        if (!copy.IsAsleep || copy.Transform.Parent is not null || copy.IsDestroyed)
            throw new InvalidOperationException($"{copy.Name} is not a copy made ahead.");

        return copy.Wake(parent);
    }

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component =>
        Instantiate(original.SceneObject, parent).GetComponent<T>()!;

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
        Instantiate(original.SceneObject, position, rotation, parent).GetComponent<T>()!;

    public sealed override bool Equals(object? obj) => obj is null ? IsDestroyed : ReferenceEquals(this, obj);
    public sealed override int GetHashCode() => InstanceId;

    /// <summary>Runs once, while the object still counts as alive.</summary>
    internal virtual void Release() { }

    internal static void DestroyDoomed()
    {
        // Destruction hooks may doom more, which go in the same pass.
        int kept = 0;
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].At <= Time.Now)
                DestroyImmediate(Doomed[i].Target);
            else if (!Doomed[i].Target.IsDestroyed)
                Doomed[kept++] = Doomed[i];
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }
}

/// <summary>Something that scene objects use but do not own, such as a mesh or a sound. Copies of an object share it.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; set; } = "";
}
