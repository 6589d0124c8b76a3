/*
 * Builds the containers that turn, scale and move the object, each with a fixed start and end.
 * InitStartValues has to record the pose first, since the "current" ends are read from that record
 * and not from the transform. InitAnimations then works out both ends of each property that has an
 * entry, and swaps them for a reversed run. The ends are settled at that moment, so a later change
 * to an entry shows only once the list is built again.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using static Zel.GuiKit.AnimationContainersZelGUI;

namespace Zel.GuiKit;

public sealed partial class GameObjectAnimationZelGUI
{
    [NotCopied] readonly List<AnimationContainerZelGUI> animations = [];
    [NotCopied] bool startValuesInitialized;

    // Set only while the containers of a reversed request are built, which then run from the end to the start.
    [NotCopied] bool isReversed;
    /// <summary>
    /// Only startPosition is in world space; MoveEnds takes it as the reference when
    /// compensateLocalPosition is set.
    /// </summary>
    Vector3 startLocalPosition, startPosition, startLocalScale, startLocalRotation;

    /// <summary>Records what the "current" ends mean.</summary>
    public void InitStartValues()
    {
        (IsPlaying, startValuesInitialized) = (false, true);
        (startLocalPosition, startPosition) = (Transform.LocalPosition, Transform.Position);
        (startLocalScale, startLocalRotation) = (Transform.LocalScale, Transform.LocalEulerAngles);
    }

    public void InitAnimations()
    {
        // Without this a second call would leave the old containers beside the new ones.
        animations.Clear();
        // The tuple pattern always matches and only names the two ends, so a property is left out
        // just when GetDataOfType gives null. A reversed run swaps the ends but keeps the ease.
        if (GetDataOfType(AnimationType.Rotate) is { } rotate && Ordered(RotationEnds(rotate)) is var (firstAngles, lastAngles))
            animations.Add(new RotationAnimation(Transform, firstAngles, lastAngles, animationTime, rotate.ease));
        if (GetDataOfType(AnimationType.Scale) is { } scale && Ordered(ScaleEnds(scale)) is var (firstSize, lastSize))
            animations.Add(new ScaleAnimation(Transform, firstSize, lastSize, animationTime, scale.ease));
        if (GetDataOfType(AnimationType.Move) is { } move && Ordered(MoveEnds(move)) is var (firstPlace, lastPlace))
            animations.Add(new MoveAnimation(Transform, firstPlace, lastPlace, animationTime, move.ease));

        (Vector3, Vector3) Ordered((Vector3 From, Vector3 To) ends) => isReversed ? (ends.To, ends.From) : ends;
    }

    /// <summary>Each end is worked out from the other, so the one that is not relative goes first.</summary>
    static (Vector3, Vector3) Resolve(bool isFromRelative, Vector3 neutral, Func<Vector3, Vector3> from, Func<Vector3, Vector3> to)
    {
        // With an end scale of 2 and a start relative to it by 0.5, the end gives 2 first and the
        // start then 2 * 0.5 = 1. If both are relative, the end is taken against neutral, which is
        // one for factors and zero for offsets.
        var first = isFromRelative ? to(neutral) : from(neutral);
        return isFromRelative ? (from(first), first) : (first, to(first));
    }

    static bool IsEdge(PositionType type) => type is PositionType.ScreenEdgeInside or PositionType.ScreenEdgeOutside;

    (Vector3, Vector3) RotationEnds(AnimationDataZelGUI data) =>
        (RotationEnd(data.rotationFromType, data.rotationFrom), RotationEnd(data.rotationToType, data.rotationTo));

    Vector3 RotationEnd(RotationType type, Vector3 angles) => type switch
    {
        RotationType.LocalRotation => angles,
        RotationType.CurrentRotation => startLocalRotation,
        _ => Vector3.Zero,
    };

    (Vector3, Vector3) ScaleEnds(AnimationDataZelGUI data) => Resolve(data.scaleFromType == ScaleType.RelativeScale, Vector3.One,
        other => ScaleEnd(data.scaleFromType, data.scaleFrom, other),
        other => ScaleEnd(data.scaleToType, data.scaleTo, other));

    /// <summary>
    /// A relative scale multiplies axis by axis: (2,1,1) against (3,3,3) gives (6,3,3).
    /// </summary>
    Vector3 ScaleEnd(ScaleType type, Vector3 scale, Vector3 other) => type switch
    {
        ScaleType.LocalScale => scale,
        ScaleType.CurrentScale => startLocalScale,
        ScaleType.RelativeScale => Vector3.Scale(other, scale),
        _ => Vector3.One,
    };

    (Vector3, Vector3) MoveEnds(AnimationDataZelGUI data)
    {
        var placement = PlacementManagerZelGUI.Instance;
        // Null without compensation and also for an object without a parent; Localised then
        // returns points as they are.
        var space = data.compensateLocalPosition ? Transform.Parent : null;
        var recorded = data.compensateLocalPosition ? startPosition : startLocalPosition;
        // From edge to edge, the end is reckoned from the start just resolved and not from the
        // recorded position. That start is in the parent's space, so it is taken back to the
        // world, where startPosition lies too.
        bool isEdgeToEdge = IsEdge(data.positionFromType) && IsEdge(data.positionToType);

        return Resolve(data.positionFromType == PositionType.RelativeVector, Vector3.Zero,
            other => End(data.positionFromType, data.positionFrom, data.positionFromEdge, data.edgeMarginFrom, recorded, other),
            other => End(data.positionToType, data.positionTo, data.positionToEdge, data.edgeMarginTo,
                isEdgeToEdge ? (space != null ? space.TransformPoint(other) : other) : recorded, other));

        // The result is written as LocalPosition, so startLocalPosition and the other end need no
        // Localised. The edge types need boundsObject to be set.
        Vector3 End(PositionType type, Vector3 vector, PlacementManagerZelGUI.ScreenEdgePosition edge, Vector2 margin, Vector3 reference,
            Vector3 other) => type switch
        {
            PositionType.LocalPosition => space == null ? vector : Localised(placement.TransformPoint(vector)),
            PositionType.CurrentPosition => startLocalPosition,
            PositionType.RelativeVector => other + vector,
            _ when IsEdge(type) => Localised(placement.GetScreenEdgePosition(edge, Transform, reference, boundsObject!.Bounds, margin,
                !data.compensateLocalPosition, insideScreen: type == PositionType.ScreenEdgeInside)),
            _ => Vector3.Zero,
        };

        Vector3 Localised(Vector3 point) => space != null ? space.InverseTransformPoint(point) : point;
    }
}
