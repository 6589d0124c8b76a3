using Vornex.Engine.Maths;

namespace Vornex.Engine.Navigation.Geometry;

/// <summary>
/// A shortest path turns only at the blockers' outer corners, and only along lines that graze them. So this is A* over those corners,
/// and its paths need no straightening. A line is tested only when the search is about to take it.
/// </summary>
sealed class PathFinder(WalkableArea area)
{
    // The links that each corner is given room for while the map loads; a map whose corners see more grows the list once.
    const int LinksMade = 12;

    readonly List<Node> _nodes = [];

    // Every corner's neighbours, one run after another, kept across searches: a fresh array for each corner was garbage in the fight.
    readonly List<Node> _links = [];
    readonly PriorityQueue<(Node To, Node From, float Cost), float> _open = new(1024);
    readonly Node _start = new(), _goal = new();
    int _knownBlockers, _search;

    public List<Vector2> Corners { get; } = new(32);

    sealed class Node
    {
        public Vector2 Position, Back, Ahead;
        public Blocker? Owner;
        public Node? CameFrom;
        public int ReachedIn;

        /// <summary>Where the corners that no permanent wall hides begin among the finder's links, found when first needed.</summary>
        public int FirstLink, LinkCount = -1;

        /// <summary>Whether the line to a point leaves both of this corner's sides on one hand.</summary>
        public bool IsGrazedFrom(Vector2 point)
        {
            var line = point - Position;
            float back = Cross(line, Back), ahead = Cross(line, Ahead);
            return Math.Min(back, ahead) > -2 * Blocker.Skin || Math.Max(back, ahead) < 2 * Blocker.Skin;
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>False if the goal is walled off; the corners then lead as near to it as can be got.</summary>
    public bool Find(Vector2 start, Vector2 goal)
    {
        Corners.Clear();
        (_start.Position, _goal.Position, _goal.CameFrom) = (start, goal, _start);
        bool isReached = area.IsClear(start, goal) || Search();
        if (!isReached)
            SettleForNearest(goal);

        for (var node = _goal; node is not null; node = node.CameFrom)
            Corners.Add(node.Position);

        Corners.Reverse();
        return isReached;
    }

    bool Search()
    {
        LearnNewBlockers();
        _search++;
        _open.Clear();
        foreach (var node in _nodes)
        {
            if (node.IsGrazedFrom(_start.Position))
                Offer(node, _start, 0);
        }

        while (_open.TryDequeue(out var step, out _))
        {
            if (step.To.ReachedIn == _search || !area.IsClear(step.From.Position, step.To.Position))
                continue;

            (step.To.ReachedIn, step.To.CameFrom) = (_search, step.From);
            if (step.To == _goal)
                return true;

            if (step.To.IsGrazedFrom(_goal.Position))
                Offer(_goal, step.To, step.Cost);
            if (step.To.LinkCount < 0)
                LinkNeighbours(step.To);
            for (int i = 0; i < step.To.LinkCount; i++)
                Offer(_links[step.To.FirstLink + i], step.To, step.Cost);
        }

        return false;
    }

    void Offer(Node to, Node from, float costSoFar)
    {
        if (to.ReachedIn == _search || to.Owner is { IsSolid: false })
            return;

        float cost = costSoFar + Vector2.Distance(from.Position, to.Position);
        _open.Enqueue((to, from, cost), cost + Vector2.Distance(to.Position, _goal.Position));
    }

    void SettleForNearest(Vector2 goal)
    {
        _goal.Position = area.Advance(_start.Position, goal);
        foreach (var node in _nodes)
        {
            if (node.ReachedIn != _search)
                continue;

            var end = area.Advance(node.Position, goal);
            if (Vector2.Distance(end, goal) < Vector2.Distance(_goal.Position, goal) - 0.1f)
                (_goal.Position, _goal.CameFrom) = (end, node);
        }
    }

    void LinkNeighbours(Node node)
    {
        node.FirstLink = _links.Count;
        foreach (var other in _nodes)
        {
            if (other != node && node.IsGrazedFrom(other.Position) && other.IsGrazedFrom(node.Position)
                && area.IsClear(node.Position, other.Position, ignoreObstacles: true))
                _links.Add(other);
        }

        node.LinkCount = _links.Count - node.FirstLink;
    }

    /// <summary>Takes the corners of the blockers that the area has gained since the last time.</summary>
    public void LearnNewBlockers()
    {
        if (_knownBlockers == area.Blockers.Count)
            return;

        foreach (var node in _nodes)
            node.LinkCount = -1;
        _links.Clear();
        while (_knownBlockers < area.Blockers.Count)
            AddOuterCorners(area.Blockers[_knownBlockers++]);

        // Room for every corner to see a good share of the others, taken while the map loads rather than grown in the fight.
        _links.EnsureCapacity(_nodes.Count * LinksMade);
    }

    void AddOuterCorners(Blocker blocker)
    {
        const float Probe = 0.05f;
        for (int i = 0; i < Blocker.Sides; i++)
        {
            var corner = blocker.Corner(i);
            Vector2 back = (blocker.Corner(i - 1) - corner).Normalized, ahead = (blocker.Corner(i + 1) - corner).Normalized;
            if (area.Contains(corner + back * Probe, ignoreObstacles: true) && area.Contains(corner + ahead * Probe, ignoreObstacles: true))
                _nodes.Add(new Node { Position = corner, Back = back, Ahead = ahead, Owner = blocker });
        }
    }
}
