using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Animation;

/// <summary>Runs when a playing clip passes a time, and is given the player.</summary>
public readonly record struct AnimationEvent(float Time, Action<AnimationPlayer> Handler);

/// <summary>
/// Curves for the nodes under a player, each found by its path ("" is the player's own object; a missing node is skipped).
/// Moves, turns and scales are relative to a node's rest pose, so one clip fits many models. Key times are in seconds.
/// </summary>
public sealed class AnimationClip : Asset
{
    internal readonly List<PoseTrack> PoseTracks = [];
    internal readonly List<(string Path, Action<Transform, float> Apply)> PropertyTracks = [];

    Interpolation _interpolation;

    public AnimationClip(string name, float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loops);
    }

    public float Length { get; }
    public bool Loops { get; }
    public AnimationEvent[] Events { get; set; } = [];

    /// <summary>The tracks that follow run straight from key to key.</summary>
    public AnimationClip Linear() => Using(Interpolation.Linear);

    /// <summary>The tracks that follow ease, as they do at first.</summary>
    public AnimationClip Smooth() => Using(Interpolation.Smooth);

    public AnimationClip Move(string path, params (float Time, Vector3 Offset)[] keys) => Pose(path, PoseChannel.Position, keys);

    /// <summary>Moves by multiples of one vector.</summary>
    public AnimationClip Move(string path, Vector3 direction, params Keyframe[] keys) => Move(path, Along(direction, keys));

    public AnimationClip Turn(string path, params (float Time, Vector3 EulerAngles)[] keys) => Pose(path, PoseChannel.Rotation, keys);

    /// <summary>Turns by degrees about one of the node's own three axes.</summary>
    public AnimationClip Turn(string path, Vector3 axis, params Keyframe[] keys) => Turn(path, Along(axis, keys));

    /// <summary>Turns evenly through the whole clip.</summary>
    public AnimationClip Spin(string path, Vector3 axis, float degrees = 360)
    {
        var before = _interpolation;
        return Linear().Turn(path, axis, (0, 0), (Length, degrees)).Using(before);
    }

    public AnimationClip Scale(string path, params (float Time, Vector3 Factors)[] keys) => Pose(path, PoseChannel.Scale, keys);
    public AnimationClip Scale(string path, params Keyframe[] keys) => Scale(path, Along(Vector3.One, keys));

    public AnimationClip Show(string path, params (float Time, bool IsActive)[] keys)
    {
        var curve = new AnimationCurve(Interpolation.Step, keys.Select(key => new Keyframe(key.Time, key.IsActive ? 1 : 0)));
        return Property(path, (node, time) => node.SceneObject.SetActive(curve.Evaluate(time) > 0));
    }

    /// <summary>Drives any number of one of the node's components.</summary>
    public AnimationClip Value<T>(string path, Action<T, float> set, params Keyframe[] keys) where T : class
    {
        var curve = new AnimationCurve(_interpolation, keys);
        return Property(path, set, curve.Evaluate);
    }

    /// <summary>Drives any colour of one of the node's components.</summary>
    public AnimationClip Tint<T>(string path, Action<T, Color> set, params (float Time, Color Color)[] keys) where T : class
    {
        AnimationCurve r = Curve(keys, c => c.R), g = Curve(keys, c => c.G), b = Curve(keys, c => c.B), a = Curve(keys, c => c.A);
        return Property(path, set, time => new Color(r.Evaluate(time), g.Evaluate(time), b.Evaluate(time), a.Evaluate(time)));
    }

    public AnimationClip At(float time, Action<AnimationPlayer> handler)
    {
        Events = [.. Events, new AnimationEvent(time, handler)];
        return this;
    }

    AnimationClip Using(Interpolation interpolation)
    {
        _interpolation = interpolation;
        return this;
    }

    AnimationClip Pose(string path, PoseChannel channel, (float, Vector3)[] keys)
    {
        PoseTracks.Add(new PoseTrack(path, channel, Curve(keys, v => v.X), Curve(keys, v => v.Y), Curve(keys, v => v.Z)));
        return this;
    }

    AnimationClip Property<T, TValue>(string path, Action<T, TValue> set, Func<float, TValue> valueAt) where T : class =>
        Property(path, (node, time) =>
        {
            if (node.TryGetComponent(out T? target))
                set(target, valueAt(time));
        });

    AnimationClip Property(string path, Action<Transform, float> apply)
    {
        PropertyTracks.Add((path, apply));
        return this;
    }

    AnimationCurve Curve<T>((float Time, T Value)[] keys, Func<T, float> part) =>
        new(_interpolation, keys.Select(key => new Keyframe(key.Time, part(key.Value))));

    static (float, Vector3)[] Along(Vector3 direction, Keyframe[] keys) => [.. keys.Select(key => (key.Time, direction * key.Value))];
}
