/*
 * Creates the ball's marker and, after each frame's movement, puts back the rotation and offset it
 * had at the start.
 */
using Vornex.Art.Maps.Props;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Football;

/// <summary>Keeps a marker upright while the ball under it spins.</summary>
public sealed class BallIndicatorRotation : Component
{
    Quaternion startRot;
    Vector3 startPos;

    public static MeshRenderer CreateMarker(Transform ball)
    {
        var marker = MeshRenderer.Create("Marker", ball, FootballModels.Marker);
        marker.CastsShadows = false;
        marker.SceneObject.AddComponent<BallIndicatorRotation>();
        return marker;
    }

    /// <summary>
    /// The rotation is kept in world space but the position in the ball's, so the marker travels
    /// with the ball without turning.
    /// </summary>
    protected override void Start() => (startRot, startPos) = (Transform.Rotation, Transform.LocalPosition);

    protected override void LateUpdate() => (Transform.Rotation, Transform.LocalPosition) = (startRot, startPos);
}
