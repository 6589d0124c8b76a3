/*
 * Orders ray hits by falling z and colliders by rising z; DefaultHitTest sorts with the first and
 * walks the list backwards, so it meets the least z first.
 */
using Vornex.Engine.Physics;

namespace Zel.GuiKit;

/// <summary>The farthest first.</summary>
public sealed class RaycastHitComparerZelGUI : IComparer<RaycastHit>
{
    public int Compare(RaycastHit x, RaycastHit y) => y.Point.Z.CompareTo(x.Point.Z);
}

/// <summary>The nearest first.</summary>
public sealed class DragObserverClientComparerZelGUI : Comparer<ObserverColliderZelGUI>
{
    public override int Compare(ObserverColliderZelGUI? x, ObserverColliderZelGUI? y) => x!.Trans.Position.Z.CompareTo(y!.Trans.Position.Z);
}
