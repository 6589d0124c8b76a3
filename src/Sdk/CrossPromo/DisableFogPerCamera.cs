using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Objects;

namespace Zel.CrossPromo;

/// <summary>Switches the scene's fog off while its camera renders, and back as it was afterwards.</summary>
public sealed class DisableFogPerCamera : Component
{
    bool revertFogState;

    protected override void OnEnable()
    {
        if (GetComponent<Camera>() is not { } camera)
            return;

        WhileEnabled.Listen(h => camera.Rendering += h, h => camera.Rendering -= h, SwitchOff);
        WhileEnabled.Listen(h => camera.Rendered += h, h => camera.Rendered -= h, Revert);
    }

    void SwitchOff()
    {
        revertFogState = RenderSettings.Fog;
        RenderSettings.Fog = false;
    }

    void Revert() => RenderSettings.Fog = revertFogState;
}
