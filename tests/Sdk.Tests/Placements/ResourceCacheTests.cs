/*
 * Exercises the resource cache through what a caller can observe: files in the ZelResources
 * folder, the loaded and failed events, and the log. A test registers resources by tag, asks for
 * them with LoadResource, and steps the engine until the events collected in _loaded and _failed
 * show the outcome. Those events are static, so a test that still wants to hear them after Restart
 * has to call Listen again. Web answers come from routes registered with Serve or ServeFile before
 * the engine is stepped.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Testing;
using Zel.Placements;

namespace Zel.Tests;

public class ResourceCacheTests : SdkTest
{
    /// <summary>
    /// Tags in the order their events came, repeats included, so tests can check both count and
    /// order. xUnit builds a new instance for each case, so both lists start empty.
    /// </summary>
    readonly List<string> _loaded = [], _failed = [];

    public ResourceCacheTests() => Listen();

    // A restart clears the class-wide events, as a new process has them.
    void Listen()
    {
        ZelNewResourceManager.ResourceLoadedEvent += (_, tag) => _loaded.Add(tag);
        ZelNewResourceManager.FailToLoadResourceEvent += _failed.Add;
    }

    /// <summary>
    /// Worked out at each use, so it follows PersistentDataPath instead of keeping an earlier
    /// value.
    /// </summary>
    static string Folder => Path.Combine(ZelUtils.PersistentDataPath, "ZelResources");

    /// <summary>
    /// A real picture, because some tests encode it as PNG and serve it as a download. Its colour
    /// is not checked anywhere here.
    /// </summary>
    static Texture Picture() => Texture.Generate(4, 2, _ => Color.White);

    [Fact]
    public void The_index_keeps_its_line_format_and_a_restart_reads_it_back()
    {
        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "ZELII_a", Picture());
        ZelNewResourceManager.AddResourceFromSollux(ZelNResourceType.texture, "shipped", "sdk/none.png");

        // The third line counts the entries, and four lines follow for each: tag, a number, the
        // source and the address. The source is 1 for a picture given as an object, 0 for one from
        // Sollux and 2 for one from the internet. Two resources therefore give 3 + 2 * 4 = 11
        // lines.
        Assert.Equal(["1", "version 2", "2", "ZELII_a", "0", "1", "/ZELII_a", "shipped", "0", "0", "sdk/none.png"],
            File.ReadAllLines(Path.Combine(Folder, "resourcesInfo")));
        // The restart makes the manager start over, so the tags have to be found through the index
        // on disk.
        Restart();
        Assert.True(ZelNewResourceManager.IsReourceExist("ZELII_a") && ZelNewResourceManager.IsReourceExist("shipped"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Writing_the_index_answers_whether_the_file_was_written(bool isBlocked)
    {
        // The folder name carries the flag, so the two cases cannot meet. The unblocked case
        // creates no parent folder here, so Serialize has to succeed without being handed one.
        string file = Path.Combine(ZelUtils.PersistentDataPath, $"IndexWrite{isBlocked}", "resourcesInfo");
        if (isBlocked)
            Directory.CreateDirectory(file);
        // A folder already standing at the file's own path makes the write fail, and Serialize has
        // to answer false instead of throwing.
        var info = new ZelResourcesInfo { cacheOnlyOnDemand = true };

        Assert.Equal(!isBlocked, info.Serialize(file));
        // File.Exists is false for a folder, so the blocked case holds although something stands
        // at that path.
        Assert.Equal(!isBlocked, File.Exists(file));
    }

    /// <summary>
    /// A tag becomes both a file name in the folder and a line of the index. A separator would move
    /// the file, a line break would shift the four-line entries, and the tag "resourcesInfo" would
    /// overwrite the index itself.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("a/b")]
    [InlineData("two\nlines")]
    [InlineData("resourcesInfo")]
    [InlineData("")]
    public void A_tag_can_neither_leave_the_folder_nor_break_the_index(string tag)
    {
        // A valid entry comes first so that an index exists, and the refused tags can be shown to
        // leave its text unchanged.
        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "kept", Picture());
        string index = File.ReadAllText(Path.Combine(Folder, "resourcesInfo"));

        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, tag, Picture());
        // Tags enter by two routes, as an object and as an address, and both have to refuse.
        ZelNewResourceManager.AddResourceFromInternet(ZelNResourceType.texture, tag, "http://promo.vornex.invalid/x.png", true);

        Assert.False(ZelNewResourceManager.IsReourceExist(tag));
        Assert.Equal(index, File.ReadAllText(Path.Combine(Folder, "resourcesInfo")));
        // This is where "../escape" would land: one level above the resource folder.
        Assert.False(File.Exists(Path.Combine(ZelUtils.PersistentDataPath, "escape")));
    }

    public static TheoryData<Damage> Damages => [.. FileDamage.All];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_index_is_set_aside_and_a_fresh_one_written(Damage damage)
    {
        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "ZELII_a", Picture());
        string index = Path.Combine(Folder, "resourcesInfo");
        // Restarting before the damage makes the next question read the file, not what the manager
        // still held in memory.
        Restart();
        FileDamage.Apply(index, damage, """{"resources": ["ZELII_a"]}""");

        Assert.False(ZelNewResourceManager.IsReourceExist("ZELII_a"));
        // Adding a resource writes a new index, and the second restart proves that it can be read
        // back.
        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "ZELII_b", Picture());
        Restart();
        Assert.True(ZelNewResourceManager.IsReourceExist("ZELII_b"));
        AssertSetAside(index);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_picture_fails_is_set_aside_and_leaves_the_index(Damage damage)
    {
        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "ZELII_a", Picture());
        string picture = Path.Combine(Folder, "ZELII_a");
        Restart();
        FileDamage.Apply(picture, damage, """{"not": "a picture"}""");
        // Restart dropped the subscriptions made in the constructor. Without new ones _failed
        // would stay empty and the wait below could not end.
        Listen();

        ZelNewResourceManager.LoadResource("ZELII_a", true);
        StepUntil(() => _failed.Count == 1);
        Assert.Empty(_loaded);
        Assert.False(ZelNewResourceManager.IsReourceExist("ZELII_a"));
        // Asked again after a restart, which shows that the entry left the index on disk and not
        // just the one in memory.
        Restart();
        Assert.False(ZelNewResourceManager.IsReourceExist("ZELII_a"));
        AssertSetAside(picture);
    }

    /// <summary>
    /// Shared by both damage tests: the file is kept under its own name plus ".bad", a warning
    /// names its path, and no error is logged. Path.Exists accepts a folder as well as a file.
    /// </summary>
    void AssertSetAside(string file)
    {
        Assert.True(Path.Exists(file + ".bad"));
        Assert.Contains(Logs, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(file));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Each_user_of_a_picture_holds_a_reference_until_it_lets_go()
    {
        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "pic", Picture());
        ZelNewResourceManager.LoadResource("pic", true);
        StepUntil(() => _loaded.Count == 1);
        // The picture is already loaded, so the event fires inside this call, with no step needed.
        // It still counts as a second reference.
        ZelNewResourceManager.LoadResource("pic", true);
        Assert.Equal(2, _loaded.Count);

        // Two loads made two references. The first release leaves one and the picture stays; the
        // second leaves none and it is unloaded.
        ZelNewResourceManager.ReleaseResource("pic");
        Assert.True(ZelNewResourceManager.IsResourceLoaded("pic"));
        ZelNewResourceManager.ReleaseResource("pic");
        Assert.False(ZelNewResourceManager.IsResourceLoaded("pic"));
    }

    [Fact]
    public void An_unknown_tag_and_an_unreadable_file_are_failures()
    {
        // A tag that is not in the index fails within the call, while a file that cannot be
        // decoded fails some steps later.
        ZelNewResourceManager.LoadResource("missing", true);
        Assert.Equal(["missing"], _failed);

        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "broken", Picture());
        // Overwritten after it was added, so the index still lists the tag and the failure comes
        // from reading the file.
        File.WriteAllText(Path.Combine(Folder, "broken"), "not a picture");
        ZelNewResourceManager.LoadResource("broken", true);
        StepUntil(() => _failed.Count == 2);
        Assert.Equal(["missing", "broken"], _failed);
        Assert.Empty(_loaded);
    }

    [Theory]
    [InlineData(true, "a b c")]
    [InlineData(false, "a c b")]
    public void Users_who_wait_are_served_one_download_at_a_time_in_turn_or_the_latest_first(bool useFIFO, string order)
    {
        byte[] png = Picture().EncodePng();
        foreach (string tag in new[] { "a", "b", "c" })
        {
            ServeFile($"/{tag}.png", png);
            ZelNewResourceManager.AddResourceFromInternet(ZelNResourceType.texture, tag, $"http://promo.vornex.invalid/{tag}.png", false);
        }

        // The first request stays first in both cases; the flag decides the order of those behind
        // it. In turn gives a, b, c, while latest first lets c pass b and gives a, c, b.
        ZelNewResourceManager.LoadResource("a", true);
        ZelNewResourceManager.LoadResource("b", useFIFO);
        ZelNewResourceManager.LoadResource("c", useFIFO);
        StepUntil(() => _loaded.Count == 3);

        Assert.Equal(order, string.Join(' ', _loaded));
        Assert.Empty(_failed);
    }

    [Fact]
    public void A_dead_address_waits_for_the_periodic_restart_instead_of_being_asked_again_at_once()
    {
        int asked = 0;
        Serve("/dead.png", _ =>
        {
            asked++;
            return (404, "");
        });
        // With caching on demand switched off, the manager fetches the address without a
        // LoadResource call, which is how the first request comes about.
        ZelNewResourceManager.ChacheOnlyOnDemand = false;
        ZelNewResourceManager.AddResourceFromInternet(ZelNResourceType.texture, "dead", "http://promo.vornex.invalid/dead.png", false);
        StepUntil(() => asked == 1);
        // Time enough for an immediate retry to show up as a second request.
        StepSeconds(3);

        Assert.Equal(1, asked);
        // A user who asks does not have to wait for the periodic restart: the address is tried
        // once more and the failure is reported.
        ZelNewResourceManager.LoadResource("dead", true);
        StepUntil(() => _failed.Contains("dead"));
        Assert.Equal(2, asked);
    }

    [Fact]
    public void A_tag_deleted_while_it_downloads_fails_its_waiter_and_is_not_stored()
    {
        ServeFile("/gone.png", Picture().EncodePng());
        ZelNewResourceManager.AddResourceFromInternet(ZelNResourceType.texture, "gone", "http://promo.vornex.invalid/gone.png", false);
        ZelNewResourceManager.LoadResource("gone", true);
        // Deleted before any step, so the download ends when its tag is already gone. The waiter
        // must still hear of a failure, or it would wait forever.
        ZelNewResourceManager.DeleteResource("gone");
        StepUntil(() => _failed.Contains("gone"));

        Assert.Empty(_loaded);
        Assert.False(ZelNewResourceManager.IsReourceExist("gone") || ZelNewResourceManager.IsResourceLoaded("gone"));
        Assert.False(File.Exists(Path.Combine(Folder, "gone")));
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_left_out_of_the_index_with_a_warning_and_nothing_thrown()
    {
        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "kept", Picture());
        // A draft is written under the tag plus ".new", so a folder with that name blocks the
        // write.
        Directory.CreateDirectory(Path.Combine(Folder, "unwritable.new"));

        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "unwritable", Picture());

        Assert.False(ZelNewResourceManager.IsReourceExist("unwritable"));
        // The count is 1 and "kept" is the sole entry: the failed picture leaves no trace in the
        // index.
        Assert.Equal(["1", "version 2", "1", "kept", "0", "1", "/kept"], File.ReadAllLines(Path.Combine(Folder, "resourcesInfo")));
        Assert.Contains(Logs, entry => entry is { Kind: LogKind.Warning, Text: var text } && text.StartsWith("ZelNewResourcesManager CAN'T WRITE RESOURCE unwritable", StringComparison.Ordinal));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_download_whose_write_fails_fails_its_waiter_keeps_its_address_and_lets_the_queue_go_on()
    {
        byte[] png = Picture().EncodePng();
        foreach (string tag in new[] { "unwritable", "next" })
        {
            ServeFile($"/{tag}.png", png);
            ZelNewResourceManager.AddResourceFromInternet(ZelNResourceType.texture, tag, $"http://promo.vornex.invalid/{tag}.png", false);
        }

        // A folder where the picture's draft would go makes the write to disk throw.
        Directory.CreateDirectory(Path.Combine(Folder, "unwritable.new"));
        ZelNewResourceManager.LoadResource("unwritable", true);
        ZelNewResourceManager.LoadResource("next", true);
        // Adds both lists, so the wait ends whichever way the two requests turn out.
        StepUntil(() => _failed.Count + _loaded.Count == 2);

        Assert.Equal(["unwritable"], _failed);
        Assert.Equal(["next"], _loaded);
        Assert.False(ZelNewResourceManager.IsResourceLoaded("unwritable"));
        // Cuts out the four lines of this entry. Source 2 and the web address are still there, so
        // the entry has not become a stored file and can be downloaded again.
        Assert.Equal(["unwritable", "0", "2", "http://promo.vornex.invalid/unwritable.png"],
            File.ReadAllLines(Path.Combine(Folder, "resourcesInfo")).SkipWhile(line => line != "unwritable").Take(4));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_failed_download_is_a_plain_warning_of_the_engine_while_debugging(bool isDebugging, int warnings)
    {
        Serve("/dead.png", "", status: 404);
        ZelLogger.DEBUG = isDebugging;
        ZelNewResourceManager.AddResourceFromInternet(ZelNResourceType.texture, "dead", "http://promo.vornex.invalid/dead.png", false);
        ZelNewResourceManager.LoadResource("dead", true);
        StepUntil(() => _failed.Contains("dead"));

        // Compares the whole text, so a prefix or suffix would make the count 0. The next check
        // rules out the same warning wrapped by the layer's own logger.
        Assert.Equal(warnings, Logs.Count(entry => entry is { Kind: LogKind.Warning, Text: "ZelNewResourcesManager WARNING DOWNLOAD RESOURCE dead" }));
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains("LOG WARN : ZelNewResourcesManager WARNING", StringComparison.Ordinal));
    }
}
