/*
 * Lists the balance tables and ties each one to its built-in document and to the handler that
 * takes its JSON. Init registers these pairs on the shared static Items through SetItemData, and
 * it has to run before a load, which reads the built-in versioning through its Asset. LoadTables
 * then walks Items and gives each handler the built-in or the cached text. The download and the
 * clearing of the cache walk the same array, so a table missing from it is neither fetched nor
 * removed.
 */
using Vornex.Backend;
using Vornex.Battle.Bots.Tuning;
using Vornex.Battle.Combat.Abilities;
using Vornex.Model.Battle;
using Vornex.Model.Competition;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;

namespace Vornex.Model.Balance;

public sealed partial class GameBalance
{
    /// <summary>
    /// Each name is used in the built-in path, the cache file and the download address, so changing
    /// one changes all three. A new table needs a name here, an entry in Items, a built-in document
    /// and a SetItemData call in Init.
    /// </summary>
    public const string CommonBalanceName = "CommonBalance";
    public const string BotSettingsName = "BotSettings";
    public const string BattleScoreName = "BattleScore";
    public const string UserProgressName = "UserProgress";
    public const string TankPartsName = "TankParts";
    public const string TankPartTierSettingsName = "TankPartTierSettings";
    public const string ChestsName = "Chests";
    public const string ShopSettingsName = "ShopSettings";
    public const string AbilitySettingsName = "AbilitySettings";
    public const string TournamentSettingsName = "TournamentSettings";
    public const string QuestSettingsName = "QuestSettings";
    public const string QuestRewardSettingsName = "QuestRewardSettings";
    public const string GemPacksName = "GemPacks";
    public const string ShopBundlesName = "ShopBundles";
    /// <summary>
    /// This table is treated apart: the bulk download skips it and it is saved after the others,
    /// because its cached copy decides whether the cache is used at all.
    /// </summary>
    public const string AppVersioningName = "AppVersioning";
    public const string BattleChestName = "BattleChest";
    public const string FfaTrophySettingsName = "FfaTrophySettings";
    public const string DailyDealSettingsName = "DailyDealSettings";

    /// <summary>The tables in load order: a handler may rely on every table before its own.</summary>
    public static readonly Item[] Items =
    [
        new(CommonBalanceName), new(BotSettingsName), new(BattleScoreName), new(UserProgressName),
        new(TankPartsName), new(TankPartTierSettingsName), new(ChestsName), new(ShopSettingsName),
        new(AbilitySettingsName), new(TournamentSettingsName), new(QuestSettingsName), new(QuestRewardSettingsName),
        new(GemPacksName), new(ShopBundlesName), new(AppVersioningName), new(BattleChestName),
        new(FfaTrophySettingsName), new(DailyDealSettingsName),
    ];

    // The built-in documents, one field each, as the component's template sets them.
    readonly TextResource
        _common = BuiltIn(CommonBalanceName), _botSettings = BuiltIn(BotSettingsName), _userProgress = BuiltIn(UserProgressName),
        _battleScore = BuiltIn(BattleScoreName), _tankParts = BuiltIn(TankPartsName),
        _tankPartTierSettings = BuiltIn(TankPartTierSettingsName), _chests = BuiltIn(ChestsName), _shop = BuiltIn(ShopSettingsName),
        _abilities = BuiltIn(AbilitySettingsName), _tournamentSettings = BuiltIn(TournamentSettingsName),
        _appVersioning = BuiltIn(AppVersioningName), _battleChest = BuiltIn(BattleChestName),
        _botNickNames = new("balance/BotNickNames.txt"), _questSettings = BuiltIn(QuestSettingsName),
        _questRewardSettings = BuiltIn(QuestRewardSettingsName), _gemPacks = BuiltIn(GemPacksName), _shopBundles = BuiltIn(ShopBundlesName),
        _dailyDealSettings = BuiltIn(DailyDealSettingsName), _ffaTrophySettings = BuiltIn(FfaTrophySettingsName);

    protected override void Init()
    {
        // The nicknames are not in Items, so they have no downloaded version: the shipped text is
        // read here at once, whichever source the tables come from.
        BotSettings.LoadNickNames(_botNickNames.ReadText());

        // These calls only store the document and the handler; no table is read until the load.
        // Their order does not matter, as Items sets the load order: UserProgress is registered
        // before BattleScore here but loaded after it.
        SetItemData(CommonBalanceName, _common, CommonBalance.Load);
        SetItemData(BotSettingsName, _botSettings, BotCommonSettings.Load);
        SetItemData(UserProgressName, _userProgress, UserProgress.Load);
        SetItemData(BattleScoreName, _battleScore, BattleScore.Load);
        SetItemData(TankPartsName, _tankParts, TankPart.Load);
        SetItemData(TankPartTierSettingsName, _tankPartTierSettings, TankPartTierSettings.Load);
        SetItemData(ChestsName, _chests, Chest.Load);
        SetItemData(ShopSettingsName, _shop, ShopSettings.Load);
        SetItemData(AbilitySettingsName, _abilities, AbilitySettings.Load);
        SetItemData(TournamentSettingsName, _tournamentSettings, TournamentSettings.Load);
        SetItemData(QuestSettingsName, _questSettings, QuestSettings.Load);
        SetItemData(QuestRewardSettingsName, _questRewardSettings, QuestRewardSettings.Load);
        SetItemData(GemPacksName, _gemPacks, GemPack.Load);
        SetItemData(ShopBundlesName, _shopBundles, ShopBundle.Load);
        // By the time this handler runs, the load has already read a versioning record to choose
        // between the cache and the built-in copies.
        SetItemData(AppVersioningName, _appVersioning, AppVersioning.Load);

        // Only the server reads these, but they are versioned with the rest.
        SetItemData(BattleChestName, _battleChest, null);
        SetItemData(FfaTrophySettingsName, _ffaTrophySettings, null);
        SetItemData(DailyDealSettingsName, _dailyDealSettings, null);
    }

    /// <summary>
    /// Registering a name again replaces both its document and its handler. A name that is not in
    /// Items throws, so a table cannot be registered and then silently left out of the load.
    /// </summary>
    public static void SetItemData(string name, TextResource asset, Action<string>? loadHandler)
    {
        Item item = FindItem(name) ?? throw new ArgumentException($"{nameof(GameBalance)}: item {name} was not found");
        (item.Asset, item.LoadHandler) = (asset, loadHandler);
    }

    /// <summary>
    /// The match is exact, including case. An unknown name gives null, which the callers turn into
    /// an exception.
    /// </summary>
    static Item? FindItem(string name) => Array.Find(Items, item => item.Name == name);

    /// <summary>
    /// Only builds the path, so Chests becomes balance/Chests.json. A missing file shows up when
    /// the text is read, not when the field is set.
    /// </summary>
    static TextResource BuiltIn(string name) => new($"balance/{name}.json");

    /// <summary>One table. Its name is also its cache file's and the one sent to the server.</summary>
    public sealed class Item(string name)
    {
        public string Name => name;
        /// <summary>
        /// Null until Init has registered the table, so an entry in Items without its SetItemData
        /// call breaks a load from the built-in copies.
        /// </summary>
        public TextResource Asset { get; set; } = null!;
        /// <summary>
        /// Null for a table whose content the client does not use; its text is still read during a
        /// load, so a missing file fails that load.
        /// </summary>
        public Action<string>? LoadHandler { get; set; }
    }
}
