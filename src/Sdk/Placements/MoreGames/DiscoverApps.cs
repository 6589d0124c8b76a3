using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors;
using Vornex.Vendors.Promo;

namespace Zel.Placements;

/// <summary>
/// Starts the maker's app-discovery plug-in and logs what it reports. Nothing creates it: a scene carries it, on an object named
/// "DiscoverApps", which is where the plug-in sends its findings.
/// </summary>
public sealed class DiscoverApps : Component
{
    public static DiscoverAppsPlugin? discoverAppsPlugin;

    protected override void Start() => init();

    /// <exception cref="DeviceException">When the plug-in cannot be reached; the caller sees it.</exception>
    public static void init()
    {
        Log.Info("DiscoverApps before getting instance");
        discoverAppsPlugin = DiscoverAppsPlugin.instance();
        discoverAppsPlugin?.init();
    }

    public void installedApps(string text) => Log.Info("Received appData: " + text);
}
