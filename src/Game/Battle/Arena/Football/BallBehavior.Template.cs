/*
 * Builds the ball's scene object in code: the network view, the body, two colliders, the model
 * with its marker, and the sync. It fills the private fields that the rest of BallBehavior relies
 * on.
 */
using Vornex.Art.Maps.Props;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Battle.Arena.Football;

public sealed partial class BallBehavior
{
    public const float Radius = 0.6f;

    /// <summary>The ball at rest on the origin. A full throw carries it about 17 units.</summary>
    public static SceneObject Template()
    {
        var root = new SceneObject("Ball") { Layer = GameLayers.Ball };
        root.Transform.Position = new Vector3(0f, Radius, 0f);
        root.AddComponent<NetworkView>();

        var ball = root.AddComponent<BallBehavior>();
        ball._rigidBody = root.AddComponent(new Rigidbody { Mass = 3.2f, Drag = 1.1f, AngularDrag = 1.5f });
        ball._ballCollider = root.AddComponent(new SphereCollider { Radius = Radius, Bounciness = 0.6f, Friction = 0.3f });
        // Reaches 0.9 against the solid 0.6, so a tank is noticed 0.3 units before it touches the
        // ball.
        ball._ballTrigger = root.AddComponent(new SphereCollider { Radius = Radius + 0.3f, IsTrigger = true });
        ball._ballRender = MeshRenderer.Create("Model", root.Transform, FootballModels.Ball);
        ball._ballMarker = BallIndicatorRotation.CreateMarker(root.Transform);
        // BallSync looks up the Rigidbody in its OnCreate, so the body has to be on the object
        // first.
        root.AddComponent<BallSync>();
        return root;
    }
}
