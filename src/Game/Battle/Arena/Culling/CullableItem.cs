using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Culling;

/// <summary>Lets an object skip the effects and the interface work that nobody would see.</summary>
public sealed class CullableItem : Component
{
    /// <summary>Its place in the manager's list.</summary>
    public int index { get; internal set; }

    /// <summary>An index past the count is not yet re-indexed and counts as seen, even once its component is off.</summary>
    public bool IsItemVisible() =>
        CullingManager.Instance.IsPastCount(index) || (IsActiveAndEnabled && CullingManager.Instance.IsVisible(index));

    public void UpdatePos() => CullingManager.Instance.MoveSphere(index, Transform.Position);

    protected override void OnEnable() => index = CullingManager.Instance.AddCullableItem(this);

    protected override void OnDisable() => CullingManager.TryInstance()?.RemoveCullableItem(this);
}
