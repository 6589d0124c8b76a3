/*
 * Keeps a group of settings in public fields and collections, which callers change freely and then
 * store with Save. The static constructor loads them by Reload before the first use of the class,
 * and a change of user loads them again if the previous user was not valid. Reload and Save must
 * cover the same keys in the same encoding, or a setting is lost between them. Save ends by
 * flushing Preferences, which also covers values that the directly stored properties have set.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Clock;
using Vornex.Engine.Storage;
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Realtime.Wire;

namespace Vornex.Model.Settings;

/// <summary>
/// The settings of this device. Most read and write the preferences directly; those of this file are held in memory between
/// <see cref="Reload"/> and <see cref="Save"/>.
/// </summary>
public static partial class LocalConfig
{
    /// <summary>
    /// Static field initializers run before this body, so the collections exist when Reload fills
    /// them. An exception escaping from here would leave the whole class unusable for the rest of
    /// the process.
    /// </summary>
    static LocalConfig()
    {
        Reload();
        User.CurrentChanged += User_CurrentChanged;
    }

    public static DebugType DebugSafeFilter;
    public static NetworkMode GameNetworkMode;

    /// <summary>
    /// Null means that nothing is forced; Reload gives it for an absent or unreadable value.
    /// </summary>
    public static TankPartType? ForcedBotTurret;
    public static TankPartType? ForcedBotChassis;
    public static TankPartType? ForcedBotCommander;
    public static BotType? ForcedBotType;
    public static BotCharacterType? ForcedBotCharacterType;
    public static BattleType? ForcedBattleType;
    public static BattleScene? ForcedBattleScene;
    public static RealtimeRegion PhotonRegion;

    /// <summary>
    /// The collections are readonly because Reload refills them in place; callers change their
    /// contents, not the reference.
    /// </summary>
    public static readonly List<int> LastAnalyticsQuests = [];
    public static readonly List<string> FakeTransactions = [];

    /// <summary>An owned part's id, and its card count when the player last looked at it.</summary>
    public static readonly Dictionary<int, int> ViewedPartCounts = [];

    public static readonly List<int> ViewedQuests = [];
    public static readonly List<int> LastGemPacks = [];
    public static DateTime ShopBundlesEndDate;

    /// <summary>
    /// Overwrites what is in memory, so changes made since the last Save are dropped.
    /// </summary>
    public static void Reload()
    {
        Refill(FakeTransactions, Keys.FakeTransactions);
        // The map needs its own parser, since the shorter Refill reads only lists.
        Refill(ViewedPartCounts, Keys.ViewedPartCounts, JsonMap.Deserialize<int, int>);
        Refill(ViewedQuests, Keys.ViewedQuests);
        Refill(LastGemPacks, Keys.LastGemPacks);
        Refill(LastAnalyticsQuests, Keys.LastAnalyticsQuests);
        // An absent or unreadable date becomes the current local time, and the next Save stores
        // that moment.
        ShopBundlesEndDate = GetDateTimeValue(Keys.ShopBundlesEndDate, Time.LocalNow);
        DebugSafeFilter = (DebugType)Preferences.GetInt(Keys.DebugSafeFilter);

        // The type argument is spelled out because a bare null gives the compiler nothing to infer
        // it from.
        ForcedBattleScene = GetEnumValue<BattleScene?>(Keys.ForcedBattleScene, null);
        ForcedBattleType = GetEnumValue<BattleType?>(Keys.ForcedBattleType, null);
        ForcedBotTurret = GetEnumValue<TankPartType?>(Keys.ForcedBotTurret, null);
        ForcedBotChassis = GetEnumValue<TankPartType?>(Keys.ForcedBotChassis, null);
        ForcedBotCommander = GetEnumValue<TankPartType?>(Keys.ForcedBotCommander, null);
        ForcedBotType = GetEnumValue<BotType?>(Keys.ForcedBotType, null);
        ForcedBotCharacterType = GetEnumValue<BotCharacterType?>(Keys.ForcedBotCharacterType, null);
        GameNetworkMode = GetEnumValue(Keys.GameNetworkMode, NetworkMode.Online);
        PhotonRegion = GetEnumValue(Keys.PhotonRegion, RealtimeRegion.none);
    }

    public static void Save()
    {
        Preferences.SetInt(Keys.DebugSafeFilter, (int)DebugSafeFilter);
        // An empty list removes its key, while the collections below are written even when empty.
        SetOrDelete(Keys.FakeTransactions, FakeTransactions.Count > 0 ? GameJson.Serialize(FakeTransactions) : null);
        Preferences.SetString(Keys.ViewedPartCounts, GameJson.Serialize(ViewedPartCounts));
        Preferences.SetString(Keys.ViewedQuests, GameJson.Serialize(ViewedQuests));
        Preferences.SetString(Keys.LastGemPacks, GameJson.Serialize(LastGemPacks));
        Preferences.SetString(Keys.LastAnalyticsQuests, GameJson.Serialize(LastAnalyticsQuests));
        SetDateTimeValue(Keys.ShopBundlesEndDate, ShopBundlesEndDate);

        // For these three a null deletes the key; SetEnumValue below passes the null on to
        // SetString instead.
        SetOrDelete(Keys.ForcedBotTurret, NameOrNull(ForcedBotTurret));
        SetOrDelete(Keys.ForcedBotChassis, NameOrNull(ForcedBotChassis));
        SetOrDelete(Keys.ForcedBotCommander, NameOrNull(ForcedBotCommander));
        SetEnumValue(Keys.ForcedBotType, ForcedBotType);
        SetEnumValue(Keys.ForcedBotCharacterType, ForcedBotCharacterType);
        SetEnumValue(Keys.ForcedBattleScene, ForcedBattleScene);
        SetEnumValue(Keys.ForcedBattleType, ForcedBattleType);
        SetEnumValue(Keys.GameNetworkMode, GameNetworkMode);
        SetEnumValue(Keys.PhotonRegion, PhotonRegion);
        Preferences.Save();
    }

    /// <summary>Deletes every preference, the services layer's too.</summary>
    public static void ResetToInitial()
    {
        // Reload must follow the deletion: otherwise the old values would stay in memory and the
        // next Save would write them back.
        Preferences.DeleteAll();
        Preferences.Save();
        Reload();
    }

    /// <summary>Has nothing to do: each accessor carries its own default.</summary>
    public static void ConfigureDefaults() { }
}
