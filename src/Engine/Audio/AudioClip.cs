using Vornex.Engine.Audio.Synth;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Audio;

/// <summary>A mono sound. Its samples are rendered in the background when it is first heard, and never without a sound device.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    readonly Lazy<Sound> _recipe;
    Task<short[]>? _rendering;

    public AudioClip(string name, Sound recipe) : this(name, () => recipe) { }

    /// <summary>For long tables of clips: not even the recipe is written out until the clip is needed.</summary>
    public AudioClip(string name, Func<Sound> recipe) => (Name, _recipe) = (name, new Lazy<Sound>(recipe));

    /// <summary>In seconds.</summary>
    public float Length => _recipe.Value.Seconds;

    /// <summary>Whether the clip's end runs into its beginning.</summary>
    public bool IsSeamless => _recipe.Value.IsLoop;

    internal short[]? Samples => _rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Writes out the recipe now, as a loading screen does for the sounds of what follows, rather than at the first play.</summary>
    public void PrepareRecipe() => _ = _recipe.Value;

    /// <summary>Starts rendering ahead of need, so that a long piece can begin on time.</summary>
    public void Preload()
    {
        if (AudioMixer.HasOutput)
            _ = Rendering();
    }

    /// <summary>Waits for the samples.</summary>
    public ReadOnlySpan<short> Render() => Rendering().GetAwaiter().GetResult();

    public void WriteWav(Stream target)
    {
        const short Pcm = 1, Mono = 1, BytesPerSample = sizeof(short);
        const int FormatSize = 16, HeaderSize = 36;
        var samples = Render();
        using var wav = new BinaryWriter(target, System.Text.Encoding.ASCII, leaveOpen: true);
        wav.Write("RIFF"u8);
        wav.Write(HeaderSize + samples.Length * BytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatSize);
        wav.Write(Pcm);
        wav.Write(Mono);
        wav.Write(SampleRate);
        wav.Write(SampleRate * BytesPerSample);
        wav.Write(BytesPerSample);
        wav.Write((short)(8 * BytesPerSample));
        wav.Write("data"u8);
        wav.Write(samples.Length * BytesPerSample);
        foreach (short sample in samples)
            wav.Write(sample);
    }

    Task<short[]> Rendering() => _rendering ??= Task.Run(() => Synthesiser.Render(_recipe.Value));
}
