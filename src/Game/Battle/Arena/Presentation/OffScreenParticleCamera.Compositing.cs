using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

public sealed partial class OffScreenParticleCamera
{
    /// <summary>The camera's finished picture in <paramref name="src"/>, to be brought with the particles to <paramref name="dest"/>.</summary>
    internal void OnRenderImage(RenderTexture src, RenderTexture? dest)
    {
        if (!Enabled || compositeShader == null || downsampleDepthFastShader == null)
        {
            PassThrough(src, dest);
            return;
        }

        compositeMaterial = compositeMaterial != null ? compositeMaterial : new Material(compositeShader) { Blend = Blend.Transparent };
        downsampleFastMaterial = downsampleFastMaterial != null ? downsampleFastMaterial : new Material(downsampleDepthFastShader);
        shaderCamera = shaderCamera != null ? shaderCamera : CreateShaderCamera(dest);

        // At full size too the particles go through their own picture: drawn straight over the copied one, they would have
        // none of its depths, and show through the walls.
        int divisor = Math.Max((int)factor, 1);
        var lowResDepth = DownsampleDepth(Screen.Width, Screen.Height, src, downsampleFastMaterial, divisor);
        Material.Globals.SetTexture("_CameraDepthLowRes", lowResDepth);

        var particles = RenderTexture.GetTemporary(Screen.Width / divisor, Screen.Height / divisor);
        particles.Filter = TextureFilter.Smooth;
        DrawParticles(particles, lowResDepth);
        Composite(src, dest, particles);
        if (debugOptions.debugDrawBuffers)
            DrawBuffers(src, dest, particles, lowResDepth);

        RenderTexture.ReleaseTemporary(particles);
        RenderTexture.ReleaseTemporary(lowResDepth);
        Material.Globals.SetTexture("_CameraDepthLowRes", null);
    }

    void PassThrough(RenderTexture src, RenderTexture? dest)
    {
        if (compositeShader == null)
            Log.Error("OffScreenParticle: composite shader not assigned");

        if (downsampleDepthFastShader == null)
            Log.Error("OffScreenParticle: downsample shader not assigned");

        Graphics.Blit(src, dest);
    }

    Camera CreateShaderCamera(RenderTexture? dest)
    {
        var holder = new SceneObject("ParticleCam", Transform);
        var camera = holder.AddComponent<Camera>();
        camera.Enabled = false;
        camera.TargetTexture = dest;
        return camera;
    }

    void DrawParticles(RenderTexture particles, RenderTexture lowResDepth)
    {
        EnforceCamera();
        shaderCamera!.TargetTexture = particles;
        // The particles' own depths sort a blast's solid pieces; the scene's small depths hide them behind its walls.
        shaderCamera.SceneDepth = lowResDepth;
        shaderCamera.Render();
    }

    void Composite(RenderTexture src, RenderTexture? dest, RenderTexture particles)
    {
        var material = compositeMaterial!;
        material.SetVector("_LowResPixelSize", new Vector4(1f / particles.Width, 1f / particles.Height, 0, 0));
        material.SetVector("_LowResTextureSize", new Vector4(particles.Width, particles.Height, 0, 0));
        material.SetFloat("_DepthMult", DepthMultiplier);
        material.SetFloat("_Threshold", depthThreshold);
        material.SetTexture("_ParticleRT", particles);

        Graphics.Blit(src, dest);
        Graphics.Blit(particles, dest, material);
    }

    void DrawBuffers(RenderTexture src, RenderTexture? dest, RenderTexture particles, RenderTexture lowResDepth)
    {
        int height = dest == null ? Screen.Height : dest.Height;
        Rect FromTopLeft(int x, int y) => new(x, height - y - DebugTile, DebugTile, DebugTile);

        Graphics.Blit(lowResDepth, dest, null, FromTopLeft(0, 0));
        Graphics.Blit(src, dest, null, FromTopLeft(0, DebugTile));
        Graphics.Blit(particles, dest, null, FromTopLeft(DebugTile, DebugTile));
    }

    /// <summary>The camera's depths at 1/<paramref name="downsampleFactor"/> of <paramref name="ssX"/> by <paramref name="ssY"/>, packed into colour.</summary>
    RenderTexture DownsampleDepth(int ssX, int ssY, RenderTexture src, Material mat, int downsampleFactor)
    {
        var lowResDepth = RenderTexture.GetTemporary(ssX / downsampleFactor, ssY / downsampleFactor, hasDepth: false);
        lowResDepth.Filter = TextureFilter.Pixelated;
        mat.SetVector("_PixelSize", new Vector4(1f / ssX, 1f / ssY, 0, 0));
        mat.SetFloat("_MSAA", QualitySettings.AntiAliasing >= 1 ? 1 : 0);
        Graphics.Blit(src, lowResDepth, mat);
        return lowResDepth;
    }

    /// <summary>The particle camera follows the main one: it runs before every particle drawing.</summary>
    void EnforceCamera()
    {
        var camera = shaderCamera!;
        camera.CopyFrom(mCamera!);

        // Drawing is always forward here, and there is no occlusion culling to turn off.
        (camera.CullingMask, camera.Clear, camera.DepthTextureMode) = (downsampleLayers, CameraClear.Nothing, DepthTextureMode.None);
        clearColor = clearColor.WithAlpha(0);
        (camera.BackgroundColor, camera.Clear) = (clearColor, CameraClear.Color);
    }
}
