/*
 * Builds the gas object in code: the root's scale is the safe circle, and a child one unit along
 * its X axis marks the edge.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Gas;

public sealed partial class FogEffectController
{
    /// <summary>A safe circle around the origin that closes altogether, so that every match ends.</summary>
    public static FogEffectController Create(float startRadius, int viewId)
    {
        var root = new SceneObject("Gas");
        root.Transform.LocalScale = new Vector3(startRadius, 1f, startRadius);
        var view = root.AddComponent(new NetworkView { ViewId = viewId });

        var edge = new SceneObject("Radius", root.Transform).Transform;
        // A start radius of 60 puts this point 60 from the centre; the final scale of 0.5 brings
        // it to 0.5.
        edge.LocalPosition = Vector3.Right;
        return root.AddComponent(new FogEffectController
        {
            _centerGo = root.Transform,
            _radiusGo = edge,
            _networkView = view,
            _finalScaleVector = new Vector3(0.5f, 1f, 0.5f),
            _rotationSpeed = 2f,
        });
    }
}
