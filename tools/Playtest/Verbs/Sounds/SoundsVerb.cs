/*
 * Measures the game's clips and compares them with one another. Clips gathers them, Heard.Of
 * writes and measures them in parallel, and Play sets the results against what the report
 * requires. The clips have to differ in name, since each is written under its own in one folder.
 */
using System.CommandLine;
using System.Reflection;
using Vornex.App.Audio;
using Vornex.Art.Sounds;
using Vornex.Engine.Audio;

namespace Vornex.Playtest;

sealed class SoundsVerb() : Verb("sounds", "Renders every sound of the game to a WAV file, and checks that none is silent, clipped or a copy of another.")
{
    static readonly Option<string> Out = new("--out") { Description = "Keep the WAV files in this folder.", HelpName = "DIR" };

    protected override Option[] Options => [Out];

    protected override void Play(Run run)
    {
        string folder = Directory.CreateDirectory(run.Get(Out) ?? run.ScratchFolder("sounds")).FullName;
        // AsOrdered keeps the results in the order of Clips, so the report lists names the same
        // way each run.
        var heard = Clips().AsParallel().AsOrdered().Select(clip => Heard.Of(clip, folder)).ToList();

        run.Report["sounds"] = heard.Count;
        run.Report["seconds"] = heard.Sum(sound => sound.Seconds);
        run.Report["quietest"] = heard.MinBy(sound => sound.Rms)!.Describe();
        run.Report.Require("silent", Names(heard.Where(sound => sound.IsSilent)), "");
        run.Report.Require("clipped", Names(heard.Where(sound => sound.IsClipped)), "");

        // Skip(i + 1) takes each pair once and no clip with itself: 4 clips make 6 pairs. MaxBy
        // below needs at least one pair, so two clips.
        var pairs = heard.SelectMany((one, i) => heard.Skip(i + 1).Select(other => (one, other, likeness: one.Likeness(other)))).ToList();
        var closest = pairs.MaxBy(pair => pair.likeness);
        run.Report["mostAlike"] = $"{closest.one.Name} and {closest.other.Name}: {closest.likeness:F3}";
        run.Report.Require("copies", string.Join(", ", pairs.Where(pair => pair.likeness >= Heard.SameSound)
            .Select(pair => $"{pair.one.Name} = {pair.other.Name}")), "");
    }

    /// <summary>The cues that screens and tanks ask for, then the clips that the battlefield and the pitch play themselves.</summary>
    static IEnumerable<AudioClip> Clips()
    {
        foreach (var cue in Enum.GetValues<SoundType>().Where(cue => cue != SoundType.None))
            yield return Sounds.Of(cue);

        // Reflection picks up a new public static property of type AudioClip or AudioClip[] by
        // itself; other values, null among them, are passed over.
        foreach (var property in typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            switch (property.GetValue(null))
            {
                case AudioClip clip:
                    yield return clip;
                    break;
                case AudioClip[] variants:
                    foreach (var variant in variants)
                        yield return variant;
                    break;
            }
        }
    }

    static string Names(IEnumerable<Heard> sounds) => string.Join(", ", sounds.Select(sound => sound.Describe()));
}
