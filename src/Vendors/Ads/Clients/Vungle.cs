using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>How a Vungle ad went, as its end reports it.</summary>
public sealed record AdFinishedEventArgs(bool IsCompletedView, bool WasCallToActionClicked, double TimeWatched, double TotalDuration);

/// <summary>Vungle's videos, which the library keeps loaded by itself once it has been started.</summary>
public static class Vungle
{
    const string Vendor = "Vungle";

    static AdSlot? _video;
    static bool _isCompleted;
    static float _openedAt;

    public static event Action? onAdStartedEvent;
    public static event Action<AdFinishedEventArgs>? onAdFinishedEvent;
    public static event Action<bool>? adPlayableEvent;

    /// <summary>Starts afresh: whatever an earlier start loaded is dropped.</summary>
    public static void init(string androidAppId, string iosAppId, string windowsAppId)
    {
        AdNetwork.Tell(Vendor, "init");
        _video?.Discard();
        _video = new(Vendor, AdFormat.Video)
        {
            Loaded = () => adPlayableEvent?.Invoke(true),
            Expired = () => adPlayableEvent?.Invoke(false),
            Opened = () =>
            {
                (_isCompleted, _openedAt) = (false, Time.RealTime);
                onAdStartedEvent?.Invoke();
            },
            Completed = () => _isCompleted = true,
            Clicked = () => AdNetwork.Tell(Vendor, "clicked"),
            ShowFailed = _ => Finish(played: false),
            Closed = _ => Finish(played: true),
        };
        _video.KeepLoaded();
    }

    public static bool isAdvertAvailable() => _video?.IsReady ?? false;

    public static void playAdWithOptions(Dictionary<string, object> options)
    {
        AdNetwork.Tell(Vendor, $"play {string.Join(' ', options.Select(option => $"{option.Key}={option.Value}"))}");
        _video?.Show();
    }

    // An ad that never started has watched nothing of nothing.
    static void Finish(bool played)
    {
        double watched = played ? Time.RealTime - _openedAt : 0;
        onAdFinishedEvent?.Invoke(new(played && _isCompleted, false, watched, played ? Math.Max(watched, 1) : 0));
    }
}

/// <summary>Where the library's native side would deliver its callbacks.</summary>
public sealed class VungleManager : Component
{
}
