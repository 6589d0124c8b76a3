/*
 * Renders the game's clips to samples and checks in one pass that they are loud enough, leave
 * headroom, differ from one another and join end to start without a click. AllClips gathers the
 * clips, the test scales their samples to about -1 to 1, and Outline with ZeroCrossings boils a
 * clip down to a text that serves as the key for finding near copies.
 */
using Vornex.App.Audio;
using Vornex.Art.Sounds;
using Vornex.Engine.Audio;

namespace Vornex.Game.Tests;

public sealed class SoundsTests
{
    static readonly SoundType[] Loops =
    [
        SoundType.MoveWheel, SoundType.MoveGlide, SoundType.Radar, SoundType.DesertAmbient, SoundType.HangarAmbient,
        SoundType.BattleMusic1, SoundType.BattleMusic2, SoundType.QueueMusic, SoundType.BackgroundMusic,
    ];

    /// <summary>
    /// Leaves out the enum member of lowest value, then adds the clips held in static properties,
    /// whether single or in arrays. A clip reached by both routes would clash with itself in
    /// outlines.
    /// </summary>
    static IEnumerable<AudioClip> AllClips() => Enum.GetValues<SoundType>().Skip(1).Select(Sounds.Of).Concat(
        typeof(Sounds).GetProperties().Select(property => property.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]));

    [Fact]
    public void Every_sound_is_audible_unclipped_unlike_the_others_and_free_of_clicks_at_its_ends()
    {
        Assert.All(Loops, cue => Assert.True(Sounds.Of(cue).IsSeamless));
        Dictionary<string, string> outlines = [];
        Assert.All(AllClips(), clip =>
        {
            float[] samples = Array.ConvertAll(clip.Render().ToArray(), sample => sample / (float)short.MaxValue);
            float peak = samples.Max(Math.Abs);
            Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, 0.001f);
            Assert.True(MathF.Sqrt(samples.Average(sample => sample * sample)) > 0.008f, $"{clip.Name} is all but silent");
            Assert.True(peak < 0.9f, $"{clip.Name} leaves no headroom");
            Assert.True(outlines.TryAdd(Outline(samples, peak), clip.Name), $"{clip.Name} sounds like another");

            // The jump from the last sample to the first must be no greater than those around it.
            float[] seam = [.. samples[^200..], .. samples[..200]];
            // The 400 seam samples give 399 jumps, and index 199 is the one from the last sample
            // to the first. A seamless clip may jump there as far as its neighbours do, any other
            // by 0.001 at most.
            float[] jumps = [.. seam.Zip(seam[1..], (a, b) => Math.Abs(a - b))];
            float allowed = clip.IsSeamless ? jumps[..199].Concat(jumps[200..]).Max() : 0;
            Assert.True(jumps[199] <= allowed + 0.001f, $"{clip.Name} clicks");
        });
    }

    // Loudness and brightness in eight slices, coarse enough that a copy at another volume has the same outline.
    static string Outline(float[] samples, float peak) => string.Join(' ', samples.Chunk(samples.Length / 8).Take(8).Select(slice =>
        (MathF.Round(10 * slice.Max(Math.Abs) / peak), Math.Round(3 * Math.Log2(1 + ZeroCrossings(slice))))));

    static int ZeroCrossings(float[] samples) => samples.Zip(samples[1..]).Count(pair => pair.First * pair.Second < 0);
}
