using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex;

/// <summary>Keeps its object parallel to the main camera's view, and if asked, the same size on screen.</summary>
public sealed class UIBillboard : Component
{
    public bool scaleWithDistance;

    /// <summary>The scale at a distance of 100 units.</summary>
    public float scaleMultiplier = 1;

    Transform? camTrans;
    Transform trans = null!;
    float size;

    protected override void OnCreate() => (camTrans, trans) = (Camera.Main?.Transform, Transform);

    protected override void Update()
    {
        if (camTrans == null)
            return;

        // Parallel to the view plane, not turned to the camera's position: it looks along the camera's forward, with its up.
        trans.Rotation = camTrans.Rotation;
        if (!scaleWithDistance)
            return;

        size = Vector3.Distance(camTrans.Position, trans.Position);
        trans.LocalScale = Vector3.One * size * (scaleMultiplier / 100);
    }
}
