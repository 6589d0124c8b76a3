using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;

namespace Vornex;

/// <summary>What one paint does to one renderer or object. Whatever is left unset stays as it is.</summary>
public sealed class TeamColorSettings
{
    const float AtlasFrames = 256;

    public Renderer? rend { get; init; }
    public Material? mat { get; init; }
    public int atlasFrameID { get; init; } = -1;
    public bool replaceColor { get; init; }

    /// <summary>For the renderer's particles, which keep their own alpha.</summary>
    public Color startColor { get; init; }

    /// <summary>If set, nothing else of the renderer changes.</summary>
    public Mesh? mesh { get; init; }

    /// <summary>Shown for this paint and hidden for the others.</summary>
    public SceneObject? objToActivate { get; init; }

    internal void ApplyToRenderer()
    {
        if (rend == null)
            return;

        if (mesh != null)
        {
            rend.GetComponent<MeshRenderer>()?.Mesh = mesh;
            return;
        }

        if (mat != null)
            rend.SharedMaterial = mat;

        if (!rend.TryGetComponent(out ParticleSystem? particles))
            return;

        if (atlasFrameID != -1)
            particles.StartFrame = atlasFrameID / AtlasFrames;
        if (replaceColor)
            particles.StartColor = startColor.WithAlpha(particles.StartColor.A);
    }
}
