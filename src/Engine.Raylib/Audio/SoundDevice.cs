using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vornex.Engine.Audio;

namespace Vornex.Engine.Raylib.Audio;

using Raylib = Raylib_cs.Raylib;

/// <summary>Plays the mixer through the machine's sound device. A machine without one stays silent, which is no error.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    readonly Task<AudioStream?> _opening;

    /// <summary>Returns at once: finding a device can take longer than the rest of the start.</summary>
    public SoundDevice()
    {
        AudioMixer.HasOutput = true;
        _opening = Task.Run(Open);
    }

    public void Dispose()
    {
        if (_opening.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }

        AudioMixer.HasOutput = false;
    }

    static AudioStream? Open()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            AudioMixer.HasOutput = false;
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    // Looking for a card that is not there, ALSA would fill the terminal with its complaints.
    static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => AudioMixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
