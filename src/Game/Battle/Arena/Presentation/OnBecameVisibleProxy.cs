using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Marks a part of a tank's model as the tank's own. It does nothing by itself, and a wreck's pieces lose it.</summary>
public sealed class OnBecameVisibleProxy : Component
{
    public Player? owner;
}
