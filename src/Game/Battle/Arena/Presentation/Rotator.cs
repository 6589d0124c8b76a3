using Vornex.Engine.Clock;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Spins its object about its own vertical.</summary>
public sealed class Rotator : Component
{
    public float speed = 90;

    protected override void Update() => Transform.Rotate(0, speed * Time.DeltaTime, 0);
}
