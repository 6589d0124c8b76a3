using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.GuiKit;

/// <summary>Maps a picture onto a quad of six vertices, and can size the quad so that each of its pixels covers one of the screen.</summary>
public sealed class MeshMaster : Component
{
    static readonly Vector2[] Corners = [new(1, 0), new(0, 0), new(0, 1), new(1, 0), new(0, 1), new(1, 1)];

    public Vector2 SizeForPixelPerfect = new(1024, 768);
    public Camera mainCamera = null!;
    // The editor's gizmo pass, which mapped the quad once (`isSetUVMapping`) and applied a scene's pixel-perfect switch (`pixelPerfect`,
    // last applied in `isSetPixelPerfect`), has no counterpart: scenes are built in code and call SetMesh and makePixelPerfect themselves.

    MeshRenderer Quad => GetComponent<MeshRenderer>()!;

    public void SetMesh()
    {
        var vertices = Quad.Mesh!.EditVertices();
        ZelLogger.Log($"Vertcies Count={vertices.Length}");
        for (int i = 0; i < vertices.Length; i++)
            vertices[i].Uv = Corners.ElementAtOrDefault(i);
    }

    public void makePixelPerfect() =>
        Transform.LocalScale =
            ((Vector3)Quad.SharedMaterial!.Texture!.Size * (2 * mainCamera.OrthographicSize / SizeForPixelPerfect.Y)).WithZ(1);
}
