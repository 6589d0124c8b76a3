/*
 * Render adds each voice into one float buffer, lays the echo over the sum, closes the end and
 * scales the result to 16 bits. The echo must come before the end is treated, so that a loop's
 * echoes wrap round with its tail. Scaling comes last because it needs the loudest sample of the
 * finished mix.
 */
using System.Runtime.CompilerServices;

namespace Vornex.Engine.Audio.Synth;

/// <summary>Turns a <see cref="Sound"/> into samples. It touches no shared state, so it runs on any thread.</summary>
static class Synthesiser
{
    const int Rate = AudioClip.SampleRate;
    const int ControlBlock = 16;
    const float LongestTail = 4;
    const float EndFade = 0.02f;

    public static short[] Render(Sound sound)
    {
        int length = (int)MathF.Round(sound.Seconds * Rate);
        // A loop gets extra room for what rings past its length; in any other sound, that is cut
        // off.
        var mix = new float[length + (sound.IsLoop ? (int)(LongestTail * Rate) : 0)];
        int seed = 0;
        foreach (var voice in sound.Voices)
            Add(voice, mix, ++seed);

        AddEcho(mix, sound.EchoTap.Delay, sound.EchoTap.Feedback);
        if (sound.IsLoop)
            WrapTail(mix, length);
        else
            FadeEnd(mix);

        return Normalise(mix.AsSpan(0, length), sound.Peak);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Add(Voice voice, float[] mix, int seed)
    {
        int first = Math.Min((int)(voice.Start * Rate), mix.Length);
        // A voice that starts past the end gets an empty span, and one that overruns is cut short.
        var target = mix.AsSpan(first, Math.Min((int)(voice.Seconds * Rate), mix.Length - first));
        var carrier = new Oscillator(voice.Wave, seed);
        var modulator = new Oscillator(Wave.Sine, seed);
        var filter = new ResonantFilter(voice.Filter.Kind, voice.Filter.Resonance);
        float step = 0, level = 0, levelChange = 0, modulation = 0;

        for (int i = 0; i < target.Length; i++)
        {
            // Pitch, level and filter are costly to work out, so they are renewed once per 16
            // samples.
            if (i % ControlBlock == 0)
            {
                float time = (float)i / Rate, progress = time / voice.Seconds;
                step = Glide(voice.Hz, voice.EndHz, progress) * (1 + voice.PitchWobble.Depth * Swing(voice.PitchWobble.Hz, time)) / Rate;
                // The level ramps in a straight line to its value at the block's end, so it does
                // not jump between blocks. Starting from the actual level keeps rounding errors
                // from piling up.
                levelChange = (LevelAt(voice, time + (float)ControlBlock / Rate) - level) / ControlBlock;
                // Dividing by tau turns radians into the cycles that the oscillator's shift
                // expects.
                modulation = voice.Modulator.Depth / MathF.Tau * MathF.Exp(-voice.Decay * progress);
                if (voice.Filter.Kind != FilterKind.None)
                    filter.Tune(Glide(voice.Filter.FromHz, voice.Filter.ToHz, progress));
            }

            float shift = modulation == 0 ? 0 : modulation * modulator.Next(step * voice.Modulator.Ratio, 0);
            float sample = filter.Next(carrier.Next(step, shift));
            if (voice.Overdrive > 0)
                sample = MathF.Tanh(sample * voice.Overdrive);

            target[i] += sample * level;
            level += levelChange;
        }
    }

    static float LevelAt(Voice voice, float time)
    {
        float edges = Math.Clamp(Math.Min(time / voice.Attack, (voice.Seconds - time) / voice.Release), 0, 1);
        // The wobble only lowers the level: a depth of 0.5 swings it between 0.5 and 1.
        float tremolo = 1 - voice.LevelWobble.Depth * (1 + Swing(voice.LevelWobble.Hz, time)) / 2;
        return voice.Level * edges * tremolo * MathF.Exp(-voice.Decay * time / voice.Seconds);
    }

    /// <summary>
    /// Equal ratios in equal times, as pitch is heard: 400 to 100 passes 200 halfway. The shortcut
    /// also avoids 0 / 0.
    /// </summary>
    static float Glide(float from, float to, float progress) => from == to ? from : from * MathF.Pow(to / from, progress);

    static float Swing(float hz, float time) => hz == 0 ? 0 : MathF.Sin(MathF.Tau * hz * time);

    static void AddEcho(float[] mix, float delay, float feedback)
    {
        const float Brightness = 0.35f;
        int offset = (int)(delay * Rate);
        float dulled = 0;
        // The buffer is read after earlier echoes were added to it, so each repeat is itself
        // repeated, duller each time. An offset of zero means no echo.
        for (int i = offset; offset > 0 && i < mix.Length; i++)
        {
            dulled += (mix[i - offset] - dulled) * Brightness;
            mix[i] += dulled * feedback;
        }
    }

    // Whatever still rings at the end of a loop sounds over its beginning, so the seam is like any other moment.
    static void WrapTail(float[] mix, int length)
    {
        // The remainder folds a long tail several times: in a 1.5-second loop, what sounds at 3.2
        // seconds lands at 0.2.
        for (int i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
    }

    static void FadeEnd(float[] mix)
    {
        // Short sounds fade over their last quarter at most.
        int count = Math.Min((int)(EndFade * Rate), mix.Length / 4);
        for (int i = 0; i < count; i++)
            mix[^(i + 1)] *= (float)i / count;
    }

    static short[] Normalise(ReadOnlySpan<float> mix, float peak)
    {
        // The floor keeps a silent mix from dividing by zero.
        float loudest = 1e-6f;
        foreach (float sample in mix)
            loudest = Math.Max(loudest, Math.Abs(sample));

        float scale = Math.Min(peak, 1) * short.MaxValue / loudest;
        var samples = new short[mix.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(mix[i] * scale);

        return samples;
    }
}
