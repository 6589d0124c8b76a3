using Zel.Engagement;

namespace Zel.Core;

// TODO: the services layer's facade.
public sealed partial class Zelcore
{
    public static event Action ZelcoreIsReadyEvent = delegate { };

    // TODO: start the layer once, and report ready when its configuration has loaded.
    public static void StartZelcore()
    {
        ZelcoreIsReadyEvent();
        Exponea.ReportReady();
    }

    public static void InitAdProviders() { }
    public static void ShowLeaderboard(string id) { }
}
