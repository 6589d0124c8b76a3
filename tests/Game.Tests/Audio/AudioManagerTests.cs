/*
 * Drives AudioManager through its music, ambience and positional sounds and judges it by the audio
 * sources that are playing. Playing collects those sources from the scene, and IsHeard looks among
 * them for a cue's clip. Positional sounds borrow their sources from Pool, so some tests also
 * check that these are limited in number and come back.
 */
using Vornex.App.Audio;
using Vornex.Art.Sounds;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Audio;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests;

public sealed class AudioManagerTests : TestWorld
{
    static List<AudioSource> Playing() => [.. Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying)];

    static bool IsHeard(SoundType cue) => Playing().Exists(source => source.Clip == Sounds.Of(cue));

    [Theory]
    [InlineData(SoundType.MainMusic, 0, SoundType.MainToBackgroundMusic)]
    [InlineData(SoundType.VictoryMusic, 0.85f, SoundType.MainToBackgroundMusic)]
    [InlineData(SoundType.DefeatMusic, 0.85f, SoundType.BackgroundMusic)]
    [InlineData(SoundType.MainToBackgroundMusic, 0, SoundType.BackgroundMusic)]
    [InlineData(SoundType.BackgroundMusic, 0, SoundType.BackgroundMusic)]
    public void The_menu_sequence_moves_on_by_itself_and_only_battle_music_ends_it(SoundType first, float cut, SoundType second)
    {
        AudioManager.Instance.PlayMain(first);
        // This request must not break into the sequence; the cue that follows is still the
        // expected one.
        AudioManager.Instance.PlayMain(SoundType.QueueMusic);
        // The next piece starts cut seconds before the end. For VictoryMusic the first is heard up
        // to 0.95 seconds before its end and the second by 0.75 before it.
        StepSeconds(Sounds.Of(first).Length - cut - 0.1f);
        Assert.True(IsHeard(first));
        StepSeconds(0.2f);
        Assert.True(IsHeard(second));

        AudioManager.Instance.PlayMusic(SoundType.BattleMusic1);
        StepSeconds(40);
        Assert.True(IsHeard(SoundType.BattleMusic1));
    }

    [Theory]
    [InlineData(SoundType.MainMusic)]
    [InlineData(SoundType.DefeatMusic)]
    [InlineData(SoundType.BackgroundMusic)]
    public void Each_piece_of_the_menu_sequence_draws_its_clip_once(SoundType first)
    {
        // Relaunching starts the random numbers afresh, so the next value shows how many were
        // drawn. Instance is touched first to keep draws made at its creation the same in both
        // runs.
        float NextDrawAfter(Action playing)
        {
            Relaunch();
            _ = AudioManager.Instance;
            playing();
            return Rng.Value;
        }

        float afterOneDraw = NextDrawAfter(() => AudioManager.GetClip(first));
        Assert.Equal(afterOneDraw, NextDrawAfter(() => AudioManager.Instance.PlayMain(first)));
    }

    [Fact]
    public void Music_and_ambience_are_not_restarted_by_a_repeated_request_or_by_the_switches()
    {
        foreach (float volume in new[] { 0.5f, 1 })
        {
            AudioManager.Instance.PlayMusic(SoundType.BattleMusic2);
            AudioManager.PlayAmbient(SoundType.DesertAmbient, volume);
            StepSeconds(1);
        }

        LocalConfig.IsMusicEnabled = false;
        AudioManager.RefreshConfig();
        var states = Playing().Select(source => (source.Mute, source.Volume, MathF.Round(source.Position)));
        // Two steps of one second put both at position 2, so neither restarted. The ambience keeps
        // its first volume of 0.5, and the music is muted but runs on.
        Assert.Equal([(true, 1, 2), (false, 0.5f, 2)], states);
    }

    [Fact]
    public void A_sixteenth_one_shot_takes_the_source_that_would_end_first_and_all_return_afterwards()
    {
        // Fifteen sounds fill the limit. The one at index 7 has the clip that ends first, so it is
        // the one to give way.
        for (int i = 0; i < AudioManager.MaxSoundsSimultaneously; i++)
            AudioManager.Play3D(Sounds.Of(i == 7 ? SoundType.MgTurret : SoundType.TankDestroyed), Vector3.Zero, pitch: 0.1f);
        AudioManager.Play3D(SoundType.Shotgun, Vector3.One);

        Assert.Equal(15, Playing().Count);
        Assert.All(Playing(), source => Assert.InRange(source.Pitch, 0.9f, 1.1f));
        Assert.False(IsHeard(SoundType.MgTurret));
        // No pitch variation was asked for here, so the pitch is exactly 1, while the others vary
        // by up to 0.1.
        Assert.Single(Playing(), source => source.Transform.Position == Vector3.One && source.Pitch == 1);
        StepSeconds(0.2f);
        Assert.True(IsHeard(SoundType.Shotgun));
        StepSeconds(2);
        Assert.Empty(Pool.Instance.GetBusyCounts());
    }

    [Fact]
    public void Looped_sources_run_out_and_come_back_as_good_as_new_even_if_destroyed()
    {
        List<AudioSource?> TakeAll() => [.. Enumerable.Range(0, 31).Select(_ => AudioManager.PlayLooped3D(Sounds.EngineIdle, 0.5f))];
        var taken = TakeAll();
        // There are 30 looped sources, so the 31st request gets null.
        Assert.Null(taken[30]);
        (taken[0]!.Mute, taken[1]!.Loop) = (true, false);
        // One source is left muted, one unlooped and one destroyed; after FreeAll, 30 must again
        // be handed out in working order.
        EngineObject.DestroyImmediate(taken[2]!.SceneObject);

        Pool.Instance.FreeAll();
        Assert.Empty(Playing());
        Assert.Equal(30, TakeAll().Count(source => source is { Mute: false, Loop: true, IsPlaying: true }));
    }

    [Fact]
    public void With_sound_off_nothing_positional_plays()
    {
        LocalConfig.IsSoundEnabled = false;
        AudioManager.Play3D(SoundType.Wound, Vector3.Zero);
        // Callers get null here too, just as when the sources have run out.
        Assert.Null(AudioManager.PlayLooped3D(Sounds.EngineIdle, 1));
        Assert.Empty(Playing());
    }
}
