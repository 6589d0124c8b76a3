/*
 * Drives the balance load against a scripted server that answers from the _served map, and checks
 * what is requested, cached, reported and announced. Each test begins with the shipped tables
 * answered with status 200, changes some of them through Edit or by a direct write, and then calls
 * Load, which steps the world until the load succeeds or logs a failure. Tests of the cache first
 * load a new version and relaunch, so that the next load has to read the files on disk. After a
 * relaunch Web.Server has to be set to the scripted server again before loading.
 */
using Newtonsoft.Json.Linq;
using Vornex.Engine.Clock;
using Vornex.Engine.Testing;
using Vornex.Engine.Web;
using Vornex.Model.Balance;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Model;

public sealed class GameBalanceTests : TestWorld
{
    /// <summary>
    /// The server's lambda looks in this map when a request comes in, so a change made between two
    /// loads is seen by the second.
    /// </summary>
    readonly Dictionary<string, (int Status, string Body)> _served =
        GameBalance.Items.ToDictionary(item => item.Name, item => (200, ShippedBalance.Table(item.Name)));

    readonly ScriptedServer _server;

    public GameBalanceTests()
    {
        LocalConfig.Reload();
        // Both address forms end up as a table name. "/GameBalance/Get.php?nV=259&name=Chests" is
        // cut after "name=", and a path under "/GameBalance/Data/259/" has no "name=", so it loses
        // its query, folders and extension instead. A name that is not in the map throws.
        _server = new(request => _served[Path.GetFileNameWithoutExtension(request.Target.Split("name=")[^1].Split('?')[0])]);
    }

    /// <summary>
    /// The folder may not exist before the first download, and GetFiles would throw then, so a
    /// missing folder counts as no files.
    /// </summary>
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
        // Online, the single request is for the versioning table; it names no newer version, so no
        // other table is asked for. Offline, even that one is not sent.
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
        // The versioning table is among the 18 requests and is cached like the others.
        Assert.Equal((18, 18), (_server.Requests.Count, CachedFiles.Length));
        Assert.Contains(isByRequest ? "/GameBalance/Get.php?nV=259&name=" : "/GameBalance/Data/259/", _server.Requests.Last().Target);

        Relaunch();
        Web.Server = _server.EndPoint;
        Assert.True(Load());
        // The request that makes 19 is the version check after the relaunch; the edited nickname
        // prefix shows that the tables came from the cached version and not from the built-in one.
        Assert.Equal((19, true, "Rookie"), (_server.Requests.Count, GameBalance.Instance.IsFromCache, CommonBalance.Data.NickPrefix));
    }

    [Fact]
    public void Every_load_is_announced_once_right_after_its_callback_even_when_nothing_changed()
    {
        var heard = new List<string>();
        Action updated = () => heard.Add("updated");
        GameBalance.Updated += updated;
        try
        {
            // The second pass has nothing new to load, yet has to be announced like the first.
            for (int load = 0; load < 2; load++)
            {
                GameBalance.Instance.Load(() => heard.Add("callback"));
                // The wait is for 2 entries after the first load and 4 after the second. The extra
                // steps give a repeated announcement time to arrive, which the comparison at the
                // end would then catch.
                StepUntil(() => heard.Count == 2 * load + 2);
                Step(5);
            }
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test.
            GameBalance.Updated -= updated;
        }

        Assert.Equal(["callback", "updated", "callback", "updated"], heard);
    }

    [Theory]
    [InlineData("other")]
    [InlineData("LAUNCH")]
    public void Another_hash_of_the_same_version_is_reported_and_downloaded(string serverHash)
    {
        // Only the hash changes here and the version stays as shipped, so the mismatch alone has
        // to cause the download.
        Edit("AppVersioning", "BalanceHash", serverHash);
        Assert.True(Load());
        Assert.True(GameBalance.Instance.IsFromCache);
        Assert.StartsWith("Local and server balance hash don't match", Assert.Single(Errors));
    }

    /// <summary>
    /// The first three rows spoil the version check itself, and the last two spoil a table that is
    /// fetched after a newer version has been found.
    /// </summary>
    [Theory]
    [InlineData("AppVersioning", 404, "gone", "Failed to download AppVersioning")]
    [InlineData("AppVersioning", 200, "<html>", "Empty result downloading ")]
    [InlineData("AppVersioning", 200, "{ \"Error\": 12, \"User\": [] }", "Empty result downloading ")]
    [InlineData("Chests", 200, "", "Failed download item Chests")]
    [InlineData("TankParts", 200, "{ \"LightTurret\": {", "Exception, while loading balance: ")]
    public void A_bad_answer_ends_the_load_leaves_no_cache_and_is_announced_once(string table, int status, string body, string error)
    {
        // The edits come before the bad answer is put in, because Edit parses the served body and
        // would throw on text such as "gone".
        PublishNewVersion();
        _served[table] = (status, body);
        int failures = 0;
        GameBalance.Failed += () => failures++;

        Assert.False(Load());
        Assert.Contains(Errors, line => line.StartsWith(error, StringComparison.Ordinal));
        // Tables that did arrive before the bad one must not stay behind either, or the next start
        // would find half a version.
        Assert.Empty(CachedFiles);
        Assert.Equal(1, failures);
    }

    [Fact]
    public void The_update_makes_the_cache_folder_before_any_table_arrives()
    {
        PublishNewVersion();
        // With the versioning table alone answered, no table file can be written, so a folder that
        // exists afterwards was made by the update itself.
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
        // Three quick tries and then one every two seconds for fifteen seconds give 3 + 7 = 10
        // requests, or 11 when one more falls on the edge.
        Assert.InRange(_server.Requests.Count, 10, 11);
        Assert.EndsWith("Status: 503", Errors[0]);
    }

    public static IEnumerable<object[]> DamagedCaches =>
        from table in (string[])["AppVersioning", "TankParts", "Chests"] from damage in FileDamage.All select new object[] { table, damage };

    [Theory]
    [MemberData(nameof(DamagedCaches))]
    public void A_damaged_cache_ends_in_the_restart_dialog_with_the_cache_cleared_and_the_restart_loads_the_built_in_tables(
        string table, Damage damage)
    {
        string file = GameBalance.GetCachedFileName(table);
        LoadNewVersionThenRelaunch();
        // The replacement text is valid JSON of the wrong root kind: the chests are an array and
        // get an object, while the other two are objects and get an array.
        FileDamage.Apply(file, damage, table == "Chests" ? "{}" : "[]");

        // The cached versioning table is read earlier than the rest, to learn the local version,
        // so damage to it is reported with another message.
        AssertFailsToTheDialog(table == "AppVersioning"
            ? "Exception, while getting local balance version: "
            : "Exception, while loading balance: ");
        AssertRestartLoadsTheBuiltInTables();
    }

    /// <summary>
    /// Most rows are well-formed JSON with a null, an empty list or a number where the handler
    /// needs content; a null text means that the file is deleted and not replaced.
    /// </summary>
    [Theory]
    [InlineData("TankParts", "{ \"LightTurret\": 5 }")]
    [InlineData("ShopSettings", "{ \"GemToCoins\": 10, \"CoinPacks\": null }")]
    [InlineData("ShopSettings", "{ \"GemToCoins\": 10, \"GroupOrder\": null }")]
    [InlineData("ShopSettings", "{ \"GemToCoins\": 10, \"CoinPacks\": [null] }")]
    [InlineData("ShopBundles", "[null]")]
    [InlineData("ShopBundles", "[{ \"Id\": 1, \"League\": 1, \"Reward\": null }]")]
    [InlineData("QuestRewardSettings", "{ \"ChestCycle\": [] }")]
    [InlineData("QuestRewardSettings", "{ \"ChestCycle\": [null] }")]
    [InlineData("UserProgress", "{ \"LevelEntry\": { \"1\": null } }")]
    [InlineData("UserProgress", "{ \"Leagues\": { \"1\": null } }")]
    [InlineData("UserProgress", "{ \"InitialReward\": null }")]
    [InlineData("BattleScore", "{ \"Football\": null }")]
    [InlineData("TournamentSettings", "{ \"RewardCycle\": null }")]
    [InlineData("TournamentSettings", "{ \"RewardCycle\": [[\"Coins\"], null] }")]
    [InlineData("BattleChest", null)]
    public void A_cached_table_that_its_handler_refuses_or_that_is_missing_ends_in_the_restart_dialog(string table, string? text)
    {
        string file = GameBalance.GetCachedFileName(table);
        LoadNewVersionThenRelaunch();
        File.Delete(file);
        if (text != null)
            File.WriteAllText(file, text);

        AssertFailsToTheDialog(text == null
            ? $"Exception, while loading balance: GameBalance: cached version of {table} was not found, will restart"
            : "Exception, while loading balance: ");
        AssertRestartLoadsTheBuiltInTables();
    }

    [Fact]
    public void Clearing_the_cache_takes_a_folder_where_a_table_goes_but_not_what_a_link_there_points_at()
    {
        LoadNewVersionThenRelaunch();
        string elsewhere = Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "kept.txt"), "kept");
        // This puts a folder at the path of a table, which a clean-up that deletes files alone
        // would leave behind.
        FileDamage.Apply(GameBalance.GetCachedFileName("TankParts"), Damage.Folder, "");
        // A link cannot be created where a file already stands, so the cached table goes first.
        File.Delete(GameBalance.GetCachedFileName("Chests"));
        Directory.CreateSymbolicLink(GameBalance.GetCachedFileName("Chests"), elsewhere);

        GameBalance.ClearCache();

        Assert.Empty(Directory.GetFileSystemEntries(GameBalance.GetCacheDirectory()));
        // Following the link while deleting would have removed this file.
        Assert.True(File.Exists(Path.Combine(elsewhere, "kept.txt")));
    }

    /// <summary>
    /// Runs one load that has to fail, and checks that it is announced once, that the first error
    /// begins with the given text and that the cache folder is empty. The folder itself must still
    /// exist, since listing a missing one throws; the listing also finds folders and links, which
    /// CachedFiles would miss.
    /// </summary>
    void AssertFailsToTheDialog(string error)
    {
        int failures = 0;
        Action failed = () => failures++;
        GameBalance.Failed += failed;
        try
        {
            Assert.False(Load());
        }
        finally
        {
            GameBalance.Failed -= failed;
        }

        Assert.Equal(1, failures);
        Assert.StartsWith(error, Errors[0], StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(GameBalance.GetCacheDirectory()));
    }

    // With the cache gone the built-in versioning is the base again, and a server that holds that same version sends no table.
    void AssertRestartLoadsTheBuiltInTables()
    {
        Relaunch();
        Web.Server = _server.EndPoint;
        // The other edits stay on the server, so "Rookie" would still come back if the common
        // table were downloaded; its absence below shows that the built-in table was used.
        _served["AppVersioning"] = (200, ShippedBalance.Table("AppVersioning"));
        int requests = _server.Requests.Count;

        Assert.True(Load());
        Assert.Equal((false, requests + 1), (GameBalance.Instance.IsFromCache, _server.Requests.Count));
        Assert.NotEqual("Rookie", CommonBalance.Data.NickPrefix);
        Assert.Contains(Logs, entry => entry.Text.StartsWith("Loading balance version 1 (Built-in)", StringComparison.Ordinal));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Leaves a full cache of the edited version on disk and a fresh world that has not loaded it
    /// yet, which is the state a test needs before it damages a file.
    /// </summary>
    void LoadNewVersionThenRelaunch()
    {
        PublishNewVersion();
        Assert.True(Load());
        Relaunch();
        Web.Server = _server.EndPoint;
    }

    /// <summary>
    /// Version 1000 is above the built-in version 1, and the nickname prefix marks which set of
    /// tables was loaded.
    /// </summary>
    void PublishNewVersion()
    {
        Edit("AppVersioning", "BalanceVersion", 1000);
        Edit("CommonBalance", "NickPrefix", "Rookie");
    }

    /// <summary>
    /// Changes one member of a served table and resets its status to 200. The current body has to
    /// be a JSON object.
    /// </summary>
    void Edit(string table, string member, JToken value)
    {
        var document = JObject.Parse(_served[table].Body);
        document[member] = value;
        _served[table] = (200, document.ToString());
    }

    /// <summary>
    /// Returns whether the callback ran. The wait also ends on an error that starts with "Failed"
    /// or contains "Exception"; others, such as the hash mismatch, do not end it, because the load
    /// goes on after them. The log is cleared first so that an earlier load's lines are not taken
    /// for this one's, and the five extra steps let late events and errors arrive before the caller
    /// checks them.
    /// </summary>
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
