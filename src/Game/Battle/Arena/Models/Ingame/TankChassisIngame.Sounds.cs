using Vornex.App.Audio;
using Vornex.Engine.Audio;
using Vornex.Engine.Maths;
using Vornex.Model.Parts;
using Vornex.Model.Settings;

namespace Vornex.Battle.Arena.Models.Ingame;

// A standing tank idles; a moving one makes the noise of its running gear instead.
public partial class TankChassisIngame
{
    const float MoveVolume = 0.5f;
    const float IdleVolume = 0.3f;
    const float HoverIdleVolume = 0.6f;

    AudioClip? _engineIdleSound, _moveSound, _endMoveSound;
    AudioSource? _engineAudio, _moveAudio;

    public override void ToggleSounds(bool state)
    {
        // Each pass of the tanks' visibility comes here for every tank: a lambda over the state would be garbage each time.
        if (_engineAudio != null)
            _engineAudio.Mute = !state;
        if (_moveAudio != null)
            _moveAudio.Mute = !state;
    }

    void StartEngine()
    {
        if (!LocalConfig.IsSoundEnabled)
            return;

        _engineAudio = TakeLoop(_engineIdleSound, Type == TankPartType.Hover ? HoverIdleVolume : IdleVolume);
        _moveAudio = TakeLoop(_moveSound, MoveVolume);
        if (_moveAudio != null)
            _moveAudio.Stop();
    }

    AudioSource? TakeLoop(AudioClip? clip, float volume)
    {
        var source = AudioManager.PlayLooped3D(clip, volume);
        if (source != null)
        {
            source.Transform.SetParent(Transform);
            source.Transform.LocalPosition = Vector3.Zero;
        }

        return source;
    }

    // The tank passes exactly 1 or 0 (moving or standing), so comparing exactly is the same as within the float epsilon.
    void SwitchSounds(float speedBefore, float speed)
    {
        if (speed == speedBefore || _moveAudio == null || !LocalConfig.IsSoundEnabled)
            return;

        if ((speedBefore, speed) is (0, 1))
        {
            (_moveAudio.Clip, _moveAudio.Loop) = (_moveSound, true);
            _moveAudio.Play();
            if (_engineAudio != null)
                _engineAudio.Stop();
        }
        else if ((speedBefore, speed) is (1, 0))
        {
            _moveAudio.Stop();
            (_moveAudio.Clip, _moveAudio.Loop) = (_endMoveSound, false);
            if (_endMoveSound != null)
                _moveAudio.Play();

            if (_engineAudio != null)
                _engineAudio.Play();
        }
    }
}
