/*
 * Checks the tools that download XML campaigns and configurations, turn them into dictionaries and
 * show them in key and value tables. Downloads run against answers registered with Serve, and the
 * tests step frames until the handlers have written to the shared Heard list or set a failure
 * text. The campaign and the configuration downloader are run side by side where they should
 * behave alike. The table rules, the conversion to a dictionary and the order of the keys are
 * checked directly, without a server.
 */
using System.Xml;
using Vornex.Engine.Objects;
using Zel.Tools;

namespace Zel.Tests;

public sealed class XmlToolsTests : SdkTest
{
    /// <summary>
    /// Requests use this prefix in full, while Serve is given only the path part, as in
    /// "/campaigns/a.xml".
    /// </summary>
    const string Folder = "http://promo.vornex.invalid/campaigns/";

    /// <summary>
    /// The three letters must stand together but may be anywhere in the key: "curly" holds them,
    /// while "u_r_l" does not.
    /// </summary>
    [Theory]
    [InlineData("xmlUrl", true)]
    [InlineData("URL", true)]
    [InlineData("curly", true)]
    [InlineData("u_r_l", false)]
    [InlineData("ZEL_CP_CONF", false)]
    public void A_row_whose_key_holds_url_in_any_case_is_twice_as_high(string key, bool isTall) =>
        Assert.Equal(isTall, KeyValueTable.IsTallRow(key));

    /// <summary>
    /// One star stands for each character, so "abcd" shows as four. The key alone decides, in any
    /// case of its letters, and the value is not looked at.
    /// </summary>
    [Theory]
    [InlineData("app_info_secret", "abcd", "****")]
    [InlineData("API_SECRET", "k", "*")]
    [InlineData("appId", "1234", "1234")]
    [InlineData("xmlUrl", "http://config", "http://config")]
    public void A_row_whose_key_names_a_secret_shows_only_its_length(string key, string value, string shown) =>
        Assert.Equal(shown, KeyValueTable.ShownValue(key, value));

    [Fact]
    public void A_document_gives_the_later_of_two_keys_and_a_download_asked_for_while_one_runs_is_dropped_even_from_its_handler()
    {
        Serve("/campaigns/a.xml", "<campaign><ADS>one</ADS><LINK>x</LINK><ADS>two</ADS></campaign>");
        Serve("/campaigns/b.xml", "<campaign><B>b</B></campaign>");
        Start();
        var downloader = new SceneObject().AddComponent<ZelXmlDownloader>();
        downloader.XmlDownloadedEvent += (url, values) =>
        {
            Heard.Add(url[Folder.Length..] + " " + string.Join(",", values.Select(entry => $"{entry.Key}={entry.Value}")));
            // Asked for from inside the handler: the first download still counts as running while
            // its listeners are told, so this request is dropped as well.
            downloader.DownloadXml(Folder + "b.xml");
        };

        downloader.DownloadXml(Folder + "a.xml");
        downloader.DownloadXml(Folder + "b.xml");
        // Waits a fixed time and not for an event, because the test has to show that b.xml does
        // not arrive.
        StepSeconds(1);
        AssertHeard("a.xml ADS=two,LINK=x");
        Assert.Equal("two", downloader.lastDownloadedDict["ADS"]);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter, which C# does not allow for a
    /// less accessible type.
    /// </summary>
    public enum Ending { HandlerThrows, OwnerDeactivated }

    [Theory]
    [InlineData(Ending.HandlerThrows)]
    [InlineData(Ending.OwnerDeactivated)]
    public void Each_downloader_takes_a_new_download_after_one_that_ended_badly(Ending ending)
    {
        Serve("/campaigns/a.xml", "<campaign><A>1</A></campaign>");
        Start();
        var scene = new SceneObject();
        // Both downloaders sit on one scene object, so deactivating it interrupts both downloads
        // at once.
        var (campaigns, configurations) = (scene.AddComponent<ZelXmlDownloader>(), scene.AddComponent<ZelConfigDownloader>());
        // The recording handlers are added first. Handlers run in the order they were added, so
        // the entry is written before the next one throws.
        campaigns.XmlDownloadedEvent += (_, _) => Heard.Add("campaign");
        configurations.ConfigDownloadedEvent += (_, _) => Heard.Add("configuration");
        if (ending == Ending.HandlerThrows)
        {
            campaigns.XmlDownloadedEvent += (_, _) => throw new InvalidOperationException("handler broke");
            configurations.ConfigDownloadedEvent += (_, _) => throw new InvalidOperationException("handler broke");
        }

        campaigns.DownloadXml(Folder + "a.xml");
        configurations.DownloadConfig(Folder + "a.xml");
        if (ending == Ending.OwnerDeactivated)
        {
            // No frame has passed since the requests, so both downloads are cut off before they
            // can report anything. A downloader that still counted itself as busy would refuse the
            // request below.
            scene.SetActive(false);
            scene.SetActive(true);
        }
        else
        {
            StepUntil(() => Heard.Count == 2);
        }

        // Empties the list so that the next wait counts only the second round. The throwing
        // handlers are still attached then, and both reports must come again.
        Heard.Clear();
        campaigns.DownloadXml(Folder + "a.xml");
        configurations.DownloadConfig(Folder + "a.xml");
        StepUntil(() => Heard.Count == 2);
        // Either download may finish first, so the entries are sorted before they are compared.
        Assert.Equal(["campaign", "configuration"], Heard.Order());
    }

    /// <summary>
    /// The three cases reach three different failures: a request error for 404, an empty answer,
    /// and text that is not valid XML because its element is not closed.
    /// </summary>
    [Theory]
    [InlineData(404, "")]
    [InlineData(200, "")]
    [InlineData(200, "<open>")]
    public void The_campaign_downloader_reports_as_the_configuration_downloader_does_but_a_request_error_as_it_stands(int status, string body)
    {
        Serve("/campaigns/c.xml", body, status);
        Start();
        var scene = new SceneObject();
        var (campaigns, configurations) = (scene.AddComponent<ZelXmlDownloader>(), scene.AddComponent<ZelConfigDownloader>());
        string? campaignFailure = null, configurationFailure = null;
        campaigns.XmlDownloadFailedEvent += (_, failure) => campaignFailure = failure;
        configurations.ConfigDownloadFailedEvent += (_, failure) => configurationFailure = failure;
        campaigns.XmlDownloadedEvent += (_, _) => Heard.Add("campaign");
        configurations.ConfigDownloadedEvent += (_, _) => Heard.Add("configuration");

        campaigns.DownloadXml(Folder + "c.xml");
        configurations.DownloadConfig(Folder + "c.xml");
        StepUntil(() => campaignFailure != null && configurationFailure != null);

        AssertHeard("");
        // The configuration's message serves as the pattern. The two differ in the wording for an
        // empty document and, for a request error, in the prefix "Error: ", which the campaign
        // side leaves out.
        string expected = configurationFailure!.Replace("Downloaded config is empty!", "Downloaded XML is empty!", StringComparison.Ordinal);
        Assert.Equal(status == 404 ? expected["Error: ".Length..] : expected, campaignFailure);
        Assert.Equal(status == 404, configurationFailure.StartsWith("Error: ", StringComparison.Ordinal));
        Assert.Equal(body.Length > 0, campaignFailure!.StartsWith("Exception: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_table_shows_every_key_of_a_document_in_the_culture_s_order_even_two_that_the_culture_counts_as_one()
    {
        Start();
        var display = new SceneObject().AddComponent<ZelXmlDisplayGUI>();

        // The same letter composed and decomposed: valid names, which a downloaded document may hold side by side.
        display.Show(new Dictionary<string, string> { ["b"] = "1", ["\u00e9"] = "2", ["e\u0301"] = "3", ["a"] = "4" }, "KEY", "VALUE");

        Assert.True(display.IsShown);
        Assert.Equal(["a", "b"], display.dictKeys[..2]);
        Assert.Equal(["\u00e9", "e\u0301"], display.dictKeys[2..].Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_campaign_dictionary_takes_every_child_node_of_the_root_by_name()
    {
        var document = ZelConfigDownloader.Parse("<c>\n  <A>1</A> <B><i>2</i><i>3</i></B><!-- x --><A>4</A>\n</c>", out _)!;
        // An element gives its whole inner text, so the two nested values join to "23". The
        // comment counts as a node named "#comment", the later A replaces the earlier one, and the
        // white space between the elements leaves no entry.
        Assert.Equal(
            new Dictionary<string, string> { ["A"] = "4", ["B"] = "23", ["#comment"] = " x " }, ZelXmlDownloader.GetDictionaryFromXml(document));
        // A document without a root element gives an empty dictionary and not an error.
        Assert.Empty(ZelXmlDownloader.GetDictionaryFromXml(new XmlDocument()));
    }

    // Without a platform manager there is nothing to read, and the last table stands: an empty one the first time.
    [Fact]
    public void The_plist_viewer_lists_the_local_parameters_in_the_culture_order_and_keeps_its_table_without_a_platform_manager()
    {
        var viewer = new SceneObject().AddComponent<ZelPlistGUI>();
        viewer.Show();
        Step(1);
        Assert.True(viewer.IsShown);
        Assert.Empty(viewer.plistKeys);

        Start();
        foreach (string key in (string[])["bKey", "Akey", "aKey", "Ckey"])
            Local[key] = key;
        // The table is built when it is shown, so the keys added since the first call appear only
        // after this second one.
        viewer.Show();
        Step(1);

        var ours = viewer.plistKeys.Where(key => key.Length == 4 && key.EndsWith("key", StringComparison.OrdinalIgnoreCase)).ToArray();
        // The culture's order puts "aKey" beside "Akey" and before "bKey". An ordinal sort would
        // put both capital keys first: Akey, Ckey, aKey, bKey.
        Assert.Equal(["aKey", "Akey", "bKey", "Ckey"], ours);
        Assert.Equal(Local.Keys.Order(StringComparer.CurrentCulture), viewer.plistKeys);

        viewer.Hide();
        Assert.False(viewer.IsShown);
    }
}
