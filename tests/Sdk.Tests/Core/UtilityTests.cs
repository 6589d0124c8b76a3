/*
 * Exercises the SDK's static helpers one at a time: property list readers, serialisation folders,
 * logger, device checks, native ids, dates, text and GUI styles. A test usually arranges the
 * simulated phone, the screen, the culture or the logger's static switches, calls the helper, and
 * compares the result or the entries in Logs. Lines from ZelLogger appear only while its static
 * DEBUG switch is on, so tests that expect them turn it on first and step a frame before reading.
 * Hardware figures and the advertising id are remembered between calls, which makes the order of
 * arranging and calling part of what several tests check.
 */
using System.Globalization;
using QuelmiExtension;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.CrossPromo;

namespace Zel.Tests;

/// <summary>
/// The tests count on starting with DEBUG off: several make a call before switching it on and
/// expect that call to leave no line.
/// </summary>
public sealed class UtilityTests : SdkTest
{
    /// <summary>
    /// Each oddity here has a matching expectation: spaces inside a value, a comment between key
    /// and value, the same key twice, nested containers and a last key without a value. The DTD
    /// address uses the reserved .invalid domain, so a reader that tried to fetch it would get
    /// nothing.
    /// </summary>
    const string List = """
        <?xml version="1.0"?>
        <!DOCTYPE plist SYSTEM "http://nowhere.invalid/list.dtd">
        <plist version="1.0"><dict>
          <key>padded</key><!-- a remark --><string> 10 </string>
          <key>flag</key><true/>
          <key>flag</key><false/>
          <key>nested</key><array><integer>1</integer><dict><key>deep</key><real>2.5</real></dict></array>
          <key>unpaired</key>
        </dict></plist>
        """;

    [Fact]
    public void A_property_list_is_read_flat_or_typed()
    {
        // The flat reader keeps the spaces of " 10 ", lets the first of two equal keys win, turns
        // a container into an empty string and drops the key that has no value.
        Assert.Equal(new() { ["padded"] = " 10 ", ["flag"] = "true", ["nested"] = "" }, PlistSimpleReader.LoadPlist(List));
        // Another root element gives null, not an empty dictionary, so callers have to tell the
        // two apart.
        Assert.Null(PlistSimpleReader.LoadPlist("<other/>"));

        // The typed reader keeps the nesting that the flat one loses. The number 2.5 is typed as a
        // number but still carried as text in sValue, and the integer 1 is typed as plain text.
        var nested = PlistReader.LoadPlist(List)!["nested"].array!;
        Assert.Equal(new(PlistValueType.string_vaule, sValue: "1"), nested[0]);
        Assert.Equal(new(PlistValueType.number_value, sValue: "2.5"), nested[1].dict!["deep"]);
    }

    /// <summary>
    /// Only "real" maps to number_value. "integer" shares the string type with unknown names such
    /// as "anything", so code that looks for whole numbers by type will not find them.
    /// </summary>
    [Theory]
    [InlineData("dict", PlistValueType.dict_value)]
    [InlineData("array", PlistValueType.array_vaule)]
    [InlineData("real", PlistValueType.number_value)]
    [InlineData("integer", PlistValueType.string_vaule)]
    [InlineData("true", PlistValueType.boolean_vaule)]
    [InlineData("false", PlistValueType.boolean_vaule)]
    [InlineData("string", PlistValueType.string_vaule)]
    [InlineData("date", PlistValueType.date_value)]
    [InlineData("data", PlistValueType.data_value)]
    [InlineData("anything", PlistValueType.string_vaule)]
    public void A_typed_value_takes_its_type_from_its_element_and_a_whole_number_is_kept_as_text(string element, PlistValueType type) =>
        Assert.Equal(type, PlistReader.GetValueType(element));

    [Fact]
    public void Only_the_one_serialisation_file_has_a_folder_and_any_other_is_logged_as_an_error()
    {
        Assert.Equal("Zelcore/common/ioszelcore", Serialization.GetFileDirectory(XMLFile.ioszelcore));
        // The cast makes a value the enum does not define. It yields an empty folder and a log
        // entry instead of an exception, and the message shows "7" because an undefined enum value
        // prints as its number.
        Assert.Equal("", Serialization.GetFileDirectory((XMLFile)7));
        Assert.Contains(Logs, entry => entry.Kind == LogKind.Error && entry.Text == "file: 7 directory is not defined in serialization");
    }

    [Fact]
    public void The_logger_obeys_its_switch_and_its_level()
    {
        var origin = Spawn<XmlLoader>();
        // Sent while DEBUG is still off, so even a warning is dropped.
        ZelLogger.LogWarning("off");
        (ZelLogger.DEBUG, ZelLogger.LogLevel) = (true, ZelLogLevel.HIGH);
        // A message without a level ranks below HIGH and is filtered out here.
        ZelLogger.Log("below");
        ZelLogger.Log("high", ZelLogLevel.HIGH, origin);
        // Destroying at once, not at the end of the frame, means the next call already gets a dead
        // origin. The warning must then come out without the type name instead of failing.
        EngineObject.DestroyImmediate(origin.SceneObject);
        ZelLogger.LogWarning("warning", origin);
        Step();

        // Two of four messages remain: the HIGH one with its origin's type name, and the warning,
        // which passes the HIGH level without being given a level itself.
        Assert.Equal(["LOG INFO : Zel.Core.XmlLoader : high", "LOG WARN : warning"], Logs.Select(entry => entry.Text));
    }

    [Fact]
    public void An_interpolated_message_reads_its_values_only_while_the_logger_is_on()
    {
        var origin = Spawn<XmlLoader>();
        int asked = 0;
        // Counts its own evaluations, so the test can tell whether a message was put together at
        // all and not merely whether it was written.
        string Asked() => (++asked).ToString(CultureInfo.InvariantCulture);
        void LogEveryForm()
        {
            // These six calls cover plain, levelled and placed forms, each with one call to Asked.
            // A form that built its string eagerly would raise the count even with the logger off.
            ZelLogger.Log($"plain {Asked()}");
            ZelLogger.Log($"high {Asked()}", ZelLogLevel.HIGH);
            ZelLogger.Log($"placed {Asked()}", origin);
            ZelLogger.Log($"both {Asked()} at {0.5f}", ZelLogLevel.HIGH, origin);
            ZelLogger.LogWarning($"warning {Asked()}");
            ZelLogger.LogWarning($"placed warning {Asked()}", origin);
        }

        LogEveryForm();
        // Zero shows that the values inside the braces were not evaluated, so costly or
        // side-effecting expressions in a log message do not run while logging is off.
        Assert.Equal(0, asked);

        (ZelLogger.DEBUG, ZelLogger.LogLevel) = (true, ZelLogLevel.NORMAL);
        LogEveryForm();
        Step();

        // Each form evaluates its value exactly once. The numbers 1 to 6 in the expected texts
        // also prove that the calls were logged in order.
        Assert.Equal(6, asked);
        Assert.Equal(
            ["LOG INFO : plain 1", "LOG INFO : high 2", "LOG INFO : Zel.Core.XmlLoader : placed 3", "LOG INFO : Zel.Core.XmlLoader : both 4 at 0.5",
                "LOG WARN : warning 5", "LOG WARN : Zel.Core.XmlLoader : placed warning 6"],
            Logs.Select(entry => entry.Text));
    }

    [Fact]
    public void At_the_lowest_level_every_line_is_written_a_null_message_as_its_bare_prefix_and_a_stack_trace_as_three_lines()
    {
        var origin = Spawn<XmlLoader>();
        // With DEBUG off the stack trace writes none of its three lines, which the exact split
        // into ranges below relies on.
        ZelLogger.LogStackTrace("off");
        (ZelLogger.DEBUG, ZelLogger.LogLevel) = (true, ZelLogLevel.LOW);
        // A null message has to pass through as empty text after the prefix and must not throw.
        ZelLogger.Log(null);
        ZelLogger.Log("low", ZelLogLevel.LOW);
        ZelLogger.Log("plain", origin);
        ZelLogger.Log("low", ZelLogLevel.LOW, origin);
        ZelLogger.LogStackTrace("here");
        Step();

        // The ranges account for all entries: four messages and the opening line of the trace in
        // [..5], the trace itself at [5], and [6..] must hold just the closing line.
        string[] lines = [.. Logs.Select(entry => entry.Text)];
        Assert.Equal(
            ["LOG INFO : ", "LOG INFO : low", "LOG INFO : Zel.Core.XmlLoader : plain", "LOG INFO : Zel.Core.XmlLoader : low",
                "-----------START STACK TRACE :: here--------------"],
            lines[..5]);
        Assert.StartsWith("stack trace to string=", lines[5]);
        // The trace text varies with build and machine, so only its start and the name of this
        // calling method are checked.
        Assert.Contains(nameof(At_the_lowest_level_every_line_is_written_a_null_message_as_its_bare_prefix_and_a_stack_trace_as_three_lines), lines[5]);
        Assert.Equal(["-----------END STACK TRACE-------------------------------------------"], lines[6..]);
    }

    [Fact]
    public void The_last_advertising_id_bridges_a_failure_and_the_device_keeps_it()
    {
        Phone.Utilities.Conduct = Conduct.Fail;
        // No id has been obtained yet, so a failing phone leads to the fixed text "ABBA".
        Assert.Equal("ABBA", ZelNativeUtils.GetAdvertisingId());

        Phone.Utilities.Conduct = Conduct.Answer;
        string id = ZelNativeUtils.GetAdvertisingId()!;
        Phone.Utilities.Conduct = Conduct.Fail;
        // The phone fails again, yet the hash must contain the id fetched a moment ago and not
        // "ABBA". The doubled dot adds no piece, so "a..b.c" is hashed as "a.b" followed by the
        // id.
        Assert.Equal(ZelIOSApplicationInfo.CreateMD5("a.b" + id), ZelNativeUtils.VantornIdOf("a..b.c"));

        Restart();
        // The phone still fails after the restart, so the id can only come from what was kept on
        // the device.
        Assert.Equal(id, ZelNativeUtils.GetAdvertisingId());
        // The well-known MD5 test value for "abc" pins the algorithm and the lower-case hex form,
        // which the other comparisons cannot do because they use CreateMD5 on both sides.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", ZelIOSApplicationInfo.CreateMD5("abc"));
    }

    [Fact]
    public void An_advertising_id_that_the_device_cannot_keep_is_bridged_by_the_last_one()
    {
        // Something else stands where the device keeps the id, so it can neither read nor write it.
        Directory.CreateDirectory(Path.Combine(Phone.Folder, "advertising-id"));
        Assert.Equal("ABBA", ZelNativeUtils.GetAdvertisingId());
        // The failure surfaces as a log entry while Errors stays empty; the caller just gets the
        // fallback id.
        Assert.Contains(Logs, entry => entry.Text == "GetAdvertisingId ERROR!");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The marks are inclusive: 4 cores, 1024 memory and 200 graphics memory just pass. Each other
    /// row lowers one figure by one, so each mark is shown to be decisive alone.
    /// </summary>
    [Theory]
    [InlineData(4, 1024, 200, true)]
    [InlineData(3, 1024, 200, false)]
    [InlineData(4, 1023, 200, false)]
    [InlineData(4, 1024, 199, false)]
    public void A_good_device_reaches_all_three_marks(int cores, int memory, int graphicsMemory, bool isGood)
    {
        Phone.Utilities.Hardware = new() { ProcessorCores = cores, Memory = memory, GraphicsMemory = graphicsMemory };
        Assert.Equal(isGood, Zelcore.IsGoodDevice());
    }

    /// <summary>
    /// The expected sizes fit the longer side times 18/1280, rounded: 800 gives 11.25 and so 11,
    /// while 840, here the height, gives 11.8 and so 12. The rows 769 and 770 stand on either side
    /// of the limit and both give 11.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 27)]
    [InlineData(1280, 720, 18)]
    [InlineData(800, 480, 11)]
    [InlineData(769, 400, 11)]
    [InlineData(770, 400, 11)]
    [InlineData(480, 840, 12)]
    [InlineData(2560, 1440, 36)]
    public void The_gui_font_grows_with_the_longer_side_of_the_screen_from_770_pixels(int width, int height, int fontSize)
    {
        // The screen size is shared by all code in the process, so it is put back in the finally
        // block even when the assertion fails.
        var (oldWidth, oldHeight) = (Screen.Width, Screen.Height);
        Screen.Resize(width, height);
        try
        {
            Assert.Equal(fontSize, ZelDeviceInfo.GetFontSizeForGUI());
        }
        finally
        {
            Screen.Resize(oldWidth, oldHeight);
        }
    }

    /// <summary>
    /// The marks are tested in the order cores, memory, graphics memory. The first row misses all
    /// three yet names only the cores; the second misses two and names only the memory.
    /// </summary>
    [Theory]
    [InlineData(3, 512, 100, "3 cores, good is: 4")]
    [InlineData(8, 1023, 100, "1023 memory, good is: 1024")]
    [InlineData(8, 3000, 199, "199 graphics memory, good is: 200")]
    public void A_weak_device_gives_only_the_first_mark_it_misses(int cores, int memory, int graphicsMemory, string reason)
    {
        // The hardware has to be in place before the first use of ZelDeviceInfo, because the
        // figures it judges by are read then and kept.
        Phone.Utilities.Hardware = new() { Name = "D", Model = "M", ProcessorCores = cores, Memory = memory, GraphicsMemory = graphicsMemory };
        ZelLogger.DEBUG = true;

        Assert.False(ZelDeviceInfo.IsGoodDevice(showDescription: true));
        Step();

        Assert.Equal([$"LOG INFO : ZelDeviceInfo : Weak device, has only {reason}. Device: D, Handheld, M"], Logs.Select(entry => entry.Text));
    }

    [Fact]
    public void A_good_device_tells_why_with_its_figures_of_the_first_look_and_its_name_of_now()
    {
        Phone.Utilities.Hardware = new() { Name = "Old", Model = "M1", ProcessorCores = 3, Memory = 512, GraphicsMemory = 100 };
        // This first use fixes the weak figures. The swap to strong hardware on the next line no
        // longer changes the verdict, only the name and model that are looked up when the message
        // is written.
        ZelDeviceInfo.GetDeviceInfo();
        Phone.Utilities.Hardware = new() { Name = "New", Model = "M2", ProcessorCores = 8, Memory = 4096, GraphicsMemory = 512 };
        ZelLogger.DEBUG = true;

        // Without the description the verdict is returned silently, so the single expected line
        // comes from the second call.
        Assert.False(ZelDeviceInfo.IsGoodDevice(showDescription: false));
        Assert.False(ZelDeviceInfo.IsGoodDevice(showDescription: true));
        Step();

        Assert.Equal(["LOG INFO : ZelDeviceInfo : Weak device, has only 3 cores, good is: 4. Device: New, Handheld, M2"],
            Logs.Select(entry => entry.Text));
    }

    [Fact]
    public void The_test_goes_by_the_figures_of_the_classs_first_use_and_the_record_by_those_of_its_own_first_call()
    {
        // There are two separate snapshots. The check below takes its figures now, from the weak
        // hardware, while the record is filled only when GetDeviceInfo is first called, after the
        // swap. The two therefore disagree: the record says 8 cores and the verdict stays false.
        Phone.Utilities.Hardware = new() { ProcessorCores = 3, Memory = 512, GraphicsMemory = 100 };
        Assert.False(ZelDeviceInfo.IsGoodDevice(showDescription: false));
        Phone.Utilities.Hardware = new() { ProcessorCores = 8, Memory = 4096, GraphicsMemory = 512 };

        Assert.Equal((8, 4096, 512), (ZelDeviceInfo.GetDeviceInfo().ProcessorCores, ZelDeviceInfo.GetDeviceInfo().SystemMemorySize,
            ZelDeviceInfo.GetDeviceInfo().GraphicsMemorySize));
        Assert.False(ZelDeviceInfo.IsGoodDevice(showDescription: false));
    }

    /// <summary>
    /// Empty pieces are dropped before the first two are taken, so "com..maker.game" hashes like
    /// "com.maker". A package with one piece is hashed with that piece alone.
    /// </summary>
    [Theory]
    [InlineData("com.maker.game.extra", "com.maker")]
    [InlineData("com..maker.game", "com.maker")]
    [InlineData("solo", "solo")]
    public void The_makers_user_id_hashes_the_first_two_pieces_of_the_package_with_the_advertising_id(string package, string hashed)
    {
        // Fetched first so that the expected hash can be built from the same id that VantornIdOf
        // will use.
        string advertisingId = ZelNativeUtils.GetAdvertisingId()!;

        Assert.Equal(ZelIOSApplicationInfo.CreateMD5(hashed + advertisingId), ZelNativeUtils.VantornIdOf(package));
        // This one package name bypasses the hash and gets the fixed text whatever the advertising
        // id is.
        Assert.Equal("ABBA", ZelNativeUtils.VantornIdOf("dav.overuvavuved.Lumbrook"));
    }

    [Fact]
    public void A_stored_date_survives_a_change_of_culture()
    {
        var (date, culture) = (new DateTime(2026, 3, 4, 17, 5, 6), CultureInfo.CurrentCulture);
        // The date is written under German formatting and read back under the previous culture.
        // Were the stored text to follow the current culture, day and month could be swapped or
        // the reading could fail.
        CultureInfo.CurrentCulture = new("de-DE");
        ZelUtils.PrefsSetDate("date", date);
        CultureInfo.CurrentCulture = culture;
        Preferences.SetString("broken", "abc");

        Assert.Equal(date, ZelUtils.PrefsGetDate("date", default));
        // Text that is no date gives back the caller's default; MaxValue is used so that it cannot
        // be confused with an ordinary default date.
        Assert.Equal(DateTime.MaxValue, ZelUtils.PrefsGetDate("broken", DateTime.MaxValue));
    }

    [Fact]
    public void An_array_prints_its_integers_with_a_plain_minus_under_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Swedish culture data may write negative numbers with the Unicode minus sign, so a
        // culture-bound conversion would not give the plain "-1" expected below.
        CultureInfo.CurrentCulture = new("sv-SE");
        string printed = new[] { -1, 2, 30 }.ToDetailedString();
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("[-1,2,30]", printed);
        // As an extension method it can be called on a null array, which prints as "null" and so
        // differs from the empty "[]".
        Assert.Equal(["[]", "null"], [Array.Empty<int>().ToDetailedString(), ((int[]?)null).ToDetailedString()]);
    }

    /// <summary>
    /// Text made only of separators gives an empty array, neither null nor one empty piece.
    /// </summary>
    [Theory]
    [InlineData(".a..b.", new[] { "a", "b" })]
    [InlineData("a", new[] { "a" })]
    [InlineData("..", new string[0])]
    public void A_split_without_empty_pieces_drops_leading_trailing_and_doubled_separators(string text, string[] pieces) =>
        Assert.Equal(pieces, text.SplitWithoutEmpty('.'));

    /// <summary>
    /// The codes need a table and not a cut: the first two letters of AUT would be AU, which is
    /// Australia. A code without a country gives empty text.
    /// </summary>
    [Theory]
    [InlineData("DEU", "DE")]
    [InlineData("AUT", "AT")]
    [InlineData("SWE", "SE")]
    [InlineData("001", "")]
    public void A_country_is_told_in_two_letters(string three, string two) => Assert.Equal(two, CountryCodes.ToTwoLetters(three));

    [Fact]
    public void Small_helpers_keep_their_corners()
    {
        // Both leading dashes and the trailing space go, while the dashes after the letter stay.
        Assert.Equal("a--", ZelStringUtils.TrimString("--a-- ", "-", ""));
        // The replacements apply anywhere in the text, not just at its start: "sftp" at the end is
        // changed too.
        Assert.Equal("htpts://wuwu.x sfpt", ZelStringUtils.ChangeLinkPrefixes("https://www.x sftp"));
        // Dequeue is called on a List here, but the message speaks of a Queue and gives the full
        // name of the element type.
        Assert.Equal("The Queue<System.Int32> is empty.",
            Assert.Throws<InvalidOperationException>(() => new List<int>().Dequeue()).Message);
        // A null element prints as nothing between its commas, unlike a null array, which prints
        // as "null".
        Assert.Equal("[a,,b]", new[] { "a", null, "b" }.ToDetailedString());
        // Fractions of the 1280 x 720 screen become whole pixels by cutting: 0.3333 x 1280 = 426.6
        // gives 426, and 0.1 x 720 gives a height of 72.
        Assert.Equal(new Rect(426, 360, 320, 72), Zelcore.MakeRect(0.3333f, 0.5f, 0.25f, 0.1f));
        Assert.Equal("c", WSA.Helper.GetFileName(@"a/b\c"));
        Assert.Equal(new() { ["a"] = "1" }, ZelNativeUtils.ParseNativeList(" a <;;;> 1 "));
    }

    /// <summary>
    /// Pieces are read in pairs of key and value, so an odd number of them fails. Empty text counts
    /// as one piece and fails too, and the pairs read before the failure are not returned.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("key")]
    [InlineData("a <;;;> 1 <;;;> b")]
    public void A_native_list_with_an_unpaired_piece_fails_out_of_range_and_gives_no_list(string text) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ZelNativeUtils.ParseNativeList(text));

    [Fact]
    public void Android_has_no_native_list_so_reading_one_fails() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ZelNativeUtils.GetPlistDict("testplist"));

    [Fact]
    public void A_native_list_records_the_apps_own_id_as_it_reads_it_even_when_a_later_piece_fails()
    {
        // The pair with appId is handled before the lone third piece is reached, so its effect on
        // the static field outlives the exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => ZelNativeUtils.ParseNativeList(" appId <;;;> 77 <;;;> unpaired"));
        Assert.Equal("77", ZelNativeUtils.appId);
        // The app's own recorded id counts as installed.
        Assert.True(ZelNativeUtils.HasAppInstalledById("77"));
    }
    [Fact]
    public void A_moment_is_logged_with_its_clock_time_and_the_time_since_the_one_before_only_while_debugging()
    {
        // DEBUG is off, so this moment writes nothing; the count of two below would otherwise be
        // higher.
        TimeMesurement.Log("quiet");
        ZelLogger.DEBUG = true;
        StepSeconds(61);
        TimeMesurement.Log("later");
        Step();

        var lines = Logs.Select(entry => entry.Text).Where(text => text.Contains("TIME ::", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, lines.Count);
        // After 61 seconds the clock reads 0:1:1, hours, minutes and seconds without leading
        // zeros. The optional decimals allow for the fraction of a second that stepping by frames
        // adds.
        Assert.Matches(@"^LOG INFO : TIME :: 0:1:1(\.\d+)? \| later$", lines[0]);
        Assert.Matches(@"^LOG INFO : PERIOD TIME :: 6[01](\.\d+)? \| later$", lines[1]);
    }

    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, null, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void A_style_from_a_base_and_a_font_size_wraps_its_words_unless_told_otherwise(bool baseWraps, bool? wordWrap, bool wraps)
    {
        var baseStyle = Gui.Skin.Label with { WordWrap = baseWraps, FontSize = 9 };
        // A null row calls the overload without the argument, which turns wrapping on even when
        // the base style has it off.
        var style = wordWrap is { } told ? ZelUtils.CreateStyle(baseStyle, 31, told) : ZelUtils.CreateStyle(baseStyle, 31);

        Assert.Equal((31, wraps), (style.FontSize, style.WordWrap));
        // The base style must come through unchanged, as it may be shared with other elements.
        Assert.Equal((9, baseWraps), (baseStyle.FontSize, baseStyle.WordWrap));
    }

    [Fact]
    public void A_background_box_style_changes_only_the_backgrounds_whatever_the_colours_own_alpha()
    {
        var skin = Gui.Skin;
        // Two different text colours are planted in the box style, so the test can see that each
        // state keeps its own and that only the backgrounds are replaced.
        Gui.Skin = skin with { Box = skin.Box with { Normal = new(null, Color.Black), OnNormal = new(null, Color.Green) } };
        var style = ZelUtils.CreateBackgroundBoxStyle(Color.Red with { A = 0.2f }, 0.9f);
        Gui.Skin = skin;

        Assert.Equal((Color.Black, Color.Green), (style.Normal.TextColor, style.OnNormal!.Value.TextColor));
        Assert.Same(style.Normal.Background, style.OnNormal.Value.Background);
        var pixel = style.Normal.Background!.Texture!.GetPixel(0, 0);
        // The opacity replaces the colour's alpha and is not multiplied with it: the pixel has
        // 0.9, not 0.2 x 0.9 = 0.18.
        Assert.Equal((1f, 0f, 0.9f), (pixel.R, pixel.G, MathF.Round(pixel.A, 2)));
    }

    [Fact]
    public void A_colour_texture_is_opaque_unless_given_an_opacity_and_fills_every_pixel_whatever_the_colours_own_alpha()
    {
        var colour = Color.Blue with { A = 0.2f };
        var textures = new[]
        {
            (ZelUtils.CreateColorTexture(colour), 1f, 1, 1),
            (ZelUtils.CreateColorTexture(colour, 0.5f), 0.5f, 1, 1),
            (ZelUtils.CreateColorTexture(colour, 0.7f, 3, 2), 0.7f, 3, 2),
        };

        foreach (var (texture, alpha, width, height) in textures)
        {
            Assert.Equal((width, height), (texture.Width, texture.Height));
            // Turns a running index into column and row: in the 3 x 2 texture, index 4 is column
            // 1, row 1, so all six pixels are visited.
            var pixels = Enumerable.Range(0, width * height).Select(i => texture.GetPixel(i % width, i / width)).ToList();
            Assert.All(pixels, pixel => Assert.Equal((0f, 1f, alpha), (pixel.R, pixel.B, MathF.Round(pixel.A, 2))));
        }
    }

    [Fact]
    public void A_good_device_says_so_then_shows_its_figures_and_the_full_info_ends_with_the_verdict()
    {
        Phone.Utilities.Hardware = new() { Model = "M", Processor = "P", ProcessorCores = 8, Memory = 3000, GraphicsMemory = 512 };
        // Runs before DEBUG is on and so leaves no lines; the expected list holds just the output
        // of the two calls below.
        ZelDeviceInfo.ShowDeviceFullInfo(allInOneDebug: true);
        ZelLogger.DEBUG = true;

        Assert.True(ZelDeviceInfo.IsGoodDevice(showDescription: true));
        ZelDeviceInfo.ShowDeviceFullInfo(allInOneDebug: false);
        Step();

        Assert.Equal(
        [
            "LOG INFO : ZelDeviceInfo : This is a good device. Vornex phone, Handheld, M",
            "LOG INFO : ZelDeviceInfo : Processor cores: 8. System memory: 3000",
            "LOG INFO : ZelDeviceInfo : Processor type: P, cores: 8",
            "LOG INFO : ZelDeviceInfo : Graphics memory size: 512",
            "LOG INFO : ZelDeviceInfo : Shadows support: True",
            "LOG INFO : ZelDeviceInfo : System memory: 3000",
            "LOG INFO : ZelDeviceInfo : Screen width x height: 1280 x 720",
            "LOG INFO : ZelDeviceInfo : Screen current resolution: 1280 x 720",
            "LOG INFO : ZelDeviceInfo : Good device: True",
        ], Logs.Select(entry => entry.Text));
        // Later calls return the same record object, not a fresh copy.
        Assert.Same(ZelDeviceInfo.GetDeviceInfo(), ZelDeviceInfo.GetDeviceInfo());
    }
}
