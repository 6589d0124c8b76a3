using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Battle.Combat.Tank.Visibility;

/// <summary>Cover that hides a tank standing wholly inside its circle or its rectangle. It never moves.</summary>
public sealed class Bush : Component
{
    /// <summary>The circle's radius; 0 for a bush that is only a rectangle.</summary>
    public float range = 3;

    /// <summary>X and Y place the rectangle's centre, on the ground and relative to the bush.</summary>
    public Rect rect;

    // Below nought until first asked for.
    float _sqrRange = -1;
    Rect? _globalRect;

    public float SqrRange => _sqrRange >= 0 ? _sqrRange : _sqrRange = range > 0 ? range * range : 0;

    public Rect GlobalRect => _globalRect ??= new Rect(Transform.Position.ToVector2XZ() + rect.Min - rect.Size / 2, rect.Size);

    public bool Covers(Vector2 tank)
    {
        if ((tank - Transform.Position.ToVector2XZ()).SqrMagnitude + TankVisibilityController.TankLengthSqr < SqrRange)
            return true;

        var extents = TankVisibilityController.TankExtents;
        return GlobalRect.Contains(tank - extents) && GlobalRect.Contains(tank + extents);
    }

    protected override void Start() => TankVisibilityController.I.bushList.Add(this);

    protected override void OnDestroy()
    {
        if (TankVisibilityController.I != null)
            TankVisibilityController.I.bushList.Remove(this);
    }
}
