using Vornex.App.Audio;
using Vornex.Engine.Audio;
using Vornex.Engine.Audio.Synth;

namespace Vornex.Art.Sounds;

/// <summary>Every sound of the game. A clip is only a recipe until it is first heard.</summary>
public static partial class Sounds
{
    static readonly Dictionary<SoundType, AudioClip> Cues = [];

    /// <summary>The clip of a cue; <see cref="SoundType.None"/> has none.</summary>
    public static AudioClip Of(SoundType cue) => Cues.TryGetValue(cue, out var clip) ? clip : Cues[cue] = NewClip(cue);

    /// <summary>For a battle's loading screen: the fight's first sound of each kind would otherwise write out its recipe.</summary>
    public static void PrepareBattleCues()
    {
        foreach (var cue in Enum.GetValues<SoundType>())
        {
            if (cue != SoundType.None && (Battlefield(cue) ?? Weapon(cue)) is not null)
                Of(cue).PrepareRecipe();
        }
    }

    static AudioClip NewClip(SoundType cue) => new(cue.ToString(), () =>
        Interface(cue) ?? Music(cue) ?? Battlefield(cue) ?? Weapon(cue) ?? throw new ArgumentException($"{cue} has no sound", nameof(cue)));

    static AudioClip[] Variants(string name, params Sound[] recipes) =>
        [.. recipes.Select((recipe, i) => new AudioClip(name + (i + 1), recipe))];
}
