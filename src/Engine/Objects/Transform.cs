using System.Numerics;
using Quaternion = Vornex.Engine.Maths.Quaternion;
using Vector3 = Vornex.Engine.Maths.Vector3;

namespace Vornex.Engine.Objects;

/// <summary>An object's place in the hierarchy and in space.</summary>
public sealed partial class Transform : HierarchyObject
{
    Vector3 _localPosition, _localScale = Vector3.One, _lossyScale;
    Quaternion _localRotation = Quaternion.Identity, _rotation;
    Matrix4x4 _localToWorld;

    // Set by a change of this transform's own; a change above shows as a parent's version other than the one last built on.
    bool _stale = true;
    int _version, _parentVersion;

    // Watched transforms in this subtree, this one included, so that a move tells them without a walk through all the rest.
    int _watchers;

    // Whether a watched transform has heard of a move since its pose was last worked out.
    bool _heard;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public string Name { get => SceneObject.Name; set => SceneObject.Name = value; }
    public Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }
    public Quaternion LocalRotation { get => _localRotation; set => Change(ref _localRotation, value); }
    public Vector3 LocalScale { get => _localScale; set => Change(ref _localScale, value); }
    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }
    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }
    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.LookRotation(value); }
    public Vector3 Right { get => Rotation * Vector3.Right; set => Rotation = Quaternion.FromToRotation(Vector3.Right, value); }
    public Vector3 Up { get => Rotation * Vector3.Up; set => Rotation = Quaternion.FromToRotation(Vector3.Up, value); }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Fresh()._localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Fresh()._rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, exact unless a turned child is scaled unevenly.</summary>
    public Vector3 LossyScale => Fresh()._lossyScale;

    /// <summary>For row vectors, as <see cref="System.Numerics"/> has it.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    /// <summary>Changes whenever the pose in the world may have changed.</summary>
    public int Version => Fresh()._version;

    /// <summary>Whether the object's components hear of a move, which they do once until the pose is read again.</summary>
    internal bool IsWatched
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            _heard = value && IsOutdated();
            CountWatchers(value ? 1 : -1);
        }
    }

    internal override SceneObject Holder => SceneObject;

    public Vector3 TransformPoint(Vector3 local) => System.Numerics.Vector3.Transform(local, LocalToWorld);
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;
    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Inverse(Rotation) * world;

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Unscale(Quaternion.Inverse(_localRotation) * ((Parent?.InverseTransformPoint(world) ?? world) - _localPosition), _localScale);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);
    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => Rotate(Quaternion.Euler(x, y, z));

    /// <inheritdoc cref="Rotate(float, float, float)"/>
    public void Rotate(Vector3 axis, float degrees) => Rotate(Quaternion.AngleAxis(degrees, axis));

    public override string ToString() => Path;

    // Normalised, or an object that spins for an hour would drift out of shape.
    void Rotate(Quaternion turn) => LocalRotation = System.Numerics.Quaternion.Normalize(_localRotation * turn);

    static Vector3 Unscale(Vector3 v, Vector3 by) => new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    void Invalidate()
    {
        // A transform changed already has told every watched one under it.
        if (_stale)
            return;

        _stale = true;
        TellWatchers();
    }

    void TellWatchers()
    {
        if (IsWatched && !_heard)
        {
            _heard = true;
            foreach (var component in SceneObject.Components)
                component.OnMoved();
        }

        if (_watchers == (IsWatched ? 1 : 0))
            return;

        foreach (var child in Children)
        {
            if (child._watchers > 0)
                child.TellWatchers();
        }
    }

    void CountWatchers(int change)
    {
        for (var transform = this; transform is not null; transform = transform.Parent)
            transform._watchers += change;
    }

    bool IsOutdated() => _stale || (Parent is { } parent && (parent.IsOutdated() || parent._version != _parentVersion));

    // The ancestors are brought up to date first, and a pose is worked out again only when its own part or one above has changed.
    Transform Fresh()
    {
        var parent = Parent?.Fresh();
        if (_stale || (parent is not null && parent._version != _parentVersion))
            Recompute(parent);

        return this;
    }

    void Recompute(Transform? parent)
    {
        _localToWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _localToWorld.Translation = _localPosition;
        (_rotation, _lossyScale) = (_localRotation, _localScale);
        if (parent is not null)
        {
            _localToWorld *= parent._localToWorld;
            _rotation = parent._rotation * _rotation;
            _lossyScale = Vector3.Scale(_lossyScale, parent._lossyScale);
            _parentVersion = parent._version;
        }

        (_stale, _heard) = (false, false);
        _version++;
    }
}
