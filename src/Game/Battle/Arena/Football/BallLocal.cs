using Vornex.Art.Maps.Props;
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Battle.Arena.Football;

/// <summary>The ball model that a tank shows while it carries the ball.</summary>
public sealed class BallLocal : Component
{
    const float DegreesPerSecond = 110f;

    Player _player = null!;

    public Player Player => _player;

    /// <summary>Adds the model to a tank's template, hidden. Its trigger is what a goal notices.</summary>
    public static BallLocal Create(Player tank, Vector3 localPosition)
    {
        var model = MeshRenderer.Create("LocalBall", tank.Transform, FootballModels.Ball, position: localPosition).SceneObject;
        model.SetActive(false);
        model.Layer = GameLayers.Ball;
        model.AddComponent(new SphereCollider { Radius = BallBehavior.Radius, IsTrigger = true });
        BallIndicatorRotation.CreateMarker(model.Transform);
        return model.AddComponent(new BallLocal { _player = tank });
    }

    protected override void FixedUpdate()
    {
        if (_player.IsMoving)
            Transform.Rotate(DegreesPerSecond * Time.FixedDeltaTime, 0f, 0f);
    }
}
