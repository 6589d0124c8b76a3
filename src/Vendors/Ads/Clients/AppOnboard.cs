/*
 * Keeps one video slot per zone and turns its callbacks into the library's events. Initialize asks
 * the network first; only when that succeeds are the zones made and their downloads started.
 * ZoneOf makes a zone the first time it is needed, and the zone then stays. During an experience
 * the zone notes whether the end was reached and the store visited, and reports both when the ad
 * closes.
 */
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>Interactive presentations, which it downloads into their zones by itself. There is one library for the app.</summary>
public sealed class AppOnboard
{
    const string Vendor = "AppOnboard";

    static AppOnboard? _instance;

    readonly Dictionary<string, Zone> _zones = [];

    public static AppOnboard Instance => _instance ??= new();

    /// <summary>Whether the player reached the end, and whether the store was visited.</summary>
    public event Action<bool, bool>? ExperienceCompleted;

    /// <summary>The presentation, the error, and whether it will never download.</summary>
    public event Action<string, string, bool>? PresentationDownloadFailed;

    public event Action? ExperienceBegan, PlaylistsUpdated;
    public event Action<string>? PresentationReadyInZone, ErrorUpdatingPlaylists, PresentationScheduledForDownloading, PresentationBeganDownloading;

    public void Initialize(string appId, string[] zoneIds)
    {
        AdNetwork.Tell(Vendor, $"initialize {zoneIds.Length} zones");
        // PlaylistsUpdated is raised before the first download, so listeners hear it ahead of any
        // zone's events. If the request fails, no zone is downloaded and this method does not ask
        // again.
        AdNetwork.Ask(() =>
        {
            PlaylistsUpdated?.Invoke();
            foreach (string zoneId in zoneIds)
                ZoneOf(zoneId).Download();
        }, () => ErrorUpdatingPlaylists?.Invoke("No connection"));
    }

    /// <summary>
    /// Looks the zone up without ZoneOf, so asking about an unknown zone answers false and does not
    /// create it.
    /// </summary>
    public bool IsZoneReady(string zoneId) => _zones.TryGetValue(zoneId, out var zone) && zone.Slot.IsReady;

    /// <summary>
    /// An unknown zone is made here, with its handlers in place, but its Download has not been
    /// called.
    /// </summary>
    public void ShowPresentation(string zoneId) => ZoneOf(zoneId).Slot.Show();

    Zone ZoneOf(string zoneId) => _zones.GetValueOrDefault(zoneId) ?? (_zones[zoneId] = new(this, zoneId));

    sealed class Zone
    {
        readonly AppOnboard _library;
        readonly string _id;
        int _presentations;
        /// <summary>
        /// Cleared on each opening, because the zone outlives the ad: after a run reported as
        /// (true, true), one closed early with no click reports (false, false).
        /// </summary>
        bool _hasReachedEnd, _hasVisitedStore;

        public Zone(AppOnboard library, string id)
        {
            (_library, _id) = (library, id);
            // Failures to load and to show both go out as PresentationDownloadFailed, with false
            // as the last value, so none is reported as permanent.
            Slot = new(Vendor, AdFormat.Video)
            {
                Loaded = () => _library.PresentationReadyInZone?.Invoke(_id),
                LoadFailed = error => _library.PresentationDownloadFailed?.Invoke(Presentation, error.ToString(), false),
                ShowFailed = error => _library.PresentationDownloadFailed?.Invoke(Presentation, error.ToString(), false),
                Opened = () =>
                {
                    (_hasReachedEnd, _hasVisitedStore) = (false, false);
                    _library.ExperienceBegan?.Invoke();
                },
                Completed = () => _hasReachedEnd = true,
                Clicked = () => _hasVisitedStore = true,
                Closed = _ => _library.ExperienceCompleted?.Invoke(_hasReachedEnd, _hasVisitedStore),
            };
        }

        public AdSlot Slot { get; }

        /// <summary>
        /// The zone's id and its count of Download calls: the first download in zone "main" is
        /// "main-1", and a zone that was only shown gives "main-0".
        /// </summary>
        string Presentation => $"{_id}-{_presentations}";

        public void Download()
        {
            // Counted first, so that both events below carry the new name.
            _presentations++;
            _library.PresentationScheduledForDownloading?.Invoke(Presentation);
            _library.PresentationBeganDownloading?.Invoke(Presentation);
            Slot.KeepLoaded();
        }
    }
}
