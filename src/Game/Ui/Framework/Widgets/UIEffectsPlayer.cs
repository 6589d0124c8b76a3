using Vornex.Engine.Animation;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>Plays the clip "Effect" again and again.</summary>
public sealed class UIEffectsPlayer : Component
{
    public const string ClipName = "Effect";

    float _startTime;

    public AnimationPlayer Animator { get; init; } = null!;
    public float EffectInterval { get; init; } = 3;

    protected override void OnEnable() => Replay();

    protected override void Update()
    {
        if (Time.Now - _startTime >= EffectInterval)
            Replay();
    }

    void Replay()
    {
        Animator.Stop();
        Animator.Play(ClipName);
        _startTime = Time.Now;
    }
}
