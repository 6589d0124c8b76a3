using System.Globalization;
using Vornex.App.Startup;
using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Realtime.Client;
using Vornex.Session.Monitor;
using Vornex.Ui.Battle.Play;
using Zel;
using Zel.Core;
using Zel.Engagement;

namespace Vornex.Services;

/// <summary>
/// The game's analytics: the player's parameters, which the vendor waits for before it sends anything, and what the player earns,
/// buys and opens, the start-up time, the training's steps and its end, each match from its preparation to its statistics, the match
/// connection's kicks and forced master changes, the windows and the shop's groups and cards, and the rewarded videos, also those
/// left unfinished. The names are in <c>content/sdk/README.md</c>.
/// </summary>
public sealed partial class AnalyticsManager : Singleton<AnalyticsManager>
{
    const float LongestReportedStartup = 60;

    static bool _isStartupReported;
    static int _identifiedPlayer;

    protected override void Init()
    {
        WhileInstance.Listen<ZelAction>(
            h => Exponea.UpdateExponeaParametersEvent += h, h => Exponea.UpdateExponeaParametersEvent -= h, PushParameters);
        WhileInstance.Listen<ZelAction>(h => Exponea.ExponeaReadyEvent += h, h => Exponea.ExponeaReadyEvent -= h, IdentifyPlayer);
        WhileInstance.Listen(
            h => StartupManager.OnStartupCompleteEvent += h, h => StartupManager.OnStartupCompleteEvent -= h, OnStartupComplete);
        WhileInstance.Listen(h => StartupManager.Restarting += h, h => StartupManager.Restarting -= h, OnRestarting);
        WhileInstance.Listen(
            h => PHPNetwork.RewardReceived += h, h => PHPNetwork.RewardReceived -= h, OnRewardReceived);
        WhileInstance.Listen(
            h => PHPNetwork.ProductBought += h, h => PHPNetwork.ProductBought -= h, OnProductBought);
        WhileInstance.Listen(
            h => PHPNetwork.ChestSlotOpened += h, h => PHPNetwork.ChestSlotOpened -= h, OnChestSlotOpened);
        WhileInstance.Listen(
            h => PHPNetwork.ChestSlotOpenStarted += h, h => PHPNetwork.ChestSlotOpenStarted -= h, OnChestSlotOpenStarted);
        WhileInstance.Listen(
            h => PHPNetwork.DailyDealBought += h, h => PHPNetwork.DailyDealBought -= h, OnDailyDealBought);
        WhileInstance.Listen(
            h => PHPNetwork.QuestRewardTaken += h, h => PHPNetwork.QuestRewardTaken -= h, OnQuestRewardTaken);
        WhileInstance.Listen(
            h => PHPNetwork.TankPartUpgraded += h, h => PHPNetwork.TankPartUpgraded -= h, OnTankPartUpgraded);
        WhileInstance.Listen(
            h => PHPNetwork.ChestSlotAdsTimeSkipped += h, h => PHPNetwork.ChestSlotAdsTimeSkipped -= h, OnChestSlotAdsTimeSkipped);
        WhileInstance.Listen(h => PHPNetwork.AdsChestOpened += h, h => PHPNetwork.AdsChestOpened -= h, OnAdsChestOpened);
        WhileInstance.Listen(
            h => PHPNetwork.BeforeUserRestored += h, h => PHPNetwork.BeforeUserRestored -= h, OnBeforeUserRestored);
        WhileInstance.Listen(
            h => PHPNetwork.AfterUserRestored += h, h => PHPNetwork.AfterUserRestored -= h, OnAfterUserRestored);
        WhileInstance.Listen(h => PHPNetwork.QuestReplaced += h, h => PHPNetwork.QuestReplaced -= h, OnQuestReplaced);
        WhileInstance.Listen(h => PHPNetwork.EquipChanged += h, h => PHPNetwork.EquipChanged -= h, OnEquipChanged);
        WhileInstance.Listen(h => Quest.ProgressChanged += h, h => Quest.ProgressChanged -= h, OnQuestProgressed);
        WhileInstance.Listen(h => GameWindow.ShowTutorialEndUI += h, h => GameWindow.ShowTutorialEndUI -= h, OnTutorialBasicEnded);
        WhileInstance.Listen(
            h => PlayerConnectionMonitor.PlayerDisconnectedOnTimeout += h, h => PlayerConnectionMonitor.PlayerDisconnectedOnTimeout -= h,
            OnPlayerKicked);
        WhileInstance.Listen(
            h => PlayerConnectionMonitor.MasterSwitchForced += h, h => PlayerConnectionMonitor.MasterSwitchForced -= h,
            OnMasterSwitchForced);
        ListenToMatch();
        ListenToScreens();
        ListenToVideos();

        // Nothing is sent until the vendor has had the parameters once.
        PushParameters();
    }

    static void PushParameters()
    {
        var user = User.Current;
        Exponea.UpdateExponeaParemeters(new Dictionary<string, object>
        {
            ["device_id"] = PHPNetwork.DeviceId,
            ["user_id"] = user.UsrId,
            ["level"] = user.Level,
            ["league"] = user.League,
            ["trophies"] = user.Trophies,
            ["coins"] = user.Coins,
            ["gems"] = user.Gems,
        });
    }

    // The vendor files what follows under the player: at once when it is ready, and again before an event once another account is on.
    static void IdentifyPlayer()
    {
        var user = User.Current;
        if (!LocalConfig.IsAnalyticsEnabled || !user.IsValid || user.UsrId == _identifiedPlayer)
            return;

        _identifiedPlayer = user.UsrId;
        Exponea.Identify(user.UsrId.ToString(CultureInfo.InvariantCulture));
    }

    static void OnStartupComplete(float seconds)
    {
        if (_isStartupReported || seconds > LongestReportedStartup)
            return;

        _isStartupReported = true;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"send statup time {seconds}"));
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

    static void OnRewardReceived(User user, Reward reward)
    {
        Send("reward", ("reason", reward.Reason ?? ""), ("source", reward.Source.ToString()), ("source_id", reward.SourceId ?? ""));
        Attribute("reward", ("reason", reward.Reason ?? ""));
    }

    static void OnProductBought(User user, MobileIapManager.Product product, Reward reward)
    {
        (string, string)[] values = [("product", product.Id), ("price", Number((float)product.LocalizedPrice))];
        Send("purchase", values);
        Attribute("purchase", values);
    }

    static void OnChestSlotOpenStarted(ChestSlotType slot, ChestType chest) => Send("chest_unlock_started", ("chest", chest.ToString()));

    // The slot's next chest counts its own videos.
    static void OnChestSlotOpened(ChestSlotType slot, ChestType chest, int gems)
    {
        int speedUps = LocalConfig.GetChestAdSpeedUps(slot);
        LocalConfig.SetChestAdSpeedUps(slot, 0);
        Send("chest_opened", ("chest", chest.ToString()), ("gems", Number(gems)), ("speed_ups", Number(speedUps)));
        // Gems spent on a chest are the one payment in the game's own money that the backend client reports with its price.
        if (gems > 0)
            Attribute("virtual_payment", ("chest", chest.ToString()), ("gems", Number(gems)));
    }

    static void OnDailyDealBought(DailyDeal deal, Reward reward) => Send("daily_deal", ("deal", deal.Type.ToString()));

    static void OnQuestRewardTaken(Quest quest, Reward reward) => Send("quest_reward", ("reason", reward.Reason ?? ""));

    // The template says what the quest asks for and how hard it is.
    static void OnQuestProgressed(Quest quest, int previous, int count)
    {
        var template = QuestSettings.Data.GetValueOrDefault(quest.SettingsId);
        Send("quest_progress", ("quest", Number(quest.SettingsId)), ("type", template?.Type.ToString() ?? ""),
            ("tier", Number(template?.Tier ?? 0)), ("count", Number(count)), ("required", Number(quest.CountRequired)));
    }

    static void OnTankPartUpgraded(User user, TankPartType part) => Send("part_upgraded", ("part", part.ToString()));

    // Counted on the device, so that a restart between two videos on one chest loses none of them.
    static void OnChestSlotAdsTimeSkipped(ChestSlotType slot, ChestType chest)
    {
        int speedUps = LocalConfig.GetChestAdSpeedUps(slot) + 1;
        LocalConfig.SetChestAdSpeedUps(slot, speedUps);
        Send("chest_time_skipped", ("chest", chest.ToString()), ("speed_ups", Number(speedUps)));
    }

    static void OnAdsChestOpened(Reward reward) => Send("ads_chest_opened", ("reason", reward.Reason ?? ""));

    // The first is filed under the account that is left, the second under the one that is taken.
    static void OnBeforeUserRestored(int oldId, int newId) => Send("account_restoring", Accounts(oldId, newId));

    static void OnAfterUserRestored(int oldId, int newId) => Send("account_restored", Accounts(oldId, newId));

    static void OnQuestReplaced(Quest quest) => Send("quest_replaced", ("quest", Number(quest.SettingsId)));

    static void OnEquipChanged(TankPartClass kind, TankPartType part, TankPartType previous) =>
        Send("part_equipped", ("class", kind.ToString()), ("part", part.ToString()), ("previous", previous.ToString()));

    static void OnTutorialBasicEnded() => Send("tutorial_basic_ended");

    // Filed by the master client that kicked the silent player.
    static void OnPlayerKicked(RoomPlayer player) => Send("player_kicked", ("user_id", player.UserId));

    static void OnMasterSwitchForced(string reason) => Send("master_switch_forced", ("reason", reason));

    static (string, string)[] Accounts(int oldId, int newId) => [("old_user_id", Number(oldId)), ("new_user_id", Number(newId))];

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The attribution service hears the rewards, the training and what is paid for, in either money: one value as it stands, more as a map.
    static void Attribute(string name, params (string Key, string Value)[] values)
    {
        if (!LocalConfig.IsAnalyticsEnabled)
            return;

        if (values.Length == 1)
            AppsFlyerProvider.LogEvent(name, values[0].Value);
        else
            AppsFlyerProvider.LogEvent(name, values.ToDictionary(value => value.Key, value => value.Value));
    }

    static void Send(string name, params (string Key, string Value)[] values)
    {
        if (!StartupManager.IsExponeaReady || !LocalConfig.IsAnalyticsEnabled)
            return;

        IdentifyPlayer();
        Exponea.TrackEvent(name, values.ToDictionary(value => value.Key, value => (object)value.Value));
    }
}
