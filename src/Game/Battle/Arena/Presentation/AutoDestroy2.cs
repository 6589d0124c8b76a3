using Vornex.Engine.Clock;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Destroys its object in the first frame after it has lived longer than its time.</summary>
public sealed class AutoDestroy2 : Component
{
    public float Time_To_Destroy = 0.5f;
    public float time;

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (time > Time_To_Destroy)
            Destroy(SceneObject);
    }
}
