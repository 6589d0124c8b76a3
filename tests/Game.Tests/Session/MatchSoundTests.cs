/*
 * Checks what happens to one-shot sounds around the end of a match. EndMatchWhilePlaying wins a
 * resource match with a chosen number of long clips still playing; the tests then ask for one more
 * sound and look at the playing sources, the pool and the random sequence.
 */
using Vornex.App.Audio;
using Vornex.Art.Sounds;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Audio;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Game.Tests.Session;

public sealed class MatchSoundTests : MatchWorld
{
    /// <summary>
    /// Compared with whole entries of Errors, so it must match the logged text exactly.
    /// </summary>
    const string NoSourceLeft = "AudioManager: audiosource to re-use was not found";

    [Fact]
    public void The_last_sounds_of_a_match_play_out_and_their_sources_come_back_by_their_time_outs()
    {
        var longClip = Sounds.Of(SoundType.VictoryMusic);
        EndMatchWhilePlaying(longClip, AudioManager.MaxSoundsSimultaneously);
        Assert.Equal(AudioManager.MaxSoundsSimultaneously, PlayingOneShots(longClip));

        // The long clips hold all the sources, so the shot is refused with an error instead of
        // cutting one of them off.
        AudioManager.Play3D(SoundType.Shotgun, Vector3.One);
        Assert.Equal(AudioManager.MaxSoundsSimultaneously, PlayingOneShots(longClip));
        Assert.Contains(NoSourceLeft, Errors);

        // Once the clip's length has passed, nothing in the pool may still be busy, and a new shot
        // finds a source.
        StepSeconds(longClip.Length);
        Assert.Empty(Pool.Instance.GetBusyCounts());
        AudioManager.Play3D(SoundType.Shotgun, Vector3.One);
        Assert.Equal(1, PlayingOneShots(Sounds.Of(SoundType.Shotgun)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(AudioManager.MaxSoundsSimultaneously)]
    public void A_one_shot_draws_its_pitch_once_whether_or_not_a_source_is_left_for_it(int playingAtTheEnd)
    {
        EndMatchWhilePlaying(Sounds.Of(SoundType.VictoryMusic), playingAtTheEnd);

        // The value drawn after the action reveals how many draws it made from the same seed. If
        // it equals the value after a single Range call, the sound drew exactly once, even when it
        // was refused.
        float NextDrawAfter(Action playing)
        {
            Reseed(5);
            playing();
            return Rng.Value;
        }

        float afterOneDraw = NextDrawAfter(() => Rng.Range(0.9f, 1.1f));
        Assert.Equal(afterOneDraw, NextDrawAfter(() => AudioManager.Play3D(Sounds.Of(SoundType.Shotgun), Vector3.One, pitch: 0.1f)));
        Assert.Equal(playingAtTheEnd > 0, Errors.Contains(NoSourceLeft));
    }

    void EndMatchWhilePlaying(AudioClip clip, int oneShots)
    {
        bool isOver = false;
        Listen<Action<BattleType, int>>((_, _) => isOver = true, h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h);
        EnterRoom(BattleType.GrabResource);
        Carry(Balance.GrabResourceWinItemCount);
        // Stops half a second before the win, so the clips started next are still playing when the
        // match ends.
        StepSeconds(Balance.GrabResourceCountdown - 0.5f);

        for (int i = 0; i < oneShots; i++)
            AudioManager.Play3D(clip, Vector3.Zero);
        StepUntil(() => isOver, seconds: 2);
    }

    static int PlayingOneShots(AudioClip clip) => Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying && source.Clip == clip);
}
