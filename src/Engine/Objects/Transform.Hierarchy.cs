using System.Runtime.InteropServices;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Objects;

public sealed partial class Transform
{
    List<Transform>? _children;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public int ChildCount => _children?.Count ?? 0;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A live view: take <c>ToArray()</c> before adding, moving or destroying children while walking it.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Mathf.Clamp(value, 0, siblings.Count), this);
            Parent.NotePointerTargetsChanged();
            if (Canvas.Layout.LayoutPass.Reaches(this))
                Canvas.Layout.LayoutPass.Invalidate();
        }
    }

    /// <summary>
    /// Makes room for so many children up front, so that those a fight puts here later grow no list; a copy keeps the same room.
    /// </summary>
    public void KeepRoomForChildren(int count) => (_children ??= []).EnsureCapacity(count);

    internal int RoomForChildren => _children?.Capacity ?? 0;

    public Transform GetChild(int index) => Children[index];
    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Hull/Turret", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == null)
            parent = null;
        if (ReferenceEquals(parent, Parent) || IsDying)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, LossyScale);
        bool staysAsleep = parent is null && SceneObject.IsTemplate;
        Link(parent);
        if (keepWorldPose)
        {
            SetPositionAndRotation(position, rotation);
            LocalScale = Unscale(scale, parent?.LossyScale ?? Vector3.One);
        }

        Rectangle?.OnReparented(keepWorldPose);
        AnnounceMove();
        SceneObject.SetAsleep(staysAsleep);
    }

    internal override void Release()
    {
        DestroyImmediate(SceneObject);
        Link(null);
    }

    void Link(Transform? parent)
    {
        if (Canvas.Layout.LayoutPass.Reaches(this) || Canvas.Layout.LayoutPass.Reaches(parent))
            Canvas.Layout.LayoutPass.Invalidate();
        Parent?.NotePointerTargetsChanged();
        Parent?._children!.Remove(this);
        Parent?.CountWatchers(-_watchers);
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        parent?.NotePointerTargetsChanged();
        parent?.CountWatchers(_watchers);

        Canvas.Canvases.NoteTreeChange();
        Invalidate();
    }

    void AnnounceMove()
    {
        foreach (var component in SceneObject.Components)
            component.OnAncestorsChanged();
        foreach (var child in Children)
            child.AnnounceMove();
    }
}
