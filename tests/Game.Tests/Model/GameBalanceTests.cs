using Newtonsoft.Json.Linq;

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
    public void A_bad_answer_ends_the_load_and_leaves_no_cache(string table, int status, string body, string error)
    {
        PublishNewVersion();
        _served[table] = (status, body);

        Assert.False(Load());
        Assert.Contains(Errors, line => line.StartsWith(error));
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

    [Theory]
    [InlineData("AppVersioning", "{ \"Bal", "Exception, while getting local balance version: ")]
    [InlineData("BattleChest", null, "Exception, while loading balance: GameBalance: cached version of BattleChest was not found")]
    public void A_corrupt_cache_is_dropped_and_the_next_start_recovers(string table, string? text, string error)
    {
        PublishNewVersion();
        Load();
        File.Delete(GameBalance.GetCachedFileName(table));
        if (text != null)
            File.WriteAllText(GameBalance.GetCachedFileName(table), text);

        Assert.False(Load());
        Assert.StartsWith(error, Errors[0]);
        Assert.True(Load());
        Assert.Equal("Rookie", CommonBalance.Data.NickPrefix);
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
        StepUntil(() => isLoaded || Errors.Any(line => line.StartsWith("Failed") || line.Contains("Exception")));
        Step(5);
        return isLoaded;
    }
}
