using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Lets an effect outlive a parent that moves or goes, for a while, and then brings it back, inactive, for reuse.</summary>
public sealed class UnparentOnTimeout : Component
{
    public float _timeout = 1;
    public Transform? _parent;
    public Vector3 _enableLocalPos;

    protected override void OnEnable()
    {
        _parent = Transform.Parent;
        _enableLocalPos = Transform.LocalPosition;
        Transform.SetParent(null, keepWorldPose: true);
        StopAllTasks();
        StartTask(DeactivatorCoroutine());
    }

    IEnumerator DeactivatorCoroutine()
    {
        yield return Wait.Seconds(_timeout);
        Transform.SetParent(_parent, keepWorldPose: false);
        Transform.LocalPosition = _enableLocalPos;
        SceneObject.SetActive(false);
    }
}
