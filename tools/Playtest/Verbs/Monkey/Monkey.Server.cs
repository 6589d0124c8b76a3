using Vornex.Engine.Maths;

namespace Vornex.Playtest;

// Now and then the server fails, drops the line, answers garbage or stalls; the errors that this makes the game log are announced.
sealed partial class Monkey
{
    const float AnnouncedForSeconds = 90;

    static readonly string[] FaultErrors =
    [
        "Error downloading", "Failed to download", "Error in critical request", "Failed to deserialize Response", "JsonReaderException",
        "JsonSerializationException", "Client received empty response", "Ping info1", "Empty result downloading", "TimedOut downloading",
        "PHPNetwork: ", "Failed non-critical request", "Failed download item", "GameBalance error",
        "The versioning names no hosts",
    ];

    IDisposable? _announcement;
    double _quietAt;
    int _faultedBefore;

    void UpsetServer()
    {
        var fault = (ServerFault)Rng.Range(0, Enum.GetValues<ServerFault>().Length);
        if (fault == ServerFault.Stall)
        {
            float seconds = Rng.Range(2f, 40f);
            Say($"stalls the server for {seconds:0} seconds");
            _faults.Stall(TimeSpan.FromSeconds(seconds));
        }
        else
        {
            int requests = Rng.Range(1, 4);
            Say($"arms {requests} × {fault}");
            _faults.Arm(fault, requests);
        }

        _announcement ??= _run.Provoke(FaultErrors);
        _quietAt = Now + AnnouncedForSeconds;
    }

    // What a fault makes the game log may come a while after it, once the retries have run out.
    void KeepQuietAboutFaults()
    {
        if (_faults.IsArmed || _faults.Faulted != _faultedBefore)
            _quietAt = Math.Max(_quietAt, Now + AnnouncedForSeconds);
        _faultedBefore = _faults.Faulted;

        if (_announcement is not null && Now >= _quietAt)
        {
            _announcement.Dispose();
            _announcement = null;
        }
    }
}
