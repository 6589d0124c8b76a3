using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Animation;

enum PoseChannel { Position, Rotation, Scale }

sealed record PoseTrack(string Path, PoseChannel Channel, AnimationCurve X, AnimationCurve Y, AnimationCurve Z)
{
    public Vector3 Evaluate(float time) => new(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));
}

/// <summary>One node's position, rotation or scale, as a change from where it rested when a clip first took hold of it.</summary>
sealed class AnimatedPose(Transform node, PoseChannel channel)
{
    readonly Vector3 _rest = channel == PoseChannel.Scale ? node.LocalScale : node.LocalPosition;
    readonly Quaternion _restRotation = node.LocalRotation;
    readonly Vector3 _unchanged = channel == PoseChannel.Scale ? Vector3.One : Vector3.Zero;
    Vector3? _shown, _fadingFrom, _wanted;

    public bool Is(Transform other, PoseChannel otherChannel) => ReferenceEquals(node, other) && channel == otherChannel;

    /// <summary>Several tracks for one channel add up.</summary>
    public void Add(Vector3 change) =>
        _wanted = _wanted is not { } earlier ? change : channel == PoseChannel.Scale ? Vector3.Scale(earlier, change) : earlier + change;

    public void BeginFade()
    {
        var from = _shown ?? _unchanged;
        _fadingFrom = channel == PoseChannel.Rotation ? new Vector3(Unwound(from.X), Unwound(from.Y), Unwound(from.Z)) : from;
    }

    /// <summary>
    /// Shows what was added since the last call. A channel that the clip leaves alone goes back to rest, and is then
    /// let go.
    /// </summary>
    public void Show(float fade)
    {
        if ((_wanted is null && _shown is null) || node == null)
            return;

        var change = Vector3.Lerp(_fadingFrom ?? _unchanged, _wanted ?? _unchanged, fade);
        (_shown, _wanted) = (_wanted is null && fade >= 1 ? null : change, null);
        if (channel == PoseChannel.Position)
            node.LocalPosition = _rest + change;
        else if (channel == PoseChannel.Rotation)
            node.LocalRotation = _restRotation * Quaternion.Euler(change);
        else
            node.LocalScale = Vector3.Scale(_rest, change);
    }

    static float Unwound(float degrees) => Mathf.DeltaAngle(0, degrees);
}
