using Vornex.Engine.Clock;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Animation;

/// <summary>Plays named clips on the nodes under its object, one at a time, in game time. A clip that ends leaves its last pose.</summary>
public sealed partial class AnimationPlayer : Component
{
    const int QueueRoom = 4;

    readonly List<AnimationClip> _clips = [];
    readonly Dictionary<string, float> _speeds = [];
    [NotCopied] readonly Queue<(AnimationClip Clip, float FadeSeconds)> _queue = [];
    [NotCopied] AnimationClip? _clip;
    [NotCopied] float _fadeSeconds, _fadedFor, _clipSpeed;
    [NotCopied] int _playCount;

    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>What <see cref="Play()"/> plays: the first clip added, unless set.</summary>
    public AnimationClip? DefaultClip { get; set; }

    public bool PlayOnEnable { get; set; }

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip that plays, or played last.</summary>
    [field: NotCopied]
    public float Position { get; private set; }

    public AnimationClip? PlayingClip => IsPlaying ? _clip : null;

    public AnimationPlayer Add(params ReadOnlySpan<AnimationClip> clips)
    {
        _clips.AddRange(clips);
        // A destroyed default is no default, so the first clip still alive stands in.
        if (DefaultClip == null)
            DefaultClip = _clips.Find(static clip => clip != null);
        return this;
    }

    public AnimationClip? GetClip(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    public bool IsPlayingClip(string name) => PlayingClip?.Name == name;

    /// <summary>1 is normal and 0 stands still. It holds for this player only, also across plays.</summary>
    public void SetSpeed(string name, float speed)
    {
        _speeds[name] = Math.Max(speed, 0);
        if (_clip?.Name == name)
            _clipSpeed = _speeds[name];
    }

    public float GetSpeed(string name) => _speeds.GetValueOrDefault(name, 1);

    public bool Play() => Play(DefaultClip);
    public bool Play(string name) => Play(GetClip(name));

    /// <summary>Starts a clip from its beginning and forgets the queue. False for no clip.</summary>
    public bool Play(AnimationClip? clip) => CrossFade(clip, 0);

    public bool CrossFade(string name, float seconds = 0.2f) => CrossFade(GetClip(name), seconds);

    public bool CrossFade(AnimationClip? clip, float seconds = 0.2f)
    {
        if (clip is null)
            return false;

        _queue.Clear();
        Begin(clip, seconds);
        return true;
    }

    public bool PlayQueued(string name, float fadeSeconds = 0) => PlayQueued(GetClip(name), fadeSeconds);

    /// <summary>Plays a clip after those before it. A looping clip gives way at the end of its round.</summary>
    public bool PlayQueued(AnimationClip? clip, float fadeSeconds = 0)
    {
        if (clip is null || !IsPlaying)
            return CrossFade(clip, fadeSeconds);

        _queue.Enqueue((clip, fadeSeconds));
        return true;
    }

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _playCount++;
        _queue.Clear();
    }

    /// <summary>Shows the first pose of the clip that plays, or played last.</summary>
    public void Rewind()
    {
        (Position, _fadeSeconds) = (0, 0);
        ShowPose();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (PlayingClip is not { } clip)
            return;

        float before = Position, reached = before + Time.DeltaTime * _clipSpeed;
        if (reached == before && _fadedFor >= _fadeSeconds)
            return;

        bool hasEnded = reached >= clip.Length;
        bool goesRound = hasEnded && clip.Loops && _queue.Count == 0;
        Position = goesRound ? reached % clip.Length : Math.Min(reached, clip.Length);
        _fadedFor = hasEnded && !goesRound ? _fadeSeconds : _fadedFor + Time.DeltaTime;
        IsPlaying = goesRound || !hasEnded || _queue.Count > 0;
        ShowPose();

        if (!RaiseEvents(clip, before, hasEnded ? float.PositiveInfinity : reached))
            return;

        if (goesRound)
            RaiseEvents(clip, 0, Position);
        else if (hasEnded && _queue.TryDequeue(out var next))
            Begin(next.Clip, next.FadeSeconds);
    }

    void Begin(AnimationClip clip, float fadeSeconds)
    {
        (_clip, IsPlaying, Position, _fadeSeconds, _fadedFor) = (clip, true, 0, fadeSeconds, 0);
        _clipSpeed = GetSpeed(clip.Name);
        _playCount++;
        Bind(clip);
        ShowPose();
    }

    /// <summary>False if a handler stopped the clip or started another.</summary>
    bool RaiseEvents(AnimationClip clip, float from, float until)
    {
        int playCount = _playCount;
        foreach (var (time, handler) in clip.Events)
        {
            if (time >= from && time < until && playCount == _playCount)
                handler(this);
        }

        return playCount == _playCount;
    }
}
