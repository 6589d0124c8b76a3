using Vornex.Engine.Canvas;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>A hint picture that fades in each time it is switched on.</summary>
public sealed class UIHoldDeviceTutorial : Component
{
    CanvasGroup _holdDeviceGroup = null!;
    float _delay;
    float _duration = 1;

    /// <summary>On a hint's root, which it fades as a whole.</summary>
    public static UIHoldDeviceTutorial For(float delay = 0, float duration = 1) => new() { _delay = delay, _duration = duration };

    protected override void OnCreate() => _holdDeviceGroup = SceneObject.GetOrAddComponent<CanvasGroup>();

    protected override void OnEnable()
    {
        _holdDeviceGroup.Alpha = 0;
        StartTask(FadeIn());
    }

    IEnumerator FadeIn()
    {
        yield return Wait.Seconds(_delay);
        for (float elapsed = 0; elapsed < _duration; elapsed += Time.DeltaTime)
        {
            _holdDeviceGroup.Alpha = elapsed / _duration;
            yield return null;
        }

        _holdDeviceGroup.Alpha = 1;
    }
}
