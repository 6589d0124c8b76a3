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

    protected override void OnCreate() => camTrans = Camera.Main?.Transform;

    protected override void Update()
    {
        if (camTrans == null)
            return;

        Transform.Rotation = camTrans.Rotation;
        if (scaleWithDistance)
            Transform.LocalScale = Vector3.One * (Vector3.Distance(camTrans.Position, Transform.Position) * scaleMultiplier / 100);
    }
}
