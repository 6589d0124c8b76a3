/*
 * Works out a clip's position from the real clock, while the mixer sounds the same clip on its own
 * channel and reports nothing back. The position rests on an anchor, the place _position at the
 * moment _playedUntil, so a change of rate or looping must set a new anchor. Once handed a clip,
 * the mixer keeps reading Gains, Pitch and Loop from here.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It keeps time whether or not anything can be heard.</summary>
public sealed class AudioSource : Component
{
    const float WidestPan = 0.7f;

    [NotCopied] bool _isStarted;
    [NotCopied] float _playedUntil, _position, _oneShotsEnd;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
                StopClip();

            field = value;
        }
    }

    /// <summary>
    /// The right side is read first, so Position still uses the old value. Turning Loop off 5
    /// seconds into a 2-second clip at pitch 1 anchors at 1, and the clip ends a second later.
    /// </summary>
    public bool Loop { get; set => (_position, _playedUntil, field) = (Position, Time.RealTime, value); }
    public float Pitch { get; set => (_position, _playedUntil, field) = (Position, Time.RealTime, value); } = 1;
    public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on in silence.</summary>
    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard alike everywhere; 1 is panned and fades between the two distances.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 10;
    public float MaxDistance { get; set; } = 60;

    /// <summary>
    /// A started source has a clip, as Play checks for one and the Clip setter stops before it
    /// swaps.
    /// </summary>
    public bool IsPlaying => (_isStarted && Position < Clip!.Length) || Time.RealTime < _oneShotsEnd;

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get
        {
            if (!_isStarted)
                return 0;

            float played = _position + (Time.RealTime - _playedUntil) * Pitch;
            // A clip that ended before Loop was turned on has its anchor at or past the end, so it
            // stays ended instead of wrapping.
            return Loop && _position < Clip!.Length ? played % Clip.Length : played;
        }
    }

    public void Play()
    {
        StopClip();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        (_isStarted, _position, _playedUntil) = (true, 0, Time.RealTime);
        AudioMixer.Start(this, Clip, volume: 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !IsActiveAndEnabled)
            return;

        _oneShotsEnd = Math.Max(_oneShotsEnd, Time.RealTime + clip.Length / Pitch);
        AudioMixer.Start(this, clip, volume, isOneShot: true);
    }

    public void Stop()
    {
        (_isStarted, _oneShotsEnd) = (false, 0);
        AudioMixer.Stop(this, oneShotsToo: true);
    }

    internal (float Left, float Right) Gains()
    {
        float volume = Mute ? 0 : Volume;
        if (SpatialBlend <= 0 || AudioListener.Ear is not { } ear)
            return (volume, volume);

        var offset = Transform.Position - ear.Position;
        // At the default distances, 35 units away gives 0.5, which squared leaves a quarter of the
        // volume at full blend.
        float nearness = Mathf.InverseLerp(MaxDistance, MinDistance, offset.Magnitude);
        // Dividing by at least MinDistance avoids zero and makes a source that passes close by pan
        // gradually.
        float pan = Vector3.Dot(offset, ear.Right) / Math.Max(offset.Magnitude, MinDistance) * WidestPan * SpatialBlend;
        volume *= Mathf.Lerp(1, nearness * nearness, SpatialBlend);
        return (volume * Math.Min(1 - pan, 1), volume * Math.Min(1 + pan, 1));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    void StopClip()
    {
        if (_isStarted)
            AudioMixer.Stop(this, oneShotsToo: false);

        _isStarted = false;
    }
}
