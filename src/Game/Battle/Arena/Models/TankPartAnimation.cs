using Vornex.Engine.Animation;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models;

/// <summary>Plays a turret's or a chassis's clips by kind. An index of -1 asks for any clip of the kind.</summary>
public sealed class TankPartAnimation : Component
{
    // The clips as authored (_data) and by kind (_dataDictionary), in the table that the commander's model uses too.
    readonly ClipTable<TankPartAnim> _table = new();
    AnimationPlayer? _animation;
    bool _isInMenu;

    public void Setup(TankPartType type, AnimationPlayer anim, bool isInMenu)
    {
        (_animation, _isInMenu) = (anim, isInMenu);
        if (isInMenu)
            FillForMenu(anim);
        else if (type.ToString().Contains("turret", StringComparison.OrdinalIgnoreCase))
            _table.Fill(anim, (TankPartAnim.Move, ["move"]), (TankPartAnim.Shot, ["shot"]));
        else
            _table.Fill(anim, (TankPartAnim.Move, ["move"]));
    }

    public void PlayClip(TankPartAnim anim, bool queued = false, int index = -1)
    {
        if (_animation != null)
            _table.Play(_animation, anim, queued, index);
    }

    /// <summary>Plays one kind now and another after it.</summary>
    public void PlayThen(TankPartAnim now, TankPartAnim next, int index = -1)
    {
        PlayClip(now, queued: false, index);
        PlayClip(next, queued: true);
    }

    public AnimationClip? GetClip(TankPartAnim type, int index = -1) => _table.GetClip(type, index);

    public int GetRandomClipIndex(TankPartAnim type) => _table.GetRandomClipIndex(type);

    public void SetAnimSpeed(TankPartAnim anim, float speed)
    {
        if (_animation != null && GetClip(anim) is { } clip)
            _animation.SetSpeed(clip.Name, speed);
    }

    // A battle's tanks are made while the map loads: each takes hold of its joints then, not at its first shot in the fight.
    protected override void OnCreate()
    {
        _table.Build();
        if (!_isInMenu && _animation != null)
            _table.BindAhead(_animation);
    }

    void FillForMenu(AnimationPlayer anim) => _table.Fill(anim,
        (TankPartAnim.Idle, ["idle"]),
        (TankPartAnim.IdleAction,
            ["left_right", "up_down", "turret_rotate", "turret_rotatestop", "turn_left", "turret_weapon", "turn_right", "idle2"]),
        (TankPartAnim.Select_Turret, ["select_turret"]),
        (TankPartAnim.Select_Chassis, ["select_chassis"]),
        (TankPartAnim.LooserIdle, ["losers_idle"]),
        (TankPartAnim.LooserIdleAction, ["losers_up", "losers_turn"]),
        (TankPartAnim.Select_Looser, ["losers_appearance"]));
}
