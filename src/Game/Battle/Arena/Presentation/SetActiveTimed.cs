using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Activates some objects, in order, a while after the start.</summary>
public sealed class SetActiveTimed : Component
{
    public float delay = 1;
    public SceneObject[] objs = [];

    protected override void Start() => StartTask(ActivateLater());

    IEnumerator ActivateLater()
    {
        yield return Wait.Seconds(delay);
        foreach (var obj in objs)
            obj.SetActive(true);
    }
}
