using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Zel.GuiKit;

public enum BoundsCalculation { AllRenderers, MainRenderer, SelectedRenderers, MainCollider, BoundsObjects }

/// <summary>Measures its object's box in the world.</summary>
public class BoundsObjectZelGUI : Component
{
    public BoundsCalculation boundsMode;
    public MeshRenderer?[] renderers = [];

    /// <summary>They must not lead back to this one.</summary>
    public BoundsObjectZelGUI[] boundsObjects = [];

    bool isInitialized;
    Bounds bounds;

    /// <summary>Measured anew at every read.</summary>
    public Bounds Bounds
    {
        get
        {
            CalculateBounds();
            return bounds;
        }
    }

    // The last offset is not kept apart: TransformOffsetLast reckons it from the last box, and nothing else would read it.
    /// <summary>From the box's centre to the object's position, in the plane.</summary>
    public Vector3 TransformOffset => Bounds == default ? Vector3.Zero : TransformOffsetLast;

    public Vector3 TransformOffsetLast => (Transform.Position - bounds.Center).WithZ(0);

    public void Init()
    {
        if (isInitialized)
            return;

        InitRenderers();
        CalculateBounds();
        isInitialized = true;
    }

    public void InitRenderers()
    {
        if (boundsMode == BoundsCalculation.AllRenderers)
            renderers = [];
    }

    public virtual void CalculateBounds() => bounds = boundsMode switch
    {
        BoundsCalculation.AllRenderers => UtilZelGUI.CalculateObjectBounds(SceneObject),
        BoundsCalculation.MainRenderer => GetComponent<Renderer>()?.Bounds,
        BoundsCalculation.SelectedRenderers => UtilZelGUI.CalculateObjectBounds(renderers),
        BoundsCalculation.MainCollider => GetComponent<Collider>()?.Bounds,
        BoundsCalculation.BoundsObjects => CalculateTotalBoundsObjects(),
        _ => null,
    } ?? bounds;

    public Bounds CalculateTotalBoundsObjects() => UtilZelGUI.Union(boundsObjects.Select(other => other.Bounds));

    protected override void Start() => Init();
}
