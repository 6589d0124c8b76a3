using Vornex.Engine.Objects;

namespace Vornex.Engine.Animation;

public sealed partial class AnimationPlayer
{
    [NotCopied] readonly List<AnimatedPose> _poses = [];
    [NotCopied] readonly Dictionary<AnimationClip, (AnimatedPose?[] Poses, Transform?[] Nodes)> _targets = [];

    // The targets of the clip that plays, which every frame shows, kept from its binding.
    [NotCopied] (AnimatedPose?[] Poses, Transform?[] Nodes) _bound;

    void Bind(AnimationClip clip)
    {
        if (!_targets.TryGetValue(clip, out _bound))
            _targets[clip] = _bound = ([.. clip.PoseTracks.Select(PoseFor)], [.. clip.PropertyTracks.Select(track => NodeAt(track.Path))]);

        foreach (var pose in _poses)
            pose.BeginFade();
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

        if (_poses.Find(known => known.Is(node, track.Channel)) is not { } pose)
            _poses.Add(pose = new AnimatedPose(node, track.Channel));

        return pose;
    }

    Transform? NodeAt(string path) => path == "" ? Transform : Transform.Find(path);
}
