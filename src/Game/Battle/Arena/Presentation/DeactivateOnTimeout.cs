/*
 * OnEnable restarts one waiting task, which ends by switching the object off.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Deactivates its object a while after each enabling.</summary>
public sealed class DeactivateOnTimeout : Component
{
    public float _timeout = 1.5f;

    protected override void OnEnable()
    {
        // A wait still pending from an earlier enabling could otherwise end this one early.
        StopAllTasks();
        StartTask(DeactivatorCoroutine());
    }

    IEnumerator DeactivatorCoroutine()
    {
        yield return Wait.Seconds(_timeout);
        SceneObject.SetActive(false);
    }
}
