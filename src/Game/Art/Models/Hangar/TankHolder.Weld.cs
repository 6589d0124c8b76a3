using Vornex.App.Audio;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Foundation;

namespace Vornex.Art.Models.Hangar;

public sealed partial class TankHolder
{
    const float WeldSeconds = 1;

    readonly SceneObject? _weldEffect;
    FrameTask? _weldEffectCor;

    /// <summary>The sparks of a part being fitted, such as <see cref="TankEffects.Weld"/>.</summary>
    public SceneObject? WeldEffect { init => _weldEffect = value; }

    public void PlayWeldEffect()
    {
        if (_weldEffect == null || UI.ActiveWindow is not TankWindow || ChassisPart == null)
            return;

        StopWeldEffect();

        // The window manager runs the task, so that it also ends when the holder is hidden meanwhile.
        _weldEffectCor = UI.Instance.StartTask(Weld(_weldEffect, ChassisPart.ConnectPoint.Position));
    }

    public void StopWeldEffect()
    {
        if (_weldEffectCor != null && UI.Instance != null)
            UI.Instance.StopTask(_weldEffectCor);

        _weldEffectCor = null;
        _weldEffect.TrySetActive(false);
    }

    static IEnumerator Weld(SceneObject effect, Vector3 position)
    {
        AudioManager.Play2D(SoundType.PartEquip);
        effect.Transform.Position = position;
        effect.SetActive(true);
        yield return Wait.Seconds(WeldSeconds);
        effect.TrySetActive(false);
    }
}
