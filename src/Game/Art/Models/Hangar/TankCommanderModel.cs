using Vornex.Battle.Arena.Models;
using Vornex.Engine.Animation;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;

namespace Vornex.Art.Models.Hangar;

/// <summary>A commander's bust, which acts out four moods.</summary>
public sealed partial class TankCommanderModel : TankPartModelBase
{
    // The moods and their clips, as authored and keyed by mood, with each entry's anim and clips, live in the table that every
    // part model shares.
    readonly ClipTable<CommanderAnimType> _table = new();
    AnimationPlayer? _animation;

    /// <summary>Seconds between two looks at whether the figure stands still.</summary>
    readonly float _timeToCheckAnimation = 3;

    float _lastCheckAnimationTime = -1000;

    public enum CommanderAnimType { Angry = 0, Laugh = 1, Idle = 2, Sad = 3 }

    public void Setup(AnimationPlayer animation) => _table.Fill(_animation = animation,
        (CommanderAnimType.Idle, ["idle"]),
        (CommanderAnimType.Angry, ["angry"]),
        (CommanderAnimType.Laugh, ["laugh"]),
        (CommanderAnimType.Sad, ["sad"]));

    /// <summary>Shows a mood now, and then goes back to idling.</summary>
    public void PlayClip(CommanderAnimType anim)
    {
        PlayClip(anim, queued: false);
        if (anim != CommanderAnimType.Idle)
            PlayClip(CommanderAnimType.Idle, queued: true);
    }

    public void PlayClip(CommanderAnimType anim, bool queued, int index = -1)
    {
        if (_animation == null)
            ReportMissingPlayer();
        else
            _table.Play(_animation, anim, queued, index);
    }

    public AnimationClip? GetClip(CommanderAnimType type, int index = -1) => _table.GetClip(type, index);

    protected override void OnCreate()
    {
        _table.Build();
        if (_animation == null)
            ReportMissingPlayer();
    }

    protected override void Update()
    {
        if (_animation == null || Time.Now - _lastCheckAnimationTime <= _timeToCheckAnimation)
            return;

        if (!_animation.IsPlaying)
            PlayClip(CommanderAnimType.Idle);

        _lastCheckAnimationTime = Time.Now;
    }

    void ReportMissingPlayer() => Log.Error($"{nameof(TankCommanderModel)}: _animation is not assigned for {Type}");
}
