using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Steps its camera back along the world's -z after the first frame, once what it frames has been placed.</summary>
public sealed class CamFix : Component
{
    const float StepBack = 20;

    protected override void Start() => StartTask(StepBackLater());

    IEnumerator StepBackLater()
    {
        yield return null;
        Transform.Position -= Vector3.Forward * StepBack;
    }
}
