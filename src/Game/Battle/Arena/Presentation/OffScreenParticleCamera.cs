using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>
/// Draws the particle layers of its camera at a fraction of the screen's resolution and lays them over the camera's picture,
/// keeping walls in front of them sharp. The camera itself must leave those layers out of its culling mask.
/// </summary>
public sealed partial class OffScreenParticleCamera : Component
{
    /// <summary>What the screen's size is divided by for the particles.</summary>
    public enum Factor { Full = 0, Half = 2, Quarter = 4, Eighth = 8 }

    public sealed class DebugOptions
    {
        /// <summary>Shows the small depths, the camera's picture and the particles in the top left corner.</summary>
        public bool debugDrawBuffers;
    }

    const float DepthMultiplier = 32;
    const int DebugTile = 128;

    public LayerMask downsampleLayers;
    public Factor factor = Factor.Half;
    public float depthThreshold = 0.005f;
    public Color clearColor = new(0, 0, 0, 0);
    public Shader? downsampleDepthFastShader, compositeShader;
    public Material? compositeMaterial, downsampleFastMaterial;
    public Camera? shaderCamera;
    public Camera? mCamera;
    public DebugOptions debugOptions = new();

    protected override void OnCreate()
    {
        mCamera = GetComponent<Camera>();
        if (mCamera != null)
            mCamera.DepthTextureMode |= DepthTextureMode.Depth;
    }

    protected override void OnEnable()
    {
        if (mCamera != null)
            mCamera.ImageEffect = OnRenderImage;
    }

    protected override void OnDisable()
    {
        if (mCamera != null && mCamera.ImageEffect == OnRenderImage)
            mCamera.ImageEffect = null;

        if (compositeMaterial != null)
            DestroyImmediate(compositeMaterial);

        if (downsampleFastMaterial != null)
            DestroyImmediate(downsampleFastMaterial);
    }
}
