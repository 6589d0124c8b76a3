/*
 * Reads the JSON files of a folder into memory once, then parses the tables that the rules need
 * into typed properties. The constructor fills the documents first, since Read takes its bytes
 * from there and not from disk. FindDocument later hands out those same bytes, so the download and
 * the server's own rules come from one reading of the folder.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vornex.Server.Tables;

/// <summary>The tables of one balance folder: whole for download, and parsed as far as the server's rules read them.</summary>
internal sealed class Balance
{
    readonly Dictionary<string, byte[]> _documents;

    public Balance(string folder)
    {
        // Keys are file names without their extension, matched with case; subfolders are not
        // searched.
        _documents = Directory.GetFiles(folder, "*.json").ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllBytes);

        var json = TableJson.Default;
        Versioning = Read("AppVersioning", json.VersioningTable);
        Common = Read("CommonBalance", json.CommonTable);
        // The same document as Common, parsed a second time into another shape.
        Matches = Read("CommonBalance", json.MatchTable);
        // The file's own keys are dropped for each part's Type, so a Type must not repeat, or
        // ToDictionary throws.
        Parts = Read("TankParts", json.DictionaryStringPartRow).Values.ToDictionary(part => part.Type);
        Tiers = Read("TankPartTierSettings", json.DictionaryPartTierTierRow);
        Progress = Read("UserProgress", json.ProgressTable);
        Scores = Read("BattleScore", json.ScoreTable);
        Chests = Read("Chests", json.ChestRowArray).ToDictionary(chest => chest.Type);
        BattleChests = Read("BattleChest", json.BattleChestTable);
        Shop = Read("ShopSettings", json.ShopTable);
        GemPacks = [.. Read("GemPacks", json.GemPackGroupRowArray).SelectMany(group => group.Packs)];
        Bundles = Read("ShopBundles", json.BundleRowArray);
        Deals = Read("DailyDealSettings", json.DealTable);
        Quests = Read("QuestSettings", json.DictionaryStringQuestRow).Values.ToDictionary(quest => quest.Id);
        QuestRewards = Read("QuestRewardSettings", json.QuestRewardTable);
        Tournament = Read("TournamentSettings", json.TournamentTable);
    }

    public VersioningTable Versioning { get; }
    public CommonTable Common { get; }
    public MatchTable Matches { get; }
    public Dictionary<string, PartRow> Parts { get; }
    public Dictionary<PartTier, TierRow> Tiers { get; }
    public ProgressTable Progress { get; }
    public ScoreTable Scores { get; }
    public Dictionary<ChestKind, ChestRow> Chests { get; }
    public BattleChestTable BattleChests { get; }
    public ShopTable Shop { get; }
    public GemPackRow[] GemPacks { get; }
    public BundleRow[] Bundles { get; }
    public DealTable Deals { get; }
    public Dictionary<int, QuestRow> Quests { get; }
    public QuestRewardTable QuestRewards { get; }
    public TournamentTable Tournament { get; }

    /// <summary>
    /// Null for a name without a file. The array is the stored one, not a copy, so a caller must
    /// not write to it.
    /// </summary>
    public byte[]? FindDocument(string name) => _documents.GetValueOrDefault(name);

    /// <summary>The upgrade that takes a part beyond the given level; none at its last one.</summary>
    public UpgradeRow? NextUpgrade(PartRow part, int level) =>
        part.HasLevel(level + 1) ? Tiers[part.Tier].Upgrades.GetValueOrDefault(level + 1) : null;

    T Read<T>(string name, JsonTypeInfo<T> shape)
    {
        try
        {
            // Deserialize gives null for a document that is just the JSON literal null, so that is
            // refused as a missing file is; both throws land in the catch below, which adds the
            // table's name.
            return JsonSerializer.Deserialize(FindDocument(name) ?? throw new JsonException("the file is missing"), shape)
                ?? throw new JsonException("the file is empty");
        }
        catch (JsonException error)
        {
            throw new ServerStartException($"The balance table {name} cannot be read: {error.Message}", error);
        }
    }
}
