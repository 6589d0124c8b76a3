using Vornex.Art.Sounds;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Audio;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;

namespace Vornex.App.Audio;

/// <summary>The game's one audio service: music, ambience, interface sounds, and pools of positional sources.</summary>
public sealed partial class AudioManager : SingletonGameObject<AudioManager>
{
    public const string FOOTBALL_AUDIO_BUNDLE = "Audio/FootballAuidoBundle";

    AudioSource musicSource = null!, ambientSource = null!, audioSource = null!;
    AudioData[] _data = [];
    readonly Dictionary<SoundType, AudioData> _dataDictionary = [];

    [Shared]
    public sealed record AudioData(SoundType Type, AudioClip[] Clips)
    {
        public AudioClip? GetRandomClip() => Clips.Length == 0 ? null : Clips[Rng.Range(0, Clips.Length)];
    }

    /// <summary>Applies the player's switches. What is muted plays on in silence.</summary>
    public static void RefreshConfig()
    {
        Instance.musicSource.Mute = !LocalConfig.IsMusicEnabled;
        Instance.audioSource.Mute = Instance.ambientSource.Mute = !LocalConfig.IsSoundEnabled;
    }

    public static AudioClip? GetClip(SoundType type) => Instance._dataDictionary.GetValueOrDefault(type)?.GetRandomClip();

    public static void Play2D(SoundType type) => Play2D(GetClip(type));

    public static void Play2D(AudioClip? clip) => Instance.audioSource.PlayOneShot(clip);

    public static void PlayAmbient(SoundType type, float volume) => PlayAmbient(GetClip(type), volume);

    public static void PlayAmbient(AudioClip? clip, float volume)
    {
        var source = Instance.ambientSource;
        if (clip == null || IsPlaying(source, clip))
            return;

        (source.Volume, source.Clip) = (volume, clip);
        source.Play();
    }

    public static void StopAmbient() => StopIfPlaying(Instance.ambientSource);

    /// <summary>Puts a mode's own sounds under the battle map, to live and die with it, and makes the fight's sounds ready.</summary>
    // The battle loader runs this inside its own task, not as one of this manager's: a restart that stops the loader leaves no map.
    public IEnumerator PrepareSoundBundle(BattleType type)
    {
        // The game's sounds are made in code, not loaded from files; the map's loading is where the fight's are made ready.
        Sounds.PrepareBattleCues();
        if (type != BattleType.Football)
            yield break;

        // Templates are built in code at once; the frame waited stands for the resource's asynchronous load.
        var bundle = Templates.Load(FOOTBALL_AUDIO_BUNDLE);
        yield return null;

        if (bundle == null)
            Log.Error($"AudioManager: the sound bundle {FOOTBALL_AUDIO_BUNDLE} is missing");
        else if (SceneController.GetInstance() is { } map)
            Instantiate(bundle, map.Transform);
    }

    protected override void Init()
    {
        base.Init();
        RefreshConfig();
        Pool.Instance.Prepare(_oneShotTemplate, PoolGroup.Default, MaxSoundsSimultaneously);
        Pool.Instance.Prepare(_loopedTemplate, PoolGroup.Default, MaxLoopedSound);
        foreach (var row in _data)
            _dataDictionary.Add(row.Type, row);

        User.CurrentChanged += User_CurrentChanged;
        NetworkManager.GameOver += NetworkManager_GameOver;
    }

    protected override void DeInit()
    {
        base.DeInit();
        User.CurrentChanged -= User_CurrentChanged;
        NetworkManager.GameOver -= NetworkManager_GameOver;
    }

    static void User_CurrentChanged(User previous) => RefreshConfig();

    static bool IsPlaying(AudioSource source, AudioClip clip) => source.IsPlaying && source.Clip == clip;

    static void StopIfPlaying(AudioSource source)
    {
        if (source.IsPlaying)
            source.Stop();
    }
}
