namespace Vornex.Battle.Arena;

// TODO: whether the battle camera sees the object.
public sealed class CullableItem : Component
{
    public bool IsItemVisible() => true;
}
