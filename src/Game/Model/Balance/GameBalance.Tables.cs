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

    readonly TextResource _botNickNames = new("balance/BotNickNames.txt");

    protected override void Init()
    {
        BotSettings.LoadNickNames(_botNickNames.ReadText());

        SetItemData(CommonBalanceName, BuiltIn(CommonBalanceName), CommonBalance.Load);
        SetItemData(BotSettingsName, BuiltIn(BotSettingsName), BotCommonSettings.Load);
        SetItemData(BattleScoreName, BuiltIn(BattleScoreName), BattleScore.Load);
        SetItemData(UserProgressName, BuiltIn(UserProgressName), UserProgress.Load);
        SetItemData(TankPartsName, BuiltIn(TankPartsName), TankPart.Load);
        SetItemData(TankPartTierSettingsName, BuiltIn(TankPartTierSettingsName), TankPartTierSettings.Load);
        SetItemData(ChestsName, BuiltIn(ChestsName), Chest.Load);
        SetItemData(ShopSettingsName, BuiltIn(ShopSettingsName), ShopSettings.Load);
        SetItemData(AbilitySettingsName, BuiltIn(AbilitySettingsName), AbilitySettings.Load);
        SetItemData(TournamentSettingsName, BuiltIn(TournamentSettingsName), TournamentSettings.Load);
        SetItemData(QuestSettingsName, BuiltIn(QuestSettingsName), QuestSettings.Load);
        SetItemData(QuestRewardSettingsName, BuiltIn(QuestRewardSettingsName), QuestRewardSettings.Load);
        SetItemData(GemPacksName, BuiltIn(GemPacksName), GemPack.Load);
        SetItemData(ShopBundlesName, BuiltIn(ShopBundlesName), ShopBundle.Load);
        SetItemData(AppVersioningName, BuiltIn(AppVersioningName), AppVersioning.Load);

        // Only the server reads these, but they are versioned with the rest.
        SetItemData(BattleChestName, BuiltIn(BattleChestName), null);
        SetItemData(FfaTrophySettingsName, BuiltIn(FfaTrophySettingsName), null);
        SetItemData(DailyDealSettingsName, BuiltIn(DailyDealSettingsName), null);
    }

    public static void SetItemData(string name, TextResource asset, Action<string>? loadHandler)
    {
        Item item = FindItem(name) ?? throw new ArgumentException($"{nameof(GameBalance)}: item {name} was not found");
        (item.Asset, item.LoadHandler) = (asset, loadHandler);
    }

    static Item? FindItem(string name) => Array.Find(Items, item => item.Name == name);

    static TextResource BuiltIn(string name) => new($"balance/{name}.json");

    /// <summary>One table. Its name is also its cache file's and the one sent to the server.</summary>
    public sealed class Item(string name)
    {
        public string Name => name;
        public TextResource Asset { get; set; } = null!;
        public Action<string>? LoadHandler { get; set; }
    }
}
