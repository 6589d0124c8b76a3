/*
 * Builds in code the object that carries the audio manager: plain sources for music, ambience and
 * interface sounds, a template for each of the two positional pools, and the table of cues. The
 * static constructor registers the builder under the template path. Init later fills the pools and
 * the cue dictionary from the fields set here.
 */
using Vornex.Art.Sounds;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Audio;
using Vornex.Engine.Objects;

namespace Vornex.App.Audio;

public sealed partial class AudioManager
{
    // The listener rides high above the field, so all that is on screen lies within the first of these.
    const float FullVolumeDistance = 26;
    const float SilentDistance = 65;

    static AudioManager() => Templates.Register(TemplatePath, Template);

    static SceneObject Template()
    {
        var root = new SceneObject(nameof(AudioManager));
        var manager = root.AddComponent<AudioManager>();
        manager.musicSource = root.AddComponent<AudioSource>();
        manager.ambientSource = root.AddComponent(new AudioSource { Loop = true });
        manager.audioSource = root.AddComponent<AudioSource>();
        manager._oneShotTemplate = PooledSource("OneShotSound", loops: false);
        manager._loopedTemplate = PooledSource("LoopedSound", loops: true);
        var cues = Enum.GetValues<SoundType>().Where(cue => cue != SoundType.None);
        // One row per cue, because Init adds the rows with Dictionary.Add, which throws on a
        // repeated key.
        manager._data = [.. cues.Select(cue => new AudioData(cue, [Sounds.Of(cue)]))];
        return root;
    }

    /// <summary>
    /// The name is part of the key, so the one-shot and the looped template have different keys.
    /// </summary>
    static PooledBehaviour PooledSource(string name, bool loops) => Templates.Of((typeof(AudioManager), name), () =>
    {
        var root = new SceneObject(name);
        var source = root.AddComponent(new AudioSource { Loop = loops, SpatialBlend = 1 });
        (source.MinDistance, source.MaxDistance) = (FullVolumeDistance, SilentDistance);
        return root.AddComponent<PooledBehaviour>().SceneObject;
    }).GetComponent<PooledBehaviour>()!;
}
