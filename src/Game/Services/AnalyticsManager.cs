using System.Globalization;

namespace Vornex.Services;

/// <summary>
/// The game's analytics: what the player earns, buys and opens, the start-up time and videos left unfinished, sent as the layer's
/// events once the analytics vendor is ready. The names are in <c>content/sdk/README.md</c>.
/// </summary>
public sealed partial class AnalyticsManager : Singleton<AnalyticsManager>
{
    const float LongestReportedStartup = 60;

    static bool _isStartupReported;

    protected override void Init()
    {
        StartupManager.OnStartupCompleteEvent += OnStartupComplete;
        StartupManager.Restarting += OnRestarting;
        PHPNetwork.RewardReceived += OnRewardReceived;
        PHPNetwork.ProductBought += OnProductBought;
        PHPNetwork.ChestSlotOpened += OnChestSlotOpened;
        PHPNetwork.TankPartUpgraded += OnTankPartUpgraded;
    }

    protected override void DeInit()
    {
        StartupManager.OnStartupCompleteEvent -= OnStartupComplete;
        StartupManager.Restarting -= OnRestarting;
        PHPNetwork.RewardReceived -= OnRewardReceived;
        PHPNetwork.ProductBought -= OnProductBought;
        PHPNetwork.ChestSlotOpened -= OnChestSlotOpened;
        PHPNetwork.TankPartUpgraded -= OnTankPartUpgraded;
    }

    static void OnStartupComplete(float seconds)
    {
        if (_isStartupReported || seconds > LongestReportedStartup)
            return;

        _isStartupReported = true;
        Log.Info($"send statup time {seconds}");
        Send("startup_time", ("seconds", Number(seconds)));
    }

    // A video that was still on screen when the game went down was neither watched nor refused.
    static void OnRestarting()
    {
        if (!StartupManager.IsExponeaReady || !LocalConfig.IsAdVideoStarted)
            return;

        Send("ad_view", ("result", "exit"), ("source", LocalConfig.LastAdVideoSource ?? ""), ("location", LocalConfig.LastAdLocation ?? ""));
        LocalConfig.IsAdVideoStarted = false;
    }

    static void OnRewardReceived(User user, Reward reward) => Send("reward", ("reason", reward.Reason ?? ""));

    static void OnProductBought(User user, MobileIapManager.Product product, Reward reward) =>
        Send("purchase", ("product", product.Id), ("price", Number((float)product.LocalizedPrice)));

    static void OnChestSlotOpened(ChestSlotType slot, ChestType chest, int gems) =>
        Send("chest_opened", ("chest", chest.ToString()), ("gems", Number(gems)));

    static void OnTankPartUpgraded(User user, TankPartType part) => Send("part_upgraded", ("part", part.ToString()));

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    static void Send(string name, params (string Key, string Value)[] parameters)
    {
        if (!StartupManager.IsExponeaReady || !LocalConfig.IsAnalyticsEnabled)
            return;

        Zelcore.LogEvent(name, parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.Value));
    }
}
