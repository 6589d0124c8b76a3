namespace Vornex.Engine.Audio;

/// <summary>One clip being heard. The main thread steers it and the device's thread reads it, both under the mixer's lock.</summary>
struct MixerChannel(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    // Gains ease to their targets in a few milliseconds, so that starting, stopping and muting never click.
    const float Easing = 0.008f;
    const float Inaudible = 1e-4f;

    // A short sound waits for its samples; a long one keeps time instead, since what follows it will start on time.
    const float LongestWaitingClip = 4;

    (float Left, float Right) _gain, _target;
    double _cursor;
    float _pitch;
    bool _loops, _isStopping;

    public bool IsBusy { get; private set; } = true;

    public void Follow()
    {
        if (_isStopping)
            return;

        var (left, right) = source.Gains();
        (_target, _pitch, _loops) = ((left * volume, right * volume), Math.Max(source.Pitch, 0), source.Loop && !isOneShot);
        if (_cursor == 0 && !clip.IsSeamless)
            _gain = _target;
    }

    public void StopIfOf(AudioSource stopped, bool oneShotsToo)
    {
        if (ReferenceEquals(source, stopped) && (oneShotsToo || !isOneShot))
            (_isStopping, _target) = (true, default);
    }

    public void AddTo(Span<float> stereo)
    {
        bool isSilent = _gain.Left + _gain.Right + _target.Left + _target.Right < Inaudible;
        var samples = clip.Samples;
        if (_isStopping && (isSilent || samples is null))
            IsBusy = false;
        else if (samples is not null && !isSilent)
            Add(samples, stereo);
        else if (samples is not null || clip.Length > LongestWaitingClip)
            Skip(stereo.Length / 2);
    }

    void Add(short[] samples, Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length && Wrap(samples.Length); i += 2)
        {
            int at = (int)_cursor;
            float sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(_cursor - at)) / short.MaxValue;
            stereo[i] += sample * (_gain.Left += (_target.Left - _gain.Left) * Easing);
            stereo[i + 1] += sample * (_gain.Right += (_target.Right - _gain.Right) * Easing);
            _cursor += _pitch;
        }
    }

    void Skip(int frames)
    {
        (_cursor, _gain) = (_cursor + frames * _pitch, default);
        Wrap(clip.Length * AudioClip.SampleRate);
    }

    bool Wrap(double length)
    {
        if (_cursor < length)
            return true;

        if (_loops)
            _cursor %= length;
        else
            IsBusy = false;

        return _loops;
    }
}
