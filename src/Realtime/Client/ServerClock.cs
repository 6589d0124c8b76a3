namespace Vornex.Realtime.Client;

using Relay = Relay.Relay;

/// <summary>The relay's time and the round trip to it, from the best of the last few pings: a delay only ever adds.</summary>
sealed class ServerClock(TimeProvider clock)
{
    const int Window = 3;

    readonly (double RoundTrip, double Offset)[] _samples = new (double, double)[Window];
    readonly long _origin = clock.GetTimestamp();
    (double RoundTrip, double Offset) _best;
    int _sampleCount;
    long _latest;

    public bool IsSettled => _sampleCount >= Window;
    public int Ping => Math.Max(1, (int)Math.Round(_best.RoundTrip));

    /// <summary>In milliseconds; 0 until the first answer. It never runs backwards.</summary>
    public long Now => _sampleCount == 0 ? 0 : _latest = Math.Max(_latest, (long)(Local(clock.GetTimestamp()) + _best.Offset));

    public static double ToSeconds(long milliseconds) => (uint)milliseconds / 1000.0;

    public double Local(long timestamp) => clock.GetElapsedTime(_origin, timestamp).TotalMilliseconds;

    /// <summary>Runs on without a relay, as if one had just started.</summary>
    public void StartAlone() => AddSample(clock.GetTimestamp(), Relay.StartTime, clock.GetTimestamp());

    public void AddSample(long sentAt, long relayTime, long answeredAt)
    {
        double roundTrip = Local(answeredAt) - Local(sentAt);
        _best = _samples[_sampleCount++ % Window] = (roundTrip, relayTime + roundTrip / 2 - Local(answeredAt));
        foreach (var sample in _samples.AsSpan(0, Math.Min(_sampleCount, Window)))
        {
            if (sample.RoundTrip < _best.RoundTrip)
                _best = sample;
        }
    }
}
