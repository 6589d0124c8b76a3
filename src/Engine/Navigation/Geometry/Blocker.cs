using Vornex.Engine.Maths;

namespace Vornex.Engine.Navigation.Geometry;

/// <summary>A box seen from above.</summary>
readonly record struct Footprint(Vector2 Center, Vector2 HalfSize, Vector2 Right)
{
    public static Footprint Of(Rect rect) => new(rect.Center, rect.Size / 2, Vector2.Right);
}

/// <summary>Ground that an agent's centre cannot enter: a footprint grown by the agent's radius into an octagon.</summary>
sealed class Blocker
{
    public const int Sides = 8;

    /// <summary>A point must lie this deep to count as inside, so outlines, and seams between flush walls, can be driven along.</summary>
    public const float Skin = 0.002f;

    static readonly float Chamfer = MathF.Tan(MathF.PI / Sides);

    readonly Vector2[] _corners;
    readonly (Vector2 Normal, float Offset)[] _planes = new (Vector2, float)[Sides];

    public Blocker(Footprint box, float radius, bool isPermanent)
    {
        IsPermanent = isPermanent;
        Vector2 far = box.HalfSize + Vector2.One * radius, near = box.HalfSize + Vector2.One * (radius * Chamfer);
        Vector2 At(float x, float y) => box.Center + box.Right * x + new Vector2(-box.Right.Y, box.Right.X) * y;
        _corners =
        [
            At(far.X, -near.Y), At(far.X, near.Y), At(near.X, far.Y), At(-near.X, far.Y),
            At(-far.X, near.Y), At(-far.X, -near.Y), At(-near.X, -far.Y), At(near.X, -far.Y),
        ];

        (Min, Max) = (_corners[0], _corners[0]);
        for (int i = 0; i < Sides; i++)
        {
            var along = (Corner(i + 1) - Corner(i)).Normalized;
            var outward = new Vector2(along.Y, -along.X);
            _planes[i] = (outward, Vector2.Dot(outward, Corner(i)));
            (Min, Max) = (Vector2.Min(Min, Corner(i)), Vector2.Max(Max, Corner(i)));
        }
    }

    public bool IsPermanent { get; }
    public bool IsSolid { get; set; } = true;
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    /// <summary>The last search that met it, so that one that spans several cells is looked at once.</summary>
    public int Visit { get; set; }

    /// <summary>Counter-clockwise; the index wraps.</summary>
    public Vector2 Corner(int index) => _corners[index & (Sides - 1)];

    public bool Contains(Vector2 point)
    {
        foreach (var (normal, offset) in _planes)
        {
            if (Vector2.Dot(normal, point) - offset > -Skin)
                return false;
        }

        return true;
    }

    /// <summary>The fractions of a line at which it enters and leaves, when it goes in deeper than the skin.</summary>
    public bool Cuts(Vector2 from, Vector2 to, out float enter, out float leave) =>
        Clip(from, to, Skin, out enter, out leave) && Clip(from, to, 0, out enter, out leave);

    bool Clip(Vector2 from, Vector2 to, float depth, out float enter, out float leave)
    {
        (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var (normal, offset) in _planes)
        {
            float start = Vector2.Dot(normal, from) - offset + depth, end = Vector2.Dot(normal, to) - offset + depth;
            if (start >= 0 && end >= 0)
                return false;

            if (start >= 0)
                enter = Math.Max(enter, start / (start - end));
            else if (end >= 0)
                leave = Math.Min(leave, start / (start - end));
        }

        return enter < leave;
    }
}
