using Vornex.Ui.Garage;

namespace Vornex.Playtest;

/// <summary>What a player does in the shop. Each step starts and ends in the shop unless it says otherwise.</summary>
static class ShopSteps
{
    /// <summary>The store is not ready on this device, so the shop says so each time it fills its store groups.</summary>
    public static void ExpectStoreWaiting(this Run run) => run.Provoke(StoreNotReady);

    const string StoreNotReady = "Open shop with iap init error";
}
