/*
 * Tests how the SDK obtains its configuration: from the server, from the copy saved by an earlier
 * run, from a backup server, or from the one shipped with the app. Some tests go through Zelcore,
 * where Restart ends one run and the next Start can build only on what was saved. Others spawn an
 * XmlLoader of their own and listen to its two events for a document read or a failure. Serve and
 * Silence decide what each path of the simulated server answers, and skipped time stands in for
 * time-outs and absences. AssertHeard compares what was heard so far and empties it, so each call
 * covers only what came since the last.
 */
using Vornex.Engine;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Engine.Testing;

namespace Zel.Tests;

public sealed class ConfigurationTests : SdkTest
{
    /// <summary>
    /// The saved mark that the configuration in use came from the server and not from the shipped
    /// one.
    /// </summary>
    static bool CameFromServer => Preferences.GetInt(ZelPrefsKeys.HAVE_XML_FROM_SERVER) == 1;

    /// <summary>
    /// White space around a value is dropped, so "\n one " becomes "one", and a later element of
    /// the same name is ignored rather than taking over.
    /// </summary>
    [Fact]
    public void A_document_is_trimmed_and_keeps_the_first_of_a_name()
    {
        Serve(ConfigPath, "<config><A>\n one </A><A>two</A></config>");
        Start();
        Assert.Equal("one", Zelcore.GetRemoteParameter("A"));
    }

    /// <summary>
    /// Takes three runs: the first saves a good copy, the second downloads something broken or not
    /// a configuration, and the third gets only an error. The third can read "good" only if the
    /// second left the saved copy alone.
    /// </summary>
    [Theory]
    [InlineData("<config><A>broken")]
    [InlineData("<html>Sign in to this network</html>")]
    public void A_bad_download_does_not_replace_the_good_copy(string bad)
    {
        Start(("A", "good"));
        Restart();
        Serve(ConfigPath, bad);
        Start();

        Restart();
        Serve(ConfigPath, "", status: 500);
        Start();
        Assert.Equal("good", Zelcore.GetRemoteParameter("A"));
    }

    public static TheoryData<Damage> Damages => [.. FileDamage.All];

    /// <summary>
    /// With the copy damaged between runs and the server failing, only the shipped configuration is
    /// left: A is empty, while videos are still enabled. The bad copy is moved aside and reported
    /// as a warning, not an error.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_copy_is_set_aside_and_the_shipped_configuration_taken(Damage damage)
    {
        Start(("A", "good"));
        string file = XmlLoader.CacheFileOf(PlatformZelcore.XmlUrl)!;
        Restart();
        // The text passed along is well-formed XML under another root, so parsing alone would not
        // reveal it.
        FileDamage.Apply(file, damage, "<catalog><A>wrong</A></catalog>");
        Serve(ConfigPath, "", status: 500);
        Start();

        Assert.Equal("", Zelcore.GetRemoteParameter("A"));
        Assert.False(CameFromServer);
        Assert.True(Zelcore.IsFunctionalityEnable(ZelFunctionality.videos));
        // Path.Exists accepts a folder as well as a file, whatever the damage has left at that
        // place.
        Assert.True(Path.Exists(file + ".bad"));
        Assert.Contains(Logs, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(file));
        Assert.Empty(Errors);

        // The place must be free again afterwards: the next good download is used and saved under
        // the same name.
        Restart();
        Serve(ConfigPath, Document(("A", "again")));
        Start();
        Assert.Equal("again", Zelcore.GetRemoteParameter("A"));
        Assert.True(File.Exists(file));
    }

    /// <summary>
    /// Here the damage comes during a run, and a refresh meets it. The refresh fails once, and the
    /// loader keeps an empty dictionary rather than the values of the document read before.
    /// </summary>
    [Theory]
    [InlineData(Damage.Halved)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Garbled)]
    [InlineData(Damage.WrongShape)]
    public void A_refresh_that_finds_only_a_damaged_copy_leaves_no_last_document(Damage damage)
    {
        Start(("A", "good"));
        Zelcore.RefreshConfigFailEvent += () => Heard.Add("failed");
        FileDamage.Apply(XmlLoader.CacheFileOf(PlatformZelcore.XmlUrl)!, damage, "<catalog><A>wrong</A></catalog>");
        Serve(ConfigPath, "", status: 500);

        Zelcore.RefreshConfig();
        StepSeconds(1);
        AssertHeard("failed");
        Assert.Empty(XmlLoader.instance.xmlParamsDict);
    }

    /// <summary>
    /// A server that never answers must not keep the app waiting. One frame after the start nothing
    /// is ready, and once the loader's time-out has passed the shipped configuration is in use.
    /// </summary>
    [Fact]
    public void A_silent_server_times_out_into_the_shipped_configuration()
    {
        Silence(ConfigPath);
        Zelcore.StartZelcore();
        Step();
        Assert.False(Zelcore.IsZelcoreReady);

        Skip(XmlLoader.instance.GetTimeout());
        Assert.True(Zelcore.IsZelcoreReady && Zelcore.IsFunctionalityEnable(ZelFunctionality.videos));
        Assert.False(CameFromServer || Zelcore.IsInReview());
    }

    /// <summary>
    /// The backup answers when the main server fails. When the backup fails too, the refresh
    /// reports a single failure instead of trying on, and the values already in use stay.
    /// </summary>
    [Fact]
    public void The_backup_server_is_tried_once()
    {
        Serve(ConfigPath, "", status: 500);
        Serve("/backup/config.xml", Document(("A", "backup")));
        Zelcore.StartZelcore();
        Local["backup_ftp_url"] = "http://spare.vornex.invalid/backup/";
        Start();
        Assert.Equal("backup", Zelcore.GetRemoteParameter("A"));

        Local["backup_ftp_url"] = "http://spare.vornex.invalid/missing/";
        Zelcore.RefreshConfigFailEvent += () => Heard.Add("failed");
        Zelcore.RefreshConfig();
        StepSeconds(1);
        AssertHeard("failed");
        Assert.Equal("backup", Zelcore.GetRemoteParameter("A"));
    }

    /// <summary>
    /// For this country the first document leads on to poland.xml, whose campaign entry points back
    /// to config.xml and closes the circle. A is in both and keeps "early", B comes only from the
    /// second. Following the circle again would keep Start from finishing.
    /// </summary>
    [Fact]
    public void The_earliest_document_of_a_chain_wins_and_a_circle_ends()
    {
        Phone.Utilities.Country = "POL";
        Serve("/zelcore/poland.xml", Document(("A", "late"), ("B", "added"), ("ADS_CAMPAIGN", "config.xml")));
        Start(("A", "early"), ("ADS_CAMPAIGN", "world.xml"), ("LOCATION_CAMPAIGN_PL", "poland.xml"));

        Assert.Equal(("early", "added"), (Zelcore.GetRemoteParameter("A"), Zelcore.GetRemoteParameter("B")));
        Assert.True(CameFromServer);
    }

    /// <summary>
    /// The second call arrives while the first is still running and must be dropped whole: neither
    /// its value for A nor a second success may be heard.
    /// </summary>
    [Fact]
    public void A_refresh_reports_and_is_refused_while_another_runs()
    {
        Start(("A", "old"));
        Zelcore.RefreshConfigSuccessEvent += () => Heard.Add(Zelcore.GetRemoteParameter("A"));
        Remote["A"] = "new";

        Zelcore.RefreshConfig();
        Zelcore.RefreshConfig(new Dictionary<string, string> { ["A"] = "refused" });
        StepSeconds(1);
        AssertHeard("new");
    }

    /// <summary>
    /// The test document is chosen before the start and outranks the usual one for that run only.
    /// After the restart the usual one is back, without anybody having reset it.
    /// </summary>
    [Fact]
    public void A_testers_single_start_serves_one_run()
    {
        Serve("/test.xml", Document(("A", "test")));
        PlatformZelcore.SetNewStartConfigForTest(onlyOnce: true, "http://config.vornex.invalid/test.xml");
        Start(("A", "usual"));
        Assert.Equal("test", Zelcore.GetRemoteParameter("A"));

        Restart();
        Start();
        Assert.Equal("usual", Zelcore.GetRemoteParameter("A"));
    }

    /// <summary>
    /// The second LoadXml doesn't cancel the first. The quick document is reported alone, and the
    /// slow download still ends in its own failure, told once at its time-out.
    /// </summary>
    [Fact]
    public void A_superseded_download_reads_nothing_and_fails_once_at_its_time_out()
    {
        var loader = Spawn<XmlLoader>();
        Start();
        loader.XmlLoadEvent += document => Heard.Add(document["A"]);
        loader.XmlLoadFailEvent += url => Heard.Add(XmlLoader.DeleteUrlParameters(url));
        Silence("/slow.xml");
        Serve("/quick.xml", Document(("A", "quick")));

        loader.LoadXml("http://config.vornex.invalid/slow.xml");
        loader.LoadXml("http://config.vornex.invalid/quick.xml");
        StepUntil(() => Heard.Count > 0);
        AssertHeard("quick");

        Skip(loader.GetTimeout());
        // A further minute in which a second failure or a late document would be heard.
        Skip(60);
        AssertHeard("http://config.vornex.invalid/slow.xml");
    }

    /// <summary>
    /// The failed download falls back to the copy written here beforehand. Starting another load
    /// while that copy is being read must not lose its report.
    /// </summary>
    [Fact]
    public void A_cached_copy_that_is_being_read_is_still_reported_after_a_later_download_starts()
    {
        var loader = Spawn<XmlLoader>();
        Start();
        loader.XmlLoadEvent += document => Heard.Add(document["A"]);
        loader.XmlLoadFailEvent += url => Heard.Add(XmlLoader.DeleteUrlParameters(url));
        string copy = XmlLoader.CacheFileOf("http://config.vornex.invalid/down.xml")!;
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.WriteAllText(copy, Document(("A", "cached")));
        Serve("/down.xml", "", status: 500);
        Silence("/slow.xml");

        loader.LoadXml("http://config.vornex.invalid/down.xml");
        // The error line marks the moment when the download has failed and the fallback has begun.
        // The second load has to start just then to fall within the reading.
        StepUntil(() => Logs.Any(entry => entry.Text.StartsWith("!!! XmlLoader: ERROR XML -> ", StringComparison.Ordinal)));
        loader.LoadXml("http://config.vornex.invalid/slow.xml");
        StepSeconds(1);
        AssertHeard("cached");
    }

    /// <summary>
    /// The server answers the path only after the time-out has been reported. That late document
    /// must not be heard, as the listener has already been told of the failure.
    /// </summary>
    [Fact]
    public void A_download_that_times_out_fails_once_and_reads_nothing_when_it_ends()
    {
        var loader = Spawn<XmlLoader>();
        Start();
        loader.XmlLoadEvent += document => Heard.Add(document["A"]);
        loader.XmlLoadFailEvent += url => Heard.Add(XmlLoader.DeleteUrlParameters(url));
        Silence("/slow.xml");

        loader.LoadXml("http://config.vornex.invalid/slow.xml");
        Step();
        Skip(loader.GetTimeout());
        Serve("/slow.xml", Document(("A", "late")));
        StepSeconds(1);
        AssertHeard("http://config.vornex.invalid/slow.xml");
    }

    /// <summary>
    /// Comment nodes are reported too, under the name #comment, while white space between elements
    /// is not. An empty element gives an empty value, and a wrong root gives an empty document
    /// rather than a failure.
    /// </summary>
    [Theory]
    [InlineData("<config><!-- a note --><A> 1 </A></config>", "#comment=a note,A=1")]
    [InlineData("<config>\n  <A>x</A>\n  <B/>\n</config>", "A=x,B=")]
    [InlineData("<catalog><A>1</A></catalog>", "")]
    public void A_read_document_reports_each_node_under_its_config_root(string text, string entries)
    {
        var loader = Spawn<XmlLoader>();
        Start();
        loader.XmlLoadEvent += document => Heard.Add(string.Join(",", document.Select(entry => $"{entry.Key}={entry.Value}")));
        loader.XmlLoadFailEvent += url => Heard.Add($"failed {url}");

        loader.ReadXmlFromFile(text, "file:///copy.xml");
        // Compared as a list, so that an empty document, heard as one empty string, is not
        // mistaken for silence.
        Assert.Equal([entries], Heard);
    }

    /// <summary>
    /// A plain file lies where the folder for the copy should go. The download then fails before
    /// its body is looked at, so a good and a bad body end alike, and the file in the way stays as
    /// it was.
    /// </summary>
    [Theory]
    [InlineData("<config><A>fresh</A></config>")]
    [InlineData("<html>Sign in to this network</html>")]
    public void A_file_in_the_way_of_the_copys_folder_fails_the_download_unread(string body)
    {
        var loader = Spawn<XmlLoader>();
        Start();
        loader.XmlLoadEvent += document => Heard.Add($"read {document.Count}");
        loader.XmlLoadFailEvent += url => Heard.Add(XmlLoader.DeleteUrlParameters(url));
        string folder = Path.GetDirectoryName(XmlLoader.CacheFileOf("http://config.vornex.invalid/taken/x.xml")!)!;
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "not a folder");
        Serve("/taken/x.xml", body);

        loader.LoadXml("http://config.vornex.invalid/taken/x.xml");
        StepSeconds(1);
        AssertHeard("http://config.vornex.invalid/taken/x.xml");
        Assert.Contains(Errors, error => error.StartsWith($"IOException: Cannot create: {folder} - file with this name exists!", StringComparison.Ordinal));
        Assert.Equal("not a folder", File.ReadAllText(folder));
    }

    /// <summary>
    /// The query is cut at the first question mark, and steps upwards stop at the host's folder,
    /// also when written as %2e%2e. A host of two dots, or a bare path without a host, gets no copy
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("http://host/a/b.xml?x=1?idfa=2", "host/a/b.xml")]
    [InlineData("http://host/../../../b.xml", "host/b.xml")]
    [InlineData("http://host/a/%2e%2e/%2e%2e/%2e%2e/b.xml", "host/b.xml")]
    [InlineData("http://../b.xml", null)]
    [InlineData("/etc/b.xml", null)]
    public void A_cached_copy_stays_in_its_folder(string url, string? file) =>
        Assert.Equal(file is null ? null : Path.Combine(XmlLoader.GetXmlDirectoryPath(), file), XmlLoader.CacheFileOf(url));

    /// <summary>
    /// The configuration turns logging on, so the failed refresh does write its line. The id must
    /// be in the request's query yet in none of the logged texts.
    /// </summary>
    [Fact]
    public void The_advertising_id_is_sent_but_never_logged()
    {
        Start(("ZEL_DEBUG_ON", "TRUE"), ("ZEL_LOG_LEVEL", "low"));
        Zelcore.RefreshConfig("http://config.vornex.invalid/missing.xml");
        StepSeconds(1);

        string id = ZelNativeUtils.GetAdvertisingId()!;
        Assert.Contains(Server.Requests, request => request.Target == $"{ConfigPath}?idfa={id}");
        Assert.Contains(Logs, entry => entry.Text.Contains("Fail to load XML from server"));
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains(id));
    }

    /// <summary>
    /// The first return comes from something that covered the app and doesn't count, and the mark
    /// is used up by it. Ten seconds away then gives only back, and seven hours gives back and a
    /// refresh.
    /// </summary>
    [Fact]
    public void Only_a_true_return_counts_and_a_late_one_refreshes()
    {
        Start();
        Zelcore.BackFromBackgroundEvent += () => Heard.Add("back");
        Zelcore.RefreshConfigSuccessEvent += () => Heard.Add("refreshed");

        AddProvider<FakeNetwork>("A").CoverApp();
        LeaveFor(10);
        AssertHeard("");

        LeaveFor(10);
        LeaveFor(7 * 3600);
        StepSeconds(1);
        AssertHeard("back back refreshed");
    }

    /// <summary>
    /// The time really passed decides, not the device's clock. Set back a day, seven hours away
    /// still refreshes; set forward a day, ten seconds away does not, though by the clock a whole
    /// day has gone.
    /// </summary>
    [Theory]
    [InlineData(-24, 7 * 3600, "back refreshed")]
    [InlineData(24, 10, "back")]
    public void A_device_clock_set_back_or_forward_does_not_decide_the_refresh_on_return(int hoursSet, float away, string heard)
    {
        Start();
        Zelcore.BackFromBackgroundEvent += () => Heard.Add("back");
        Zelcore.RefreshConfigSuccessEvent += () => Heard.Add("refreshed");

        World.SetPaused(true);
        Clock.SkipWallTime(TimeSpan.FromHours(hoursSet));
        Clock.Advance(TimeSpan.FromSeconds(away));
        World.SetPaused(false);
        StepSeconds(1);

        AssertHeard(heard);
    }

    /// <summary>
    /// Zero means no limit at all, not an immediate failure: after eleven minutes the hanging
    /// download has still reported nothing.
    /// </summary>
    [Fact]
    public void A_time_out_of_zero_from_the_local_list_lets_a_hanging_download_wait_for_ever()
    {
        var loader = Spawn<XmlLoader>();
        Start();
        Local["timeout"] = "0";
        loader.XmlLoadFailEvent += url => Heard.Add(XmlLoader.DeleteUrlParameters(url));
        Silence("/slow.xml");

        loader.LoadXml("http://config.vornex.invalid/slow.xml");
        Skip(60);
        Skip(600);

        AssertHeard("");
        Assert.Equal(0, loader.GetTimeout());
    }

    /// <summary>
    /// An unreadable value leaves the default of 10 but isn't remembered as the answer, so a later
    /// "3" is taken. From then on that value stands.
    /// </summary>
    [Fact]
    public void An_unreadable_time_out_keeps_ten_seconds_and_the_local_list_is_asked_again()
    {
        var loader = Spawn<XmlLoader>();
        Start();
        Local["timeout"] = "abc";
        Assert.Equal(10, loader.GetTimeout());

        Local["timeout"] = "3";
        Assert.Equal(3, loader.GetTimeout());

        // Once taken over, the local value is not asked for again.
        Local["timeout"] = "7";
        Assert.Equal(3, loader.GetTimeout());
    }
}
