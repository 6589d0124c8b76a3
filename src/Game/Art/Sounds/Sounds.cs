namespace Vornex.Art;

/// <summary>Every sound of the game. A clip is only a recipe until it is first heard.</summary>
public static partial class Sounds
{
    static readonly Dictionary<SoundType, AudioClip> Cues = [];

    /// <summary>The clip of a cue; <see cref="SoundType.None"/> has none.</summary>
    public static AudioClip Of(SoundType cue)
    {
        if (!Cues.TryGetValue(cue, out var clip))
        {
            var recipe = Weapon(cue) ?? Battlefield(cue) ?? Interface(cue) ?? Music(cue);
            Cues[cue] = clip = new AudioClip(cue.ToString(), recipe ?? throw new ArgumentException($"{cue} has no sound", nameof(cue)));
        }

        return clip;
    }

    static AudioClip[] Variants(string name, params Sound[] recipes) => [.. recipes.Select((recipe, i) => new AudioClip(name + (i + 1), recipe))];
}
