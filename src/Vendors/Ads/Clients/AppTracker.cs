using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>
/// Leadbolt's library, which names its two kinds of ad by placement: "inapp" for the interstitial and "video" for the rewarded video.
/// Its callbacks come through the receiver component that the game puts in its scene.
/// </summary>
public static class AppTracker
{
    const string Vendor = "Leadbolt";

    static readonly Dictionary<string, AdSlot> Modules = [];
    static readonly HashSet<string> ShowingOnLoad = [];

    public static event Action<bool>? onMediaFinishedEvent;
    public static event Action<string>? onModuleCachedEvent, onModuleClosedEvent, onModuleLoadedEvent;

    /// <summary>The placement, the error, and whether it was a load into the cache.</summary>
    public static event Action<string, string, bool>? onModuleFailedEvent;

    /// <summary>Starts afresh: whatever an earlier session loaded is dropped.</summary>
    public static void startSession(string apiKey)
    {
        AdNetwork.Tell(Vendor, "startSession");
        foreach (var slot in Modules.Values)
            slot.Discard();
        Modules.Clear();
        ShowingOnLoad.Clear();
    }

    public static void loadModuleToCache(string placement) => Module(placement)?.Load();

    /// <summary>Shows what the cache holds; with nothing there, loads one first and shows it once it has come.</summary>
    public static void loadModule(string placement)
    {
        if (Module(placement) is not { } slot)
            return;

        if (slot.IsReady)
            slot.Show();
        else
        {
            ShowingOnLoad.Add(placement);
            slot.Load();
        }
    }

    static AdSlot? Module(string placement)
    {
        if (Modules.TryGetValue(placement, out var known))
            return known;

        AdFormat? format = placement switch { "inapp" => AdFormat.Interstitial, "video" => AdFormat.Video, _ => null };
        if (format is not { } kind)
        {
            AdNetwork.After(0, () => onModuleFailedEvent?.Invoke(placement, "unknown placement", true));
            return null;
        }

        bool completed = false;
        AdSlot? module = null;
        return module = Modules[placement] = new(Vendor, kind)
        {
            // A load of the show's own is no load into the cache: it is shown rather than reported cached.
            Loaded = () =>
            {
                if (ShowingOnLoad.Remove(placement))
                    module!.Show();
                else
                    onModuleCachedEvent?.Invoke(placement);
            },
            LoadFailed = error => onModuleFailedEvent?.Invoke(placement, error.ToString(), !ShowingOnLoad.Remove(placement)),
            ShowFailed = error => onModuleFailedEvent?.Invoke(placement, error.ToString(), false),
            Opened = () =>
            {
                completed = false;
                onModuleLoadedEvent?.Invoke(placement);
            },
            Completed = () =>
            {
                completed = true;
                onMediaFinishedEvent?.Invoke(true);
            },
            Closed = _ =>
            {
                if (kind == AdFormat.Video && !completed)
                    onMediaFinishedEvent?.Invoke(false);
                onModuleClosedEvent?.Invoke(placement);
            },
        };
    }
}

/// <summary>Where the library's native side would deliver its callbacks.</summary>
public sealed class AppTrackerReceiver : Component
{
    public const string ObjectName = "AppTrackerAndroid";
}
