using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Culling;

/// <summary>Lets an object skip the effects and the interface work that nobody would see.</summary>
public sealed class CullableItem : Component
{
    /// <summary>Its place in the manager's list.</summary>
    public int index;

    // The manager that lists it moves it every frame, and need not be looked up again each time.
    [NotCopied] CullingManager? _manager;

    /// <summary>
    /// A switched-off item is never seen, whatever its index: once off, the index is a stale place that the next registration may
    /// already hold, and a tank hidden in a bush would otherwise count as in view only when it happened to be the last one added.
    /// An item that is on and not yet re-indexed counts as seen.
    /// </summary>
    public bool IsItemVisible() => IsActiveAndEnabled && CullingManager.Instance.IsVisible(index);

    public void UpdatePos() => _manager!.MoveSphere(index, Transform.Position);

    protected override void OnEnable() => index = (_manager = CullingManager.Instance).AddCullableItem(this);

    protected override void OnDisable() => CullingManager.TryInstance()?.RemoveCullableItem(this);
}
