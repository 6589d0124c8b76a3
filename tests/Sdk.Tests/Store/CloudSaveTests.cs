/*
 * Follows saved games through the static CloudSave store, its copy on the device and the copy
 * under the player's account at the simulated game service. A typical case starts the SDK, signs
 * in, sets values, synchronizes and lets time pass so that the upload ends, then restarts or
 * changes account or phone to see which copy wins. The lastSave stamp inside each document decides
 * between them, so several cases move the clock or upload a document without one. Smaller cases
 * cover the getters, the text encoding and two stores of other platforms.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Store;

namespace Zel.Tests;

public sealed class CloudSaveTests : SdkTest
{
    /// <summary>
    /// Relative to a phone's data folder. The simulated service keeps its records here, which is
    /// how an account can be carried to another phone.
    /// </summary>
    const string ServiceFile = "device/gameservice.json";

    [Fact]
    public void Two_phones_of_one_player_hand_the_newer_save_to_each_other()
    {
        Start();
        Assert.Equal(0, CloudSave.GetInt("level"));
        string account = SignIn();
        CloudSave.SetInt("level", 7);
        CloudSave.SetFloat("speed", 1.5f);
        CloudSave.SetString("tank", "Warden");
        CloudSave.Synchronize();
        StepSeconds(0.5f);

        // A second phone: nothing of its own yet, the same account at the vendor.
        string first = DataFolder;
        string second = MoveToAnotherDevice();
        // Copied before Start, so that the service finds the account's records when the second
        // phone comes up.
        CarryAccount(first, second);
        Start();
        Assert.Equal(0, CloudSave.GetInt("level"));
        Assert.Equal(account, SignIn());
        Assert.Equal((7, 1.5f, "Warden"), (CloudSave.GetInt("level"), CloudSave.GetFloat("speed"), CloudSave.GetString("tank")));
        CloudSave.SetInt("level", 9);
        CloudSave.RemoveKey("tank");
        // Makes this save's stamp later than the first phone's. Without it the two copies could
        // carry the same time and neither would be the newer.
        Clock.Advance(TimeSpan.FromMinutes(1));
        CloudSave.Synchronize();
        StepSeconds(0.5f);

        // Back on the first phone, whose own copy is older.
        CarryAccount(second, first);
        Restart();
        Start();
        // Before the sign in, only the device copy is there, so the old 7 is read. The 9 arrives
        // with the download.
        Assert.Equal(7, CloudSave.GetInt("level"));
        SignIn();
        // The second phone was on-line when it removed the key, and so removed nothing.
        Assert.Equal((9, "Warden"), (CloudSave.GetInt("level"), CloudSave.GetString("tank", "gone")));
        Assert.DoesNotContain("Download Data Corrupted", Logs.Select(entry => entry.Text));
    }

    [Theory]
    [InlineData(false, "gone")]
    [InlineData(true, "Warden")]
    public void A_key_is_removed_only_while_the_store_works_off_line(bool isSignedIn, string expected)
    {
        Start();
        Assert.True(CloudSave.isAvailable);
        if (isSignedIn)
            SignIn();
        CloudSave.SetString("tank", "Warden");
        CloudSave.RemoveKey("tank");
        Assert.Equal(expected, CloudSave.GetString("tank", "gone"));
    }

    [Theory]
    [InlineData("TRUE", "saved")]
    [InlineData("FALSE", "failed")]
    public void Saved_games_are_kept_only_when_the_configuration_turns_them_on(string useCloudSave, string expected)
    {
        Start(("ZEL_USE_CLOUD_SAVE", useCloudSave));
        SignIn();
        // The manager's adapter was configured before the remote values came; a fresh one reads them.
        new SceneObject("GameCenter").AddComponent<AndroidGameCenterProvider>().Initialize();
        Zelcore.SaveCloudSuccessEvent += () => Heard.Add("saved");
        Zelcore.SaveCloudFailEvent += () => Heard.Add("failed");

        Zelcore.SaveGame("slot", [1, 2, 3]);
        StepSeconds(1);
        AssertHeard(expected);
    }

    [Fact]
    public void Another_account_gets_its_own_save_or_with_an_empty_cloud_the_phones_copy()
    {
        Start();
        Assert.True(CloudSave.isAvailable);
        SignIn();
        CloudSave.SetInt("level", 7);
        CloudSave.Synchronize();
        StepSeconds(0.5f);

        // Played while signed out, this goes to whoever signs in next; the last player's cloud copy does not.
        Zelcore.GameCenterLogOut();
        // The fallback "?" tells an entry that was emptied from one that was never written.
        Assert.Equal("", Preferences.GetString("accName", "?"));
        CloudSave.SetInt("level", 3);
        SignIn("second");
        // The second account has no cloud copy, so the phone's 3 stays. A 7 here would be the
        // first player's save leaking across.
        Assert.Equal(3, CloudSave.GetInt("level"));

        CloudSave.Synchronize();
        StepSeconds(0.5f);

        // Another account signs in at the next start with an empty cloud: the phone's copy goes up to it, under the name it was kept for.
        Restart();
        Start();
        // Signs out at the service itself and not through the facade, so accName is not cleared.
        // The last check finds "second" there for this reason.
        Phone.GameService.SignOut();
        Assert.Equal(3, CloudSave.GetInt("level"));
        SignIn("third");
        Assert.Equal(3, CloudSave.GetInt("level"));
        CloudSave.Synchronize();
        StepSeconds(0.5f);
        Assert.Equal(3, (int)SavedDocument()["level"]!);
        Assert.Equal("second", Preferences.GetString("accName"));
    }

    [Fact]
    public void A_queued_upload_carries_the_stamp_of_the_last_direct_one_and_only_the_phone_the_newer()
    {
        Start();
        Assert.True(CloudSave.isAvailable);
        SignIn();
        CloudSave.SetInt("level", 1);
        CloudSave.Synchronize();
        string direct = DeviceStamp();
        Clock.Advance(TimeSpan.FromMinutes(5));
        CloudSave.SetInt("level", 2);
        // The first upload has had no time to finish, so this one waits behind it. The cloud then
        // gets the new level 2 with the first stamp, while the device copy holds the stamp made
        // five minutes later.
        CloudSave.Synchronize();
        string queued = DeviceStamp();
        StepSeconds(1f);

        var saved = SavedDocument();
        Assert.Equal(2, saved["level"]!.GetValue<int>());
        Assert.NotEqual(direct, queued);
        Assert.Equal((direct, queued), (saved["lastSave"]!.GetValue<string>(), DeviceStamp()));

        // The device copy is a JSON text in the preferences and carries its own lastSave.
        static string DeviceStamp() => JsonNode.Parse(Preferences.GetString("AndroidSave"))!["lastSave"]!.GetValue<string>();
    }

    /// <summary>
    /// An empty text, a missing key and a fraction all count as unreadable integers: 1.5 gives the
    /// fallback 4 and is not cut to 1.
    /// </summary>
    [Theory]
    [InlineData("level", 0, 0)]
    [InlineData("missing", 7, 7)]
    [InlineData("speed", 4, 4)]
    public void Getters_answer_the_default_for_what_they_cannot_read(string key, int fallback, int expected)
    {
        Start();
        CloudSave.SetFloat("speed", 1.5f);
        CloudSave.SetString("level", "");
        Assert.Equal(expected, CloudSave.GetInt(key, fallback));
        Assert.True(CloudSave.isAvailable);
    }

    /// <summary>
    /// Reading does not depend on the phone's language: the point is the decimal sign, and "1,5" is
    /// neither 1.5 nor 15. Trailing words spoil the whole text.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("-2e3", -2000f)]
    [InlineData("1,5", 4f)]
    [InlineData("1.5 points", 4f)]
    [InlineData("", 4f)]
    public void A_text_reads_as_a_float_only_when_it_parses_as_one(string text, float expected)
    {
        Start();
        CloudSave.SetString("speed", text);
        Assert.Equal(expected, CloudSave.GetFloat("speed", 4f));
    }

    /// <summary>
    /// JSON has no number for NaN or the infinities, so these rows show that such values still
    /// survive the trip through the device copy.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_comes_back_as_it_was_set_also_from_the_device_copy(float value)
    {
        Start();
        CloudSave.SetFloat("speed", value);
        CloudSave.SetString("text", value.ToString(CultureInfo.InvariantCulture));
        // The tuples are compared with float.Equals, for which NaN equals NaN. The == operator
        // would fail that row.
        Assert.Equal((value, value), (CloudSave.GetFloat("speed", 4f), CloudSave.GetFloat("text", 4f)));
        CloudSave.Synchronize();

        Restart();
        Start();
        Assert.Equal((value, value), (CloudSave.GetFloat("speed", 4f), CloudSave.GetFloat("text", 4f)));
    }

    [Fact]
    public void A_download_that_brings_no_saved_game_starts_no_other_in_this_run()
    {
        Start();
        SignIn();
        // Three bytes cannot be a text of two-byte units, so the download arrives but cannot be
        // read as a save.
        Zelcore.SaveGame("cloudsave", [1, 2, 3]);
        StepSeconds(0.5f);
        Zelcore.GameCenterLogOut();
        CloudSave.SetInt("level", 4);
        SignIn();
        Assert.Contains(Errors, line => line.StartsWith("##CLOUD: LoadFromCloudEndSuccess Process data error!", StringComparison.Ordinal));
        Assert.False(AndroidSave.IsOnline);
        Assert.Equal(4, CloudSave.GetInt("level"));

        // The cloud now holds a readable save, but this run does not take it: level reads 0 and
        // not 5, and the store stays off line.
        Zelcore.SaveGame("cloudsave", SomeUtils.GetBytes("""{"level":5}"""));
        StepSeconds(0.5f);
        Zelcore.GameCenterLogOut();
        SignIn();
        Assert.False(AndroidSave.IsOnline);
        Assert.Equal(0, CloudSave.GetInt("level"));
    }

    // Whatever breaks the reconciliation, it is the download's error line, and the next sign-in downloads again.
    [Fact]
    public void A_reconciliation_that_breaks_in_any_way_is_logged_as_a_download_error()
    {
        Start();
        Assert.True(CloudSave.isAvailable);
        SignIn();
        Zelcore.SaveGame("cloudsave", SomeUtils.GetBytes("""{"level":5}"""));
        StepSeconds(0.5f);
        Zelcore.GameCenterLogOut();
        // Thrown from inside the reconciliation, since the handler is called as part of it. The
        // message must end up in the one error line.
        CloudSave.LoadCompleteHandler = () => throw new KeyNotFoundException("the menu is gone");
        try
        {
            SignIn();
        }
        finally
        {
            // The handler is static. Left in place, it would break the second sign in below and
            // outlive this test.
            CloudSave.LoadCompleteHandler = null;
        }

        Assert.Equal(["##CLOUD: LoadFromCloudEndSuccess Process data error! the menu is gone"], Errors);
        Zelcore.GameCenterLogOut();
        SignIn();
        Assert.Equal(5, CloudSave.GetInt("level"));
    }

    [Fact]
    public void A_cloud_copy_without_its_stamp_is_told_as_corrupted_for_longer_and_then_the_download_as_done()
    {
        Start();
        SignIn();
        CloudSave.SetInt("level", 7);
        CloudSave.Synchronize();
        StepSeconds(0.5f);
        // Overwrites the stamped cloud copy with a document that has no lastSave, so there is
        // nothing to compare with the device copy.
        Zelcore.SaveGame("cloudsave", SomeUtils.GetBytes("""{"level":5}"""));
        StepSeconds(0.5f);

        // Still signed in at the next start, as the same account: the device copy wins over the unstamped cloud copy.
        Restart();
        Start();
        Assert.Equal(7, CloudSave.GetInt("level"));
        var toasts = new List<(string Text, int Frames)>();
        for (int frame = 0; frame < 900; frame++)
        {
            // Polled every frame: a new text opens an entry and the same text lengthens the last
            // one, which gives each toast's order and duration. Two equal toasts in a row would
            // merge into one.
            if (Phone.Dialogs.ShownToast is { } text)
            {
                if (toasts.Count == 0 || toasts[^1].Text != text)
                    toasts.Add((text, 0));
                toasts[^1] = (text, toasts[^1].Frames + 1);
            }

            Step();
        }

        Assert.Equal(["Start download data from Cloud", "Download Data Corrupted", "Successful download data from Cloud"],
            toasts.Select(toast => toast.Text));
        Assert.True(toasts[1].Frames > toasts[2].Frames);
        Assert.Equal(7, CloudSave.GetInt("level"));
    }

    [Fact]
    public void The_debug_log_lists_each_copy_as_it_is_read_and_sent()
    {
        Start();
        ZelLogger.DEBUG = true;
        CloudSave.SetInt("level", 7);
        SignIn();
        CloudSave.Synchronize();
        StepSeconds(0.5f);
        Restart();
        Start();
        ZelLogger.DEBUG = true;
        // Still signed in: the first use reads the device copy and then downloads.
        Assert.Equal(7, CloudSave.GetInt("level"));
        StepSeconds(0.5f);

        string[] lines = [.. Logs.Select(entry => entry.Text).Where(line => line.StartsWith("#AS ", StringComparison.Ordinal))];
        // Only level was set, but the document also holds lastSave, which makes two items. The
        // upload line dates from before the restart, so the log is kept across it.
        Assert.Equal(["#AS Upload 2Items", "#AS Download OffLine2Items", "#AS Download 2Items"], lines);
    }

    [Fact]
    public void A_handler_set_before_the_first_use_hears_only_later_replacements()
    {
        Start();
        CloudSave.SetInt("level", 7);
        CloudSave.Synchronize();
        Restart();
        Start();
        int heard = 0;
        CloudSave.LoadCompleteHandler = () => heard++;
        try
        {
            // Setting the handler read the device copy already; that read replaces nothing the handler could know.
            Assert.Equal(7, CloudSave.GetInt("level"));
            Assert.Equal(0, heard);
            SignIn();
            // The sign in brings one replacement, and the handler is called for that one alone.
            Assert.Equal(1, heard);
        }
        finally
        {
            CloudSave.LoadCompleteHandler = null;
        }
    }

    [Fact]
    public void The_television_store_keeps_nothing_and_answers_each_default()
    {
        AppleTVPrefs.SetInt("level", 9);
        AppleTVPrefs.SetFloat("speed", 2.5f);
        AppleTVPrefs.SetString("tank", "Warden");
        AppleTVPrefs.Synchronize();

        Assert.False(AppleTVPrefs.isAvailable);
        // The second call of each pair leaves out the default and shows the built-in one: 0 for
        // numbers and an empty text for strings.
        Assert.Equal((5, 0), (AppleTVPrefs.GetInt("level", 5), AppleTVPrefs.GetInt("level")));
        Assert.Equal((1.5f, 0f), (AppleTVPrefs.GetFloat("speed", 1.5f), AppleTVPrefs.GetFloat("speed")));
        Assert.Equal(("none", ""), (AppleTVPrefs.GetString("tank", "none"), AppleTVPrefs.GetString("tank")));
        // Told once, at the first use, whatever the debug switch says.
        Assert.Single(Logs, entry => entry.Text == "iCloud is  NOT avalible.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_other_platforms_cloud_component_goes_under_its_parent_and_tells_so_only_in_debug(bool isDebug)
    {
        ZelLogger.DEBUG = isDebug;
        var parent = new SceneObject("Owner").Transform;
        var cloud = new SceneObject("iCloud").AddComponent<IOSiCloudProvider>();

        cloud.Initialize(parent);

        // The parent is set whatever the debug switch says. Only the log line depends on it.
        Assert.Same(parent, cloud.Transform.Parent);
        Assert.Equal(isDebug, Logs.Any(entry => entry.Text == "----> iCloud Init"));
    }

    [Fact]
    public void Text_travels_as_two_bytes_a_unit_low_byte_first()
    {
        // The euro sign is U+20AC, so its low byte AC comes before 20. An odd number of bytes, as
        // in the three below, cannot be split into units and is refused.
        Assert.Equal([0x41, 0, 0xAC, 0x20], SomeUtils.GetBytes("A€"));
        Assert.Equal("A€", SomeUtils.GetString([0x41, 0, 0xAC, 0x20]));
        Assert.Throws<FormatException>(() => SomeUtils.GetString([1, 2, 3]));
        Assert.Equal(Encoding.Unicode.GetBytes("lastSave"), SomeUtils.GetBytes("lastSave"));
    }

    /// <summary>
    /// Opens the log in sheet and fills it in. Without an account it keeps the name the sheet
    /// already offers, and it returns the name used so that a test can compare phones. Both Single
    /// calls rely on the sheet having one plain and one secret field.
    /// </summary>
    string SignIn(string? account = null)
    {
        Zelcore.GameCenterLogIn();
        StepSeconds(0.5f);
        var fields = Sheet.Top!.GetComponentsInChildren<TextField>();
        var field = fields.Single(each => !each.IsSecret);
        account = field.Text = account ?? field.Text;
        fields.Single(each => each.IsSecret).Text = $"password of {account}";
        Click("Sign in");
        StepSeconds(1f);
        return account;
    }

    JsonObject SavedDocument()
    {
        byte[]? bytes = null;
        // Held in a variable so that the same delegate is removed afterwards and later loads do
        // not reach it. If no answer comes, bytes stays null and the parsing below fails.
        ZelAction<byte[]> heard = data => bytes = data;
        Zelcore.LoadCloudSuccessEvent += heard;
        Zelcore.LoadGameData("cloudsave");
        StepSeconds(0.5f);
        Zelcore.LoadCloudSuccessEvent -= heard;
        return JsonNode.Parse(SomeUtils.GetString(bytes!))!.AsObject();
    }

    /// <summary>What the vendor's servers know of the player reaches the other phone, which is not signed in yet.</summary>
    static void CarryAccount(string from, string to)
    {
        var records = JsonNode.Parse(File.ReadAllText(Path.Combine(from, ServiceFile)))!;
        // The records come from a phone that may be signed in. Clearing the flag forces a real
        // sign in on the other one, which is what starts its download.
        records["IsSignedIn"] = false;
        Directory.CreateDirectory(Path.Combine(to, "device"));
        File.WriteAllText(Path.Combine(to, ServiceFile), records.ToJsonString());
    }
}
