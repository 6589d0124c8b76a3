using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Battle.Arena.Assets;

/// <summary>Draws things once, unseen, so that their meshes and textures reach the graphics device before the match.</summary>
public sealed class AssetGPULoader : SingletonGameObject<AssetGPULoader>
{
    const int Pixels = 32;
    const float Height = 5;

    Camera _rtCamera = null!;
    RenderTexture _rt = null!;

    public void PreLoadObject(SceneObject obj) => PreLoadObject(obj.Transform.Position);

    public void PreLoadObject(Vector3 pos)
    {
        // Drawn on demand into its own target, the camera needs neither enabling nor the target made current around the draw.
        Transform.SetPositionAndRotation(pos + Vector3.Up * Height, Quaternion.Euler(90, 0, 0));
        _rtCamera.Render();
    }

    protected override void OnCreate()
    {
        _rt = new RenderTexture(Pixels, Pixels, hasDepth: true);
        _rtCamera = SceneObject.AddComponent(new Camera { TargetTexture = _rt, Enabled = false });
    }
}
