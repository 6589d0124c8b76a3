using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Turns a rectangle of the interface steadily in its own plane, such as a spinner or the rays behind a prize.</summary>
public sealed class RectRotator : Component
{
    public Transform? _target;
    public float _rotationDegreesPerSecond;

    protected override void OnEnable()
    {
        if (_target == null)
            _target = Transform;
        StartTask(AnimCor());
    }

    IEnumerator AnimCor()
    {
        while (true)
        {
            _target!.LocalEulerAngles = _target.LocalEulerAngles.ApplyDeltaZ(_rotationDegreesPerSecond * Time.DeltaTime);
            yield return null;
        }
    }
}
