using Vornex.Engine.Audio;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.App.Audio;

public sealed partial class AudioManager
{
    const float ResultMusicCut = 0.85f;

    [NotCopied] FrameTask? _mainSoudsCoroutine;

    public static void StopMusic() => StopIfPlaying(Instance.musicSource);

    /// <summary>Ends the menu's sequence and loops the cue.</summary>
    public void PlayMusic(SoundType type)
    {
        StopMain();
        PlayMusic(GetClip(type));
    }

    public void PlayMusic(AudioClip? clip)
    {
        if (clip == null || IsPlaying(musicSource, clip))
            return;

        (musicSource.Clip, musicSource.Loop) = (clip, true);
        musicSource.Play();
    }

    /// <summary>Starts the menu's sequence of pieces, unless one is running.</summary>
    public void PlayMain(SoundType startClip) => _mainSoudsCoroutine ??= StartTask(PlayMainSounds(startClip));

    public void StopMain()
    {
        StopTask(_mainSoudsCoroutine);
        _mainSoudsCoroutine = null;
    }

    IEnumerator PlayMainSounds(SoundType cue)
    {
        musicSource.Loop = false;
        while (true)
        {
            var clip = musicSource.Clip = GetClip(cue);
            musicSource.Play();
            PreloadVariants(Successor(cue));

            float cut = cue is SoundType.VictoryMusic or SoundType.DefeatMusic ? ResultMusicCut : 0;
            yield return clip == null ? Wait.Frame : Wait.Seconds(clip.Length - cut);
            cue = Successor(cue);
        }
    }

    // Every variant of the next piece begins rendering, so that whichever is drawn starts on time; choosing one here would take a
    // draw from the game's random source that the piece itself does not make.
    void PreloadVariants(SoundType cue)
    {
        foreach (var clip in _dataDictionary.GetValueOrDefault(cue)?.Clips ?? [])
            clip.Preload();
    }

    static SoundType Successor(SoundType cue) => cue switch
    {
        SoundType.VictoryMusic or SoundType.MainMusic => SoundType.MainToBackgroundMusic,
        SoundType.DefeatMusic or SoundType.MainToBackgroundMusic => SoundType.BackgroundMusic,
        _ => cue,
    };
}
