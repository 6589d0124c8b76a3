using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Particles;

public sealed partial class ParticleSystem
{
    const float LongestStep = 1f / 30f;

    [NotCopied] bool _isAwake;

    /// <summary>Between <see cref="Play"/> and <see cref="Stop"/> or, unless it loops, the end of the cycle.</summary>
    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or played out by itself with particles still alive. False at once after <see cref="Stop"/>.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float PlaybackTime => Mathf.Max(_clock, 0f);

    /// <summary>Whether it, or a system below it, still emits or has particles.</summary>
    public bool IsAlive(bool withChildren = true) => IsEmitting || ParticleCount > 0 || (withChildren && IsAliveBelow(Transform));

    /// <summary>Starts a cycle unless one is under way.</summary>
    public void Play(bool withChildren = true) => Visit(withChildren, static system => system.Begin());

    /// <summary>Ends the emission; the particles live on.</summary>
    public void Stop(bool withChildren = true) => Visit(withChildren, static system => system.IsEmitting = system.IsPlaying = false);

    public void Clear(bool withChildren = true) => Visit(withChildren, static system => system.ParticleCount = 0);

    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Plays this system alone forward at once, so that it looks as if it had been running.</summary>
    public void Simulate(float seconds)
    {
        Begin();
        for (; seconds > 0f; seconds -= LongestStep)
            Advance(Mathf.Min(seconds, LongestStep));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _lastPosition = null;
        if (!_isAwake && PlayOnEnable)
            Begin();

        _isAwake = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // Merely hidden, it carries on later where it was.
        if (SceneObject.ActiveInHierarchy)
            return;

        _isAwake = false;
        Stop(withChildren: false);
        Clear(withChildren: false);
    }

    protected override void LateUpdate()
    {
        if (IsPlaying || ParticleCount > 0)
            Advance(Time.DeltaTime);
    }

    void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (IsEmitting)
            RunEmission(seconds);

        IsPlaying &= IsEmitting || ParticleCount > 0;
    }

    void Begin()
    {
        if (IsEmitting || !SceneObject.ActiveInHierarchy)
            return;

        IsEmitting = IsPlaying = true;
        (_clock, _owed, _lastPosition) = (-StartDelay, 0f, null);
        if (RandomSeed is { } seed)
            _dice = new Dice(seed);
    }

    void Visit(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
            VisitBelow(Transform, action);
    }

    static void VisitBelow(Transform parent, Action<ParticleSystem> action)
    {
        foreach (var child in parent.Children)
        {
            if (child.TryGetComponent(out ParticleSystem? system))
                action(system);

            VisitBelow(child, action);
        }
    }

    static bool IsAliveBelow(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.GetComponent<ParticleSystem>() is { } system ? system.IsAlive() : IsAliveBelow(child))
                return true;
        }

        return false;
    }
}
