/*
 * Starts its clip when enabled, and again from Update each time the interval has run out. The
 * player has to be set when the component is made, since OnEnable already uses it.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>Plays the clip "Effect" again and again.</summary>
public sealed class UIEffectsPlayer : Component
{
    public const string ClipName = "Effect";

    AnimationPlayer _animator = null!;
    /// <summary>
    /// Counted from start to start, not from the clip's end: a clip of 1 s is followed by 2 s of
    /// rest.
    /// </summary>
    float _effectInterval = 3;
    float _startTime;

    public AnimationPlayer Animator { get => _animator; init => _animator = value; }
    public float EffectInterval { get => _effectInterval; init => _effectInterval = value; }

    protected override void OnEnable() => Replay();

    protected override void Update()
    {
        if (Time.Now - _startTime >= _effectInterval)
            Replay();
    }

    void Replay()
    {
        _animator.Stop();
        _animator.Play(ClipName);
        _startTime = Time.Now;
    }
}
