namespace Vornex.Engine.Audio;

/// <summary>Mixes what the sources play into the stereo stream that the sound device pulls from its own thread.</summary>
static class AudioMixer
{
    const float Ceiling = 0.95f;
    const float Recovery = 0.0001f;

    static readonly MixerChannel[] Channels = new MixerChannel[96];
    static readonly Lock Gate = new();
    static float _limiter = 1;

    /// <summary>Without an output nothing is rendered or mixed.</summary>
    public static bool HasOutput
    {
        get;
        set
        {
            lock (Gate)
            {
                field = value;
                Array.Clear(Channels);
            }
        }
    }

    public static bool IsPaused { get; set; }

    /// <summary>With every channel busy, one more sound would not be heard anyway, and is dropped.</summary>
    public static void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        if (!HasOutput)
            return;

        clip.Preload();
        lock (Gate)
        {
            int free = Array.FindIndex(Channels, static channel => !channel.IsBusy);
            if (free < 0)
                return;

            Channels[free] = new MixerChannel(source, clip, volume, isOneShot);
            Channels[free].Follow();
        }
    }

    public static void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (Gate)
        {
            foreach (ref var channel in InUse())
                channel.StopIfOf(source, oneShotsToo);
        }
    }

    public static void FollowSources()
    {
        lock (Gate)
        {
            foreach (ref var channel in InUse())
            {
                if (channel.IsBusy)
                    channel.Follow();
            }
        }
    }

    /// <summary>Fills a buffer of alternating left and right samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (ref var channel in InUse())
            {
                if (channel.IsBusy)
                    channel.AddTo(stereo);
            }
        }

        // A paused game is silent, but its sounds keep pace with the real clock as their sources do.
        if (IsPaused)
            stereo.Clear();

        Limit(stereo);
    }

    static Span<MixerChannel> InUse() => HasOutput ? Channels : [];

    static void Limit(Span<float> stereo)
    {
        foreach (ref float sample in stereo)
        {
            _limiter = Math.Min(_limiter + (1 - _limiter) * Recovery, Ceiling / Math.Abs(sample));
            sample *= _limiter;
        }
    }
}
