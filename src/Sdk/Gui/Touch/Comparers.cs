using Vornex.Engine.Physics;

namespace Zel.GuiKit;

public sealed class RaycastHitComparerZelGUI : IComparer<RaycastHit>
{
    public static readonly Comparison<RaycastHit> FarthestFirst = new RaycastHitComparerZelGUI().Compare;

    public int Compare(RaycastHit x, RaycastHit y) => y.Point.Z.CompareTo(x.Point.Z);
}

/// <summary>The nearest first.</summary>
public sealed class DragObserverClientComparerZelGUI : Comparer<ObserverColliderZelGUI>
{
    public override int Compare(ObserverColliderZelGUI? x, ObserverColliderZelGUI? y) => x!.Trans.Position.Z.CompareTo(y!.Trans.Position.Z);
}
