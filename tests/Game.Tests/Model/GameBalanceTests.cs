using Newtonsoft.Json.Linq;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Testing;
using Vornex.Engine.Web;
using Vornex.Model.Balance;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Model;

public sealed class GameBalanceTests : TestWorld
{
    readonly Dictionary<string, (int Status, string Body)> _served =
        GameBalance.Items.ToDictionary(item => item.Name, item => (200, ShippedBalance.Table(item.Name)));

    readonly ScriptedServer _server;

    public GameBalanceTests()
    {
        LocalConfig.Reload();
        _server = new(request => _served[Path.GetFileNameWithoutExtension(request.Target.Split("name=")[^1].Split('?')[0])]);
    }

    static string[] CachedFiles =>
        Directory.Exists(GameBalance.GetCacheDirectory()) ? Directory.GetFiles(GameBalance.GetCacheDirectory()) : [];

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Without_a_newer_version_the_built_in_tables_load(bool isOffline, int requests)
    {
        LocalConfig.IsEmulateBackendOffline = isOffline;
        Assert.True(Load());
        Assert.Equal((false, requests), (GameBalance.Instance.IsFromCache, _server.Requests.Count));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_newer_version_is_downloaded_once_and_then_read_from_the_cache(bool isByRequest)
    {
        PublishNewVersion();
        Edit("AppVersioning", "IsBalanceByRequest", isByRequest);
        Assert.True(Load());
        Assert.Equal((18, 18), (_server.Requests.Count, CachedFiles.Length));
        Assert.Contains(isByRequest ? "/GameBalance/Get.php?nV=259&name=" : "/GameBalance/Data/259/", _server.Requests.Last().Target);

        Relaunch();
        Web.Server = _server.EndPoint;
        Assert.True(Load());
        Assert.Equal((19, true, "Rookie"), (_server.Requests.Count, GameBalance.Instance.IsFromCache, CommonBalance.Data.NickPrefix));
    }

    [Fact]
    public void Another_hash_of_the_same_version_is_reported_and_downloaded()
    {
        Edit("AppVersioning", "BalanceHash", "other");
        Assert.True(Load());
        Assert.True(GameBalance.Instance.IsFromCache);
        Assert.StartsWith("Local and server balance hash don't match", Assert.Single(Errors));
    }

    [Theory]
    [InlineData("AppVersioning", 404, "gone", "Failed to download AppVersioning")]
    [InlineData("AppVersioning", 200, "<html>", "Empty result downloading ")]
    [InlineData("AppVersioning", 200, "{ \"Error\": 12, \"User\": [] }", "Empty result downloading ")]
    [InlineData("Chests", 200, "", "Failed download item Chests")]
    [InlineData("TankParts", 200, "{ \"LightTurret\": {", "Exception, while loading balance: ")]
    public void A_bad_answer_ends_the_load_leaves_no_cache_and_is_announced_once(string table, int status, string body, string error)
    {
        PublishNewVersion();
        _served[table] = (status, body);
        int failures = 0;
        GameBalance.Failed += () => failures++;

        Assert.False(Load());
        Assert.Contains(Errors, line => line.StartsWith(error, StringComparison.Ordinal));
        Assert.Empty(CachedFiles);
        Assert.Equal(1, failures);
    }

    [Fact]
    public void The_update_makes_the_cache_folder_before_any_table_arrives()
    {
        PublishNewVersion();
        foreach (var item in GameBalance.Items.Where(item => item.Name != "AppVersioning"))
            _served[item.Name] = (404, "gone");

        Assert.False(Load());
        Assert.True(Directory.Exists(GameBalance.GetCacheDirectory()));
        Assert.Empty(CachedFiles);
    }

    [Fact]
    public void A_failing_download_is_tried_thrice_and_then_every_two_seconds_for_fifteen()
    {
        _served["AppVersioning"] = (503, "");
        Assert.False(Load());
        Assert.InRange(Time.Now, 15f, 18f);
        Assert.InRange(_server.Requests.Count, 10, 11);
        Assert.EndsWith("Status: 503", Errors[0]);
    }

    public static IEnumerable<object[]> DamagedTables =>
        from table in (string[])["AppVersioning", "TankParts", "Chests"] from damage in FileDamage.All select new object[] { table, damage };

    [Theory]
    [MemberData(nameof(DamagedTables))]
    public void A_damaged_cache_is_set_aside_and_the_server_copy_loads_at_once(string table, Damage damage)
    {
        string file = GameBalance.GetCachedFileName(table);
        LoadNewVersionThenRelaunch();
        FileDamage.Apply(file, damage, table == "Chests" ? "{}" : "[]");

        Assert.True(Load());
        Assert.Equal((true, "Rookie"), (GameBalance.Instance.IsFromCache, CommonBalance.Data.NickPrefix));
        Assert.Equal(18 + 18, _server.Requests.Count);
        Assert.True(Path.Exists(file + ".bad"));
        Assert.Contains(Logs, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(file));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("TankParts", "{ \"LightTurret\": 5 }", true)]
    [InlineData("ShopSettings", "{ \"GemToCoins\": 10, \"CoinPacks\": null }", true)]
    [InlineData("ShopSettings", "{ \"GemToCoins\": 10, \"GroupOrder\": null }", true)]
    [InlineData("ShopSettings", "{ \"GemToCoins\": 10, \"CoinPacks\": [null] }", true)]
    [InlineData("ShopBundles", "[null]", true)]
    [InlineData("ShopBundles", "[{ \"Id\": 1, \"League\": 1, \"Reward\": null }]", true)]
    [InlineData("QuestRewardSettings", "{ \"ChestCycle\": [] }", true)]
    [InlineData("QuestRewardSettings", "{ \"ChestCycle\": [null] }", true)]
    [InlineData("UserProgress", "{ \"LevelEntry\": { \"1\": null } }", true)]
    [InlineData("UserProgress", "{ \"Leagues\": { \"1\": null } }", true)]
    [InlineData("UserProgress", "{ \"InitialReward\": null }", true)]
    [InlineData("BattleScore", "{ \"Football\": null }", true)]
    [InlineData("TournamentSettings", "{ \"RewardCycle\": null }", true)]
    [InlineData("TournamentSettings", "{ \"RewardCycle\": [[\"Coins\"], null] }", true)]
    [InlineData("BattleChest", null, false)]
    public void A_cached_table_that_its_handler_refuses_or_that_is_missing_comes_again(string table, string? text, bool isKept)
    {
        string file = GameBalance.GetCachedFileName(table);
        LoadNewVersionThenRelaunch();
        File.Delete(file);
        if (text != null)
            File.WriteAllText(file, text);

        Assert.True(Load());
        Assert.Equal((true, "Rookie"), (GameBalance.Instance.IsFromCache, CommonBalance.Data.NickPrefix));
        Assert.Equal(isKept, File.Exists(file + ".bad"));
        Assert.Contains(Logs, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(file));
        Assert.Empty(Errors);
    }

    void LoadNewVersionThenRelaunch()
    {
        PublishNewVersion();
        Assert.True(Load());
        Relaunch();
        Web.Server = _server.EndPoint;
    }

    void PublishNewVersion()
    {
        Edit("AppVersioning", "BalanceVersion", 1000);
        Edit("CommonBalance", "NickPrefix", "Rookie");
    }

    void Edit(string table, string member, JToken value)
    {
        var document = JObject.Parse(_served[table].Body);
        document[member] = value;
        _served[table] = (200, document.ToString());
    }

    bool Load()
    {
        Logs.Clear();
        bool isLoaded = false;
        GameBalance.Instance.Load(() => isLoaded = true);
        StepUntil(() => isLoaded || Errors.Any(line => line.StartsWith("Failed", StringComparison.Ordinal) || line.Contains("Exception")));
        Step(5);
        return isLoaded;
    }
}
