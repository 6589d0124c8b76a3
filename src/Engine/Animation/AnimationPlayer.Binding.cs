using Vornex.Engine.Objects;

namespace Vornex.Engine.Animation;

public sealed partial class AnimationPlayer
{
    [NotCopied] readonly List<AnimatedPose> _poses = [];
    [NotCopied] readonly Dictionary<AnimationClip, (AnimatedPose?[] Poses, Transform?[] Nodes)> _targets = [];

    // The targets of the clip that plays, which every frame shows, kept from its binding.
    [NotCopied] (AnimatedPose?[] Poses, Transform?[] Nodes) _bound;

    /// <summary>
    /// Finds the nodes that these clips move and takes their rest now, as their first play would: for an object that is made while
    /// the map loads and plays them only in the fight. Only while the nodes rest, before any clip has moved them.
    /// </summary>
    public void BindAhead(params ReadOnlySpan<AnimationClip> clips)
    {
        foreach (var clip in clips)
            TargetsOf(clip);

        // The queue too gets now the room that its first queued clip would give it.
        _queue.EnsureCapacity(QueueRoom);
    }

    void Bind(AnimationClip clip)
    {
        _bound = TargetsOf(clip);
        foreach (var pose in _poses)
            pose.BeginFade();
    }

    (AnimatedPose?[] Poses, Transform?[] Nodes) TargetsOf(AnimationClip clip)
    {
        if (!_targets.TryGetValue(clip, out var targets))
            _targets[clip] = targets = (PosesOf(clip), NodesOf(clip));

        return targets;
    }

    // Loops, not queries: a tank that lands in the middle of a fight binds its clips then, and a query's iterators were garbage.
    AnimatedPose?[] PosesOf(AnimationClip clip)
    {
        var tracks = clip.PoseTracks;
        var poses = tracks.Count == 0 ? [] : new AnimatedPose?[tracks.Count];
        for (int i = 0; i < poses.Length; i++)
            poses[i] = PoseFor(tracks[i]);
        return poses;
    }

    Transform?[] NodesOf(AnimationClip clip)
    {
        var tracks = clip.PropertyTracks;
        var nodes = tracks.Count == 0 ? [] : new Transform?[tracks.Count];
        for (int i = 0; i < nodes.Length; i++)
            nodes[i] = NodeAt(tracks[i].Path);
        return nodes;
    }

    void ShowPose()
    {
        if (_clip is not { } clip)
            return;

        var (poses, nodes) = _bound;
        for (int i = 0; i < poses.Length; i++)
            poses[i]?.Add(clip.PoseTracks[i].Evaluate(Position));

        float fade = _fadedFor >= _fadeSeconds ? 1 : _fadedFor / _fadeSeconds;
        foreach (var pose in _poses)
            pose.Show(fade);

        for (int i = 0; i < nodes.Length; i++)
        {
            if (nodes[i] is { IsDestroyed: false } node)
                clip.PropertyTracks[i].Apply(node, Position);
        }
    }

    AnimatedPose? PoseFor(PoseTrack track)
    {
        if (NodeAt(track.Path) is not { } node)
            return null;

        foreach (var known in _poses)
        {
            if (known.Is(node, track.Channel))
                return known;
        }

        var pose = new AnimatedPose(node, track.Channel);
        _poses.Add(pose);
        return pose;
    }

    Transform? NodeAt(string path) => path == "" ? Transform : Transform.Find(path);
}
