using System.Security.Cryptography;
using Vornex.Engine.Audio;

namespace Vornex.Playtest;

/// <summary>A rendered clip, in the few figures that tell a silent, clipped or copied sound.</summary>
sealed record Heard(string Name, double Seconds, double Rms, int AtFullScale, string Checksum, double[] Spectrum, double[] Envelope)
{
    /// <summary>Two sounds alike at least this much, in spectrum and in envelope, are one sound twice.</summary>
    public const double SameSound = 0.995;

    // -60 dB below full scale is inaudible under anything else the game plays.
    const double SilentRms = 0.001;

    // A peak that sits at full scale for more than a few samples was cut off, not shaped.
    const int ClippedSamples = 8;
    const int FullScale = short.MaxValue - 32;

    const int Bands = 48, Slices = 64;
    const double LowestHz = 40, HighestHz = 16000, LongestSpectrumSeconds = 10;

    public bool IsSilent => Rms < SilentRms;
    public bool IsClipped => AtFullScale > ClippedSamples;

    public static Heard Of(AudioClip clip, string folder)
    {
        using (var file = File.Create(Path.Combine(folder, clip.Name + ".wav")))
            clip.WriteWav(file);

        var samples = clip.Render().ToArray();
        double sumOfSquares = samples.Sum(sample => (double)sample * sample);
        return new Heard(
            clip.Name,
            (double)samples.Length / AudioClip.SampleRate,
            Math.Sqrt(sumOfSquares / Math.Max(samples.Length, 1)) / short.MaxValue,
            samples.Count(sample => Math.Abs((int)sample) >= FullScale),
            Convert.ToHexString(SHA256.HashData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()))),
            SpectrumOf(samples),
            EnvelopeOf(samples));
    }

    public string Describe() => $"{Name} (rms {Rms:F4}, {AtFullScale} at full scale)";

    /// <summary>1 for the same samples; near 1 for a sound that only differs in loudness or by a hair.</summary>
    public double Likeness(Heard other)
    {
        if (Checksum == other.Checksum)
            return 1;
        if (Math.Abs(Seconds - other.Seconds) > 0.05 * Math.Max(Seconds, other.Seconds))
            return 0;

        return Math.Min(Correlation(Spectrum, other.Spectrum), Correlation(Envelope, other.Envelope));
    }

    /// <summary>The level in decibels at log-spaced frequencies, by the Goertzel filter.</summary>
    static double[] SpectrumOf(short[] samples)
    {
        int length = Math.Min(samples.Length, (int)(LongestSpectrumSeconds * AudioClip.SampleRate));
        var levels = new double[Bands];
        for (int band = 0; band < Bands; band++)
        {
            double hz = LowestHz * Math.Pow(HighestHz / LowestHz, (double)band / (Bands - 1));
            double coefficient = 2 * Math.Cos(2 * Math.PI * hz / AudioClip.SampleRate), previous = 0, beforeThat = 0;
            for (int i = 0; i < length; i++)
                (previous, beforeThat) = (samples[i] / (double)short.MaxValue + coefficient * previous - beforeThat, previous);

            double power = previous * previous + beforeThat * beforeThat - coefficient * previous * beforeThat;
            levels[band] = 10 * Math.Log10(power / Math.Max(length, 1) + 1e-12);
        }

        return levels;
    }

    /// <summary>The loudness of equal slices of the clip, so that the same notes in another rhythm tell apart.</summary>
    static double[] EnvelopeOf(short[] samples) => [.. Enumerable.Range(0, Slices).Select(slice =>
    {
        var part = samples.AsSpan(slice * samples.Length / Slices, Math.Max((slice + 1) * samples.Length / Slices - slice * samples.Length / Slices, 0));
        double sum = 0;
        foreach (short sample in part)
            sum += (double)sample * sample;
        return Math.Sqrt(sum / Math.Max(part.Length, 1));
    })];

    static double Correlation(double[] a, double[] b)
    {
        double meanA = a.Average(), meanB = b.Average(), together = 0, spreadA = 0, spreadB = 0;
        for (int i = 0; i < a.Length; i++)
        {
            together += (a[i] - meanA) * (b[i] - meanB);
            spreadA += (a[i] - meanA) * (a[i] - meanA);
            spreadB += (b[i] - meanB) * (b[i] - meanB);
        }

        return spreadA == 0 || spreadB == 0 ? (spreadA == spreadB ? 1 : 0) : together / Math.Sqrt(spreadA * spreadB);
    }
}
