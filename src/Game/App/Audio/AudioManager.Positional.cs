using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Audio;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Model.Settings;

namespace Vornex.App.Audio;

public sealed partial class AudioManager
{
    PooledBehaviour _oneShotTemplate = null!, _loopedTemplate = null!;

    public const int MaxSoundsSimultaneously = 15;

    // The game time at which each one-shot's clip ends.
    readonly Dictionary<PooledBehaviour, float> _activeClips = new(MaxSoundsSimultaneously);

    public const int MaxLoopedSound = 30;
    readonly List<AudioSource> _activeLoopedSources = new(MaxLoopedSound);

    public static void Play3D(SoundType type, Vector3 position) => Play3D(GetClip(type), position);

    /// <param name="pitch">How far the pitch may stray from 1, either way.</param>
    public static void Play3D(AudioClip? clip, Vector3 position, float pitch = 0, float vol = 1)
    {
        if (clip == null || !LocalConfig.IsSoundEnabled)
            return;

        // Drawn before a source is sought, so that a sound dropped for want of one takes the same draw as one that plays.
        float pitchFactor = Rng.Range(1 - pitch, 1 + pitch);
        if (Instance.TakeOneShot() is not { } oneShot)
        {
            Log.Write(LogKind.Exception, "AudioManager: audiosource to re-use was not found");
            return;
        }

        oneShot.Transform.SetPositionAndRotation(position, Quaternion.Identity);
        oneShot.FreeTimeout = clip.Length;
        Instance._activeClips[oneShot] = Time.Now + clip.Length;

        var source = oneShot.GetComponent<AudioSource>()!;
        (source.Clip, source.Pitch, source.Volume) = (clip, pitchFactor, vol);
        source.Play();
    }

    /// <summary>A playing source for the caller to place and keep, or null if sound is off or none is free.</summary>
    public static AudioSource? PlayLooped3D(AudioClip? clip, float volume)
    {
        if (!LocalConfig.IsSoundEnabled || !Instance.HasFreeLoop())
            return null;

        // Its last owner may have left it muted, or playing once.
        var source = Pool.Instance.Get(Instance._loopedTemplate).GetComponent<AudioSource>()!;
        (source.Clip, source.Volume, source.Loop, source.Mute) = (clip, volume, true, false);
        source.Play();
        Instance._activeLoopedSources.Add(source);
        return source;
    }

    bool HasFreeLoop()
    {
        // Those that were destroyed along with their tanks are made up for.
        if (Pool.Instance.GetFreeCount(_loopedTemplate) == 0)
            Pool.Instance.Prepare(_loopedTemplate, PoolGroup.Default, MaxLoopedSound);

        return Pool.Instance.GetFreeCount(_loopedTemplate) > 0;
    }

    PooledBehaviour? TakeOneShot()
    {
        if (Pool.Instance.GetFreeCount(_oneShotTemplate) > 0)
            return Pool.Instance.Get(_oneShotTemplate);

        (PooledBehaviour? OneShot, float End) soonest = (null, float.PositiveInfinity);
        foreach (var (oneShot, end) in _activeClips)
        {
            if (oneShot.SceneObject.ActiveInHierarchy && end < soonest.End)
                soonest = (oneShot, end);
        }

        return soonest.OneShot;
    }

    void NetworkManager_GameOver(BattleType type, int winnerTeam)
    {
        // The match's last sounds play out, and their sources come back to the pool by their time-outs.
        _activeClips.Clear();
        foreach (var source in _activeLoopedSources)
        {
            if (source != null)
                source.Stop();
        }

        _activeLoopedSources.Clear();
    }
}
