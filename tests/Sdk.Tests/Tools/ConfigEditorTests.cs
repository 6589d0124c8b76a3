/*
 * Drives the in-game configuration editor and its downloader against scripted web answers. A
 * typical test sets its routes, starts the layer, adds the editor to a scene object and waits for
 * haveConfig before touching it, because the document arrives over several frames. It then edits
 * through the editor's methods, or clicks its immediate-mode buttons and the popup sheets, and
 * compares three places a value can be: the editor's Config, the layer's remote parameters and the
 * saved file. Routes must be set before Start, which already fetches the configuration.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Objects;
using Zel.Tools;

namespace Zel.Tests;

public sealed class ConfigEditorTests : SdkTest
{
    [Theory]
    [InlineData("http://cdn.example.invalid/c.xml", "", "http://cdn.example.invalid/c.xml")]
    [InlineData("https://files.invalid/c.xml", "http://base.invalid/a/b/", "http://base.invalid/a/b/https://files.invalid/c.xml")]
    [InlineData("HTTP://files.invalid/c.xml", "http://base.invalid/a/", "http://base.invalid/a/HTTP://files.invalid/c.xml")]
    [InlineData("c.xml", "http://base.invalid/a/b/", "http://base.invalid/a/b/c.xml")]
    [InlineData("../c.xml", "http://base.invalid/a/b/", "http://base.invalid/a/c.xml")]
    [InlineData("/c.xml", "http://base.invalid/a/b/", "http://base.invalid/a/c.xml")]
    [InlineData("../../c.xml", "http://base.invalid/a/b", "http://base.invalid/c.xml")]
    [InlineData("c.xml", "", "c.xml")]
    [InlineData("/c.xml", "", "c.xml")]
    public void A_campaign_address_is_taken_as_it_stands_only_after_http_and_else_under_the_local_base(string address, string baseUrl, string expected) =>
        Assert.Equal(expected, ZelConfigEditorGUI.ResolveCampaignUrl(address, baseUrl));

    [Fact]
    public void An_edited_value_reaches_the_layer_only_when_applied_and_a_bad_key_leaves_everything_as_it_was()
    {
        // Replaces the default route with literal text, to carry a comment and an attribute that
        // Document would not write. ZEL_AD_INTERVAL stands first here, yet the editor's keys are
        // expected with VIDEO_SEQUENCE first.
        Serve(ConfigPath, "<config><!-- a note --><ZEL_AD_INTERVAL type=\"Standard\">30</ZEL_AD_INTERVAL><VIDEO_SEQUENCE>TJ</VIDEO_SEQUENCE></config>");
        Start();
        var editor = new SceneObject("ZelTesterGUI").AddComponent<ZelConfigEditorGUI>();
        editor.ShowConfigEditorGUI("_TEST", 0.15f);
        StepUntil(() => editor.haveConfig);
        Assert.Equal(["VIDEO_SEQUENCE", "ZEL_AD_INTERVAL"], editor.Config.Keys);

        // Adding a key that exists overwrites its value in the editor and opens a popup to
        // confirm. The layer must still read 30 afterwards.
        editor.AddToConfig("ZEL_AD_INTERVAL", "5");
        Click("OK");
        Assert.Equal("30", Zelcore.GetRemoteParameter("ZEL_AD_INTERVAL"));
        Assert.True(editor.ApplyChanges());
        StepUntil(() => Zelcore.GetRemoteParameter("ZEL_AD_INTERVAL") == "5");
        // The reference for the loop below: a refused key must leave this XML exactly as it is.
        string applied = editor.GetConfigXML();

        // Numbers of any script count, also one written as two chars.
        foreach (string bad in (string[])["1st", "\u0663rd", "\U0001D7D9st", "a key"])
        {
            editor.AddToConfig(bad, "x");
            Click("OK");
            // Two checks are at work. The keys that begin with a digit already fail ValidateKeys,
            // while "a key" passes it and is refused only by ApplyChanges, since a name with a
            // space is no XML element.
            Assert.Equal(bad == "a key", editor.ValidateKeys());
            Assert.False(editor.ApplyChanges());
            Assert.Equal(applied, editor.GetConfigXML());
            // The bad key stays in the editor after the refusal, so it is taken out through the
            // confirming popup; otherwise the next round would be refused because of this one.
            editor.RemoveConfirm(bad);
            Click("Remove");
            Step();
        }

        Assert.Equal(["VIDEO_SEQUENCE", "ZEL_AD_INTERVAL"], editor.Config.Keys);
    }

    // The test variant is the address with the suffix; the choice is read only at the next start, and "Once" serves just that run.
    [Theory]
    [InlineData("Once", "ONCE", "usual")]
    [InlineData("Always", "ALWAYS", "chosen")]
    public void The_address_chosen_for_the_next_launch_loads_at_the_next_start_and_once_or_at_every_one(
        string answer, string told, string runAfterThat)
    {
        // The default route also matches this longer address by its prefix. The longest match
        // wins, so only this route makes the test variant answer "chosen" instead of "usual".
        Serve(ConfigPath + "_TEST", Document(("A", "chosen")));
        Start(("A", "usual"));
        var editor = new SceneObject("ZelTesterGUI").AddComponent<ZelConfigEditorGUI>();
        editor.ShowConfigEditorGUI("_TEST", 0.15f);
        StepUntil(() => editor.haveConfig);
        editor.SwitchConfig(ZelConfigEditorGUI.ConfigType.Test);
        StepUntil(() => Zelcore.GetRemoteParameter("A") == "chosen");
        Assert.EndsWith(ConfigPath + "_TEST", editor.CurrentConfigUrl, StringComparison.Ordinal);
        Step();

        var button = Gui.Elements.Last(element => element.Kind == GuiKind.Button && element.Text == "Load this url on next launch");
        ClickAt(Gui.Flip(button.Rect.Center));
        Click(answer);
        string saved = "You can now quit the game and start again. The game will be loaded with config: " + editor.CurrentConfigUrl + " - " + told;
        StepUntil(() => Sheet.Top?.GetComponentsInChildren<Label>().Any(label => label.Text == saved) == true);
        Click("OK");

        // Restart keeps the data folder, so the saved choice survives it. The first start must
        // read "chosen" for both answers; the second one tells them apart, as "Once" has been used
        // up and falls back to "usual".
        Restart();
        Start();
        Assert.Equal("chosen", Zelcore.GetRemoteParameter("A"));
        Restart();
        Start();
        Assert.Equal(runAfterThat, Zelcore.GetRemoteParameter("A"));
    }

    [Fact]
    public void A_campaign_key_is_a_button_that_fetches_its_document_under_the_local_base_and_hands_it_on_by_its_key()
    {
        Serve(ConfigPath, "<config><ADS_CAMPAIGN>../promo/all.xml</ADS_CAMPAIGN><ZEL_AD_INTERVAL>30</ZEL_AD_INTERVAL></config>");
        // The repeated element shows which value is handed on: the later one, so EXTRA=2.
        Serve("/promo/all.xml", "<campaign><EXTRA>1</EXTRA><EXTRA>2</EXTRA></campaign>");
        Start();
        var editor = new SceneObject("ZelTesterGUI").AddComponent<ZelConfigEditorGUI>();
        editor.CampaignDownloadedEvent += (name, url, values) =>
            Heard.Add($"{name} {url} {string.Join(",", values.Select(entry => entry.Key + "=" + entry.Value))}");
        editor.ShowConfigEditorGUI("_TEST", 0.15f);
        StepUntil(() => editor.haveConfig);
        Step();
        Assert.DoesNotContain(Gui.Elements, element => element.Kind == GuiKind.Button && element.Text == "ZEL_AD_INTERVAL");

        var button = Gui.Elements.Last(element => element.Kind == GuiKind.Button && element.Text == "ADS_CAMPAIGN");
        ClickAt(Gui.Flip(button.Rect.Center));
        StepUntil(() => Heard.Count > 0);
        string folder = Zelcore.GetLocalParameter("ftp_url");
        AssertHeard($"ADS_CAMPAIGN {folder[..folder.TrimEnd('/').LastIndexOf('/')]}/promo/all.xml EXTRA=2");
    }

    [Fact]
    public void A_campaign_that_cannot_be_fetched_is_told_in_a_warning_and_a_popup_with_its_address()
    {
        Serve(ConfigPath, "<config><LOCATION_CAMPAIGN>http://promo.vornex.invalid/gone.xml</LOCATION_CAMPAIGN></config>");
        Serve("/gone.xml", "", status: 404);
        Start();
        ZelLogger.DEBUG = true;
        var editor = new SceneObject("ZelTesterGUI").AddComponent<ZelConfigEditorGUI>();
        editor.CampaignDownloadedEvent += (name, _, _) => Heard.Add(name);
        editor.ShowConfigEditorGUI("_TEST", 0.15f);
        StepUntil(() => editor.haveConfig);
        Step();

        var button = Gui.Elements.Last(element => element.Kind == GuiKind.Button && element.Text == "LOCATION_CAMPAIGN");
        ClickAt(Gui.Flip(button.Rect.Center));
        StepUntil(() => Sheet.Top != null, seconds: 10);
        string[] told = [.. Sheet.Top!.GetComponentsInChildren<Label>().Select(label => label.Text)];
        string warning = Logs.Single(entry => entry.Kind == LogKind.Warning && entry.Text.Contains("Campaign download", StringComparison.Ordinal)).Text;
        // Cuts the warning down to the part from "Error: " on. The popup shows the same words in
        // two labels, the heading and this remainder, so both are looked for separately.
        string text = warning[(warning.IndexOf("Campaign download FAILED! Error: ", StringComparison.Ordinal) + "Campaign download FAILED! ".Length)..];

        Assert.Matches("^Error: .+\\. Campaign url: http://promo\\.vornex\\.invalid/gone\\.xml$", text);
        Assert.Contains("Campaign download FAILED!", told);
        Assert.Contains(text, told);
        Click("OK");
        // The download event must stay silent on failure; the popup and the warning are the only
        // signs.
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_saved_configuration_loads_back_from_a_file_named_after_its_address()
    {
        Start();
        var editor = new SceneObject("ZelTesterGUI").AddComponent<ZelConfigEditorGUI>();
        editor.ShowConfigEditorGUI("_TEST", 0.15f);
        StepUntil(() => editor.haveConfig);
        // The key is never applied, so the layer can learn it only from the file loaded further
        // down.
        editor.AddToConfig("SAVED_KEY", "kept");
        Click("OK");
        editor.SaveConfigToFile();
        // The file takes its name from the last segment of the configuration address.
        Assert.True(File.Exists(Path.Combine(ZelUtils.PersistentDataPath, "ZelLocalConfigs", "config.xml")));

        editor.LoadConfigFromFile();
        Assert.Equal("kept", editor.Config["SAVED_KEY"]);
        StepUntil(() => Zelcore.GetRemoteParameter("SAVED_KEY") == "kept");
    }

    /// <summary>
    /// Folders in the name are stripped, backslashes included, so the second case lands in the same
    /// place as the first. An empty name, "." and ".." leave no file name to write to.
    /// </summary>
    [Theory]
    [InlineData("config.xml", "config.xml")]
    [InlineData(@"..\..\config.xml", "config.xml")]
    [InlineData("", null)]
    [InlineData(".", null)]
    [InlineData("..", null)]
    public void A_local_copy_is_written_under_its_plain_file_name_in_the_folder_and_a_name_that_is_no_file_fails_with_a_warning(
        string fileName, string? written)
    {
        ZelLogger.DEBUG = true;
        var downloader = new SceneObject().AddComponent<ZelConfigDownloader>();
        downloader.SaveConfigToFile(fileName, "<config />");

        string folder = Path.Combine(ZelUtils.PersistentDataPath, "ZelLocalConfigs");
        // GetFiles throws if the folder is missing, so the downloader has to create it even when
        // the name is refused.
        Assert.Equal(written is null ? [] : [written], Directory.GetFiles(folder).Select(Path.GetFileName));
        bool warned = Logs.Exists(entry => entry.Kind == LogKind.Warning && entry.Text.Contains("CAN'T save file: ", StringComparison.Ordinal));
        Assert.Equal(written is null, warned);
        // Loading by the same name must mirror the save: null exactly where nothing was written.
        Assert.Equal(written is null, downloader.LoadConfigFromFile(fileName) is null);
    }

    [Fact]
    public void A_configuration_loaded_from_its_file_is_applied_as_it_was_saved()
    {
        Start();
        var editor = new SceneObject("ZelTesterGUI").AddComponent<ZelConfigEditorGUI>();
        editor.ShowConfigEditorGUI("_TEST", 0.15f);
        StepUntil(() => editor.haveConfig);
        string folder = Path.Combine(ZelUtils.PersistentDataPath, "ZelLocalConfigs");
        // Nothing has been saved in this test yet, so the folder may not exist; the call does no
        // harm if it does.
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "config.xml"),
            "<config revision=\"7\"><FROM_FILE type=\"Standard\">yes</FROM_FILE><FROM_FILE>again</FROM_FILE></config>");

        editor.LoadConfigFromFile();
        // The wait relies on a parameter that is not set reading as an empty string.
        StepUntil(() => Zelcore.GetRemoteParameter("FROM_FILE") != "");
        // The two readers treat the duplicate differently: the layer keeps the first value, the
        // editor's Config the last.
        Assert.Equal("yes", Zelcore.GetRemoteParameter("FROM_FILE"));
        Assert.Equal("again", editor.Config["FROM_FILE"]);

        editor.SaveConfigToFile();
        // The root's attribute is not among the editor's keys, so finding it again shows that
        // saving keeps the loaded document's own markup.
        Assert.Contains("revision=\"7\"", File.ReadAllText(Path.Combine(folder, "config.xml")), StringComparison.Ordinal);
    }
}
