/*
 * Checks sound sources, the mixer, panning and the note sequencer through the numbers they
 * produce, with no sound device. Tests that listen set AudioMixer.HasOutput and call HearPeaks,
 * which steps the world once, mixes a short stereo buffer and returns the peak of each side. That
 * flag is static and outlives a test, so Dispose clears it before the base class cleans up.
 */
using Vornex.Engine.Audio;
using Vornex.Engine.Audio.Synth;
using Vornex.Engine.Maths;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public sealed class AudioTests : TestWorld
{
    readonly AudioClip _tone = new("tone", Sound.Of(Voice.Sine(441, 1).Held(0.001f, 0.001f)).Loud(0.9f));
    readonly AudioSource _source;

    public AudioTests() => _source = Spawn<AudioSource>();

    public override void Dispose()
    {
        AudioMixer.HasOutput = false;
        base.Dispose();
    }

    (float Left, float Right) HearPeaks()
    {
        // The buffer holds left and right samples in turn, 4410 pairs. The first half is dropped,
        // so that a change of volume or a stop has time to settle before the peaks are taken.
        var stereo = new float[8820];
        _tone.Render();
        Step();
        AudioMixer.Mix(stereo);
        var settled = stereo[4410..].Chunk(2).ToArray();
        return (settled.Max(frame => Math.Abs(frame[0])), settled.Max(frame => Math.Abs(frame[1])));
    }

    [Fact]
    public void A_source_keeps_time_without_a_device()
    {
        (_source.Clip, _source.Pitch, _source.Loop) = (_tone, 2, true);
        _source.Play();
        // Pitch 2 halves the one-second tone, so at 2.1 s the fifth round has just begun. With
        // looping off that round still plays out: it is running at 2.4 s and over by 2.6 s.
        // Samples stays null, as keeping time needs no rendering.
        StepSeconds(2.1f);
        _source.Loop = false;
        StepSeconds(0.3f);
        Assert.True(_source.IsPlaying);
        StepSeconds(0.2f);
        Assert.False(_source.IsPlaying);
        Assert.Null(_tone.Samples);
    }

    [Fact]
    public void Overlapping_one_shots_never_clip_and_mute_and_stop_silence_them()
    {
        AudioMixer.HasOutput = true;
        for (int i = 0; i < 5; i++)
            _source.PlayOneShot(_tone);

        // Five tones with a peak of 0.9 would add up to 4.5, so the mixer has to hold the sum
        // below 1.
        Assert.InRange(HearPeaks().Left, 0.91f, 0.96f);
        _source.Mute = true;
        Assert.True(HearPeaks().Left < 0.001f);
        _source.Mute = false;
        Assert.True(HearPeaks().Left > 0.9f);
        _source.Stop();
        Assert.True(HearPeaks().Left < 0.001f);
    }

    [Fact]
    public void A_positional_sound_is_panned_and_fades_with_distance()
    {
        AudioMixer.HasOutput = true;
        Spawn<AudioListener>();
        (_source.Clip, _source.SpatialBlend, _source.Transform.Position) = (_tone, 1, Vector3.Right * 10);
        _source.Play();
        var near = HearPeaks();
        _source.Transform.Position = Vector3.Right * 40;
        Assert.True(near.Right > 2 * near.Left);
        Assert.InRange(HearPeaks().Right, 0.01f, near.Right / 3);
    }

    [Fact]
    public void The_sequencer_plays_notes_at_their_pitch_and_time_and_a_clip_exports_as_wav()
    {
        // At 240 beats a minute a beat lasts 0.25 s. Two rests put the note at 0.5 s, and the dash
        // holds it for a second beat.
        var score = new Sequencer(240, bars: 1).Track((hz, seconds) => [Voice.Sine(hz, seconds)], ". . C#5 -", stepsPerBeat: 1);
        var clip = new AudioClip("score", score.ToSound());
        short[] samples = clip.Render().ToArray();
        Assert.Equal(AudioClip.SampleRate / 2, Array.FindIndex(samples, sample => sample != 0), 5.0);
        // Falling zero crossings count the cycles: C#5 is about 554.4 Hz, which gives 277 in half
        // a second.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair.First > 0 && pair.Second <= 0), 274, 278);

        using var wav = new MemoryStream();
        clip.WriteWav(wav);
        // A plain WAV header takes 44 bytes and a sample two. The size stored at byte 4 leaves out
        // the first 8 bytes, hence 36.
        Assert.Equal((44 + 2 * samples.Length, 36 + 2 * samples.Length), ((int)wav.Length, BitConverter.ToInt32(wav.ToArray(), 4)));
    }
}
