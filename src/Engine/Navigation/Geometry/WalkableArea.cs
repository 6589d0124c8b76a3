/*
 * Answers where an agent's centre may stand, whether a straight line is free, and where the
 * nearest free point lies. Walls and a border become permanent blockers at the start, and Cut adds
 * or revives obstacles later. Blockers go into both a list, which PathFinder reads, and a grid,
 * which narrows each query before the exact octagon tests. The queries share the grid's result
 * list and a scratch list, so they must run one at a time.
 */
using Vornex.Engine.Maths;

namespace Vornex.Engine.Navigation.Geometry;

/// <summary>All that lies outside every solid blocker. Nothing is baked, so switching an obstacle costs nothing.</summary>
sealed class WalkableArea
{
    const float BorderWidth = 4;

    /// <summary>
    /// The floor less the agent's radius on each side, which is where its centre may be: a width of
    /// 20 and a radius of 0.5 leave 0.5 to 19.5.
    /// </summary>
    readonly Rect _inner;
    readonly float _agentRadius;
    readonly BlockerGrid _grid;
    readonly List<Blocker> _blockers = [];
    /// <summary>
    /// Keyed by exact footprint, so a slightly moved obstacle gets a new blocker. Each key has a
    /// list because several obstacles may hold the same place at once.
    /// </summary>
    readonly Dictionary<Footprint, List<Blocker>> _cutouts = [];
    readonly List<(float Enter, float Leave)> _covered = new(32);

    public WalkableArea(Rect floor, IEnumerable<Rect> walls, float agentRadius)
    {
        (_grid, _agentRadius) = (new BlockerGrid(floor), agentRadius);
        _inner = new Rect(floor.Min + Vector2.One * agentRadius, floor.Size - Vector2.One * (2 * agentRadius));
        foreach (var wall in walls.Concat(Border(floor)))
            Add(new Blocker(Footprint.Of(wall), agentRadius, isPermanent: true));
    }

    /// <summary>
    /// Only ever appended to. PathFinder remembers how many it has read and takes up from there, so
    /// removing or reordering entries would break it.
    /// </summary>
    public IReadOnlyList<Blocker> Blockers => _blockers;

    /// <summary>An obstacle that returns to an earlier place gets its old blocker back, which the path finder knows already.</summary>
    public Blocker Cut(Footprint footprint)
    {
        if (!_cutouts.TryGetValue(footprint, out var known))
            _cutouts[footprint] = known = [];

        // Only a blocker that has been switched off may be reused; one still solid belongs to
        // another obstacle in the same place.
        if (known.Find(static blocker => !blocker.IsSolid) is not { } cutout)
            known.Add(cutout = Add(new Blocker(footprint, _agentRadius, isPermanent: false)));

        cutout.IsSolid = true;
        return cutout;
    }

    /// <summary>
    /// A reach of zero looks in one cell, which is enough because a blocker is listed in every cell
    /// its bounds touch. Permanent walls count even when obstacles are ignored.
    /// </summary>
    public bool Contains(Vector2 point, bool ignoreObstacles = false)
    {
        foreach (var blocker in _grid.Around(point, 0))
        {
            if ((blocker.IsPermanent || !ignoreObstacles) && blocker.Contains(point))
                return false;
        }

        return IsOnFloor(point);
    }

    /// <summary>
    /// Does not test the floor itself; the border blockers stop lines that leave it. Lines along an
    /// outline stay clear, thanks to the skin.
    /// </summary>
    public bool IsClear(Vector2 from, Vector2 to, bool ignoreObstacles = false)
    {
        foreach (var blocker in _grid.Along(from, to))
        {
            if ((blocker.IsPermanent || !ignoreObstacles) && blocker.Cuts(from, to, out _, out _))
                return false;
        }

        return true;
    }

    /// <summary>How far a straight drive towards a point gets.</summary>
    public Vector2 Advance(Vector2 from, Vector2 to)
    {
        float reached = 1;
        foreach (var blocker in _grid.Along(from, to))
        {
            if (blocker.Cuts(from, to, out float enter, out _))
                reached = Math.Min(reached, enter);
        }

        // From well inside a blocker, enter is negative infinity, and the clamp in Lerp keeps the
        // result at the start.
        return Vector2.Lerp(from, to, reached);
    }

    public Vector2? Nearest(Vector2 point, float maxDistance)
    {
        if (Contains(point))
            return point;

        // Most answers are close by, so the search widens only as it must.
        float farthest = Math.Min(maxDistance, Vector2.Distance(point, _inner.Center) + _inner.Size.Magnitude);
        // Tries 1, 3, 9 and so on, capped at farthest: with 5 it tries 1, 3 and 5, then gives up
        // with null. The cap spans the whole floor, so even an infinite maxDistance ends.
        for (float reach = 1; ; reach *= 3)
        {
            var found = NearestOnOutline(point, Math.Min(reach, farthest));
            if (found is not null || !(reach < farthest))
                return found;
        }
    }

    Vector2? NearestOnOutline(Vector2 point, float reach)
    {
        Vector2? nearest = null;
        // This view must last through the loops, so nothing inside them may search the grid. That
        // is why candidates are checked with IsOnFloor and not Contains.
        var blockers = _grid.Around(point, reach);
        foreach (var blocker in blockers)
        {
            for (int side = 0; side < Blocker.Sides; side++)
            {
                var (from, to) = (blocker.Corner(side), blocker.Corner(side + 1));
                // The point of the side closest to the given one, as a fraction. For a side from
                // (0, 0) to (4, 0) and the point (1, 3) it is 4 / 16, or 0.25.
                float foot = Mathf.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).SqrMagnitude);
                if (Vector2.Distance(point, Vector2.Lerp(from, to, foot)) > reach)
                    continue;

                var (before, after) = UncoveredAround(foot, from, to, blockers);
                foreach (float fraction in (ReadOnlySpan<float>)[before, after])
                {
                    var candidate = Vector2.Lerp(from, to, fraction);
                    // A fraction outside 0 to 1 means the cover runs past the corner, so this side
                    // offers nothing that way. Each hit shrinks reach, so later ones must be at
                    // least as near.
                    if (fraction is >= 0 and <= 1 && Vector2.Distance(point, candidate) <= reach && IsOnFloor(candidate))
                        (nearest, reach) = (candidate, Vector2.Distance(point, candidate));
                }
            }
        }

        return nearest;
    }

    /// <summary>The nearest fractions of a side, in each direction, that no other blocker covers.</summary>
    (float Before, float After) UncoveredAround(float fraction, Vector2 from, Vector2 to, ReadOnlySpan<Blocker> blockers)
    {
        _covered.Clear();
        foreach (var blocker in blockers)
        {
            // The side's own blocker never counts, since its outline is not deeper than the skin.
            if (blocker.Cuts(from, to, out float enter, out float leave))
                _covered.Add((enter, leave));
        }

        float before = fraction, after = fraction;
        // Repeats because one cover can lead into another listed earlier. With (0.2, 0.5), (0.4,
        // 0.7) and a start of 0.6, the first pass gives 0.4 and 0.7, the second 0.2 and 0.7, and
        // the third changes nothing.
        for (bool hasGrown = true; hasGrown;)
        {
            var earlier = (before, after);
            foreach (var (enter, leave) in _covered)
            {
                before = enter < before && before < leave ? enter : before;
                after = enter < after && after < leave ? leave : after;
            }

            hasGrown = earlier != (before, after);
        }

        return (before, after);
    }

    /// <summary>
    /// The skin lets points on the very edge pass despite rounding, as the border's grown outlines
    /// lie there.
    /// </summary>
    bool IsOnFloor(Vector2 point) =>
        Math.Abs(point.X - _inner.Center.X) <= _inner.Width / 2 + Blocker.Skin
        && Math.Abs(point.Y - _inner.Center.Y) <= _inner.Height / 2 + Blocker.Skin;

    Blocker Add(Blocker blocker)
    {
        _blockers.Add(blocker);
        _grid.Add(blocker);
        return blocker;
    }

    /// <summary>
    /// Strips just outside the floor, which the agent's radius then grows inwards to the edge of
    /// the inner rectangle.
    /// </summary>
    static Rect[] Border(Rect floor) =>
    [
        floor with { X = floor.XMin - BorderWidth, Width = BorderWidth },
        floor with { X = floor.XMax, Width = BorderWidth },
        floor with { Y = floor.YMin - BorderWidth, Height = BorderWidth },
        floor with { Y = floor.YMax, Height = BorderWidth },
    ];
}
