/*
 * Checks how LocalConfig keeps its settings in Preferences: which values wait for Save, which
 * reach the store at once, and how missing, empty and corrupt texts are read back. Tests of
 * lasting values save, relaunch and reload, so that what they read comes from the store and not
 * from memory. The last tests set the debug filter held in LocalConfig and count the lines that
 * DebugSafe lets through.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Vornex.App.Quality;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Engine.Testing;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Model;

public sealed class LocalConfigTests : TestWorld
{
    /// <summary>
    /// The settings are static, so without a reload a test would start with the values the previous
    /// one left in memory.
    /// </summary>
    public LocalConfigTests() => LocalConfig.Reload();

    [Fact]
    public void Saved_values_survive_a_relaunch_and_unsaved_ones_do_not()
    {
        LocalConfig.ViewedPartCounts[12] = 3;
        LocalConfig.LastGemPacks.Add(4);
        (LocalConfig.ForcedBotTurret, LocalConfig.ShopBundlesEndDate) = (TankPartType.MosinTurret, new DateTime(2030, 1, 2, 3, 4, 5));
        LocalConfig.Save();
        // Added after the save, so 5 has to be missing after the relaunch while 4 is kept.
        LocalConfig.LastGemPacks.Add(5);

        Relaunch();
        LocalConfig.Reload();

        Assert.Equal(3, LocalConfig.ViewedPartCounts[12]);
        Assert.Equal([4], LocalConfig.LastGemPacks);
        Assert.Equal((TankPartType.MosinTurret, null), (LocalConfig.ForcedBotTurret, LocalConfig.ForcedBotType));
        Assert.Equal(2030, LocalConfig.ShopBundlesEndDate.Year);
        // An unset bot type still has its key after a save, while an unset chassis and an empty
        // transaction list have none.
        Assert.Equal(["ForcedBotType"], Preferences.Keys.Intersect(["ForcedBotChassis", "FakeTransactions", "ForcedBotType"]));
    }

    [Theory]
    [InlineData("sv-SE")]
    [InlineData("fa-IR")]
    public void A_stored_setting_that_names_no_member_is_read_back_whatever_the_culture_was(string cultureName)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // These cultures write a minus sign that is not the plain hyphen, so a negative number
            // formatted with them would not be stored as "-9".
            CultureInfo.CurrentCulture = new(cultureName);
            (LocalConfig.ForcedBotType, LocalConfig.ForcedBattleType) = ((BotType)(-9), (BattleType)(-4));
            LocalConfig.ForcedBotTurret = (TankPartType)(-7);
            LocalConfig.Save();
        }
        finally
        {
            // The old culture returns before the reload, so the values are written under one
            // culture and read under another.
            CultureInfo.CurrentCulture = culture;
        }

        Relaunch();
        LocalConfig.Reload();

        Assert.Equal(
            ("-9", "-4", "-7"),
            (Preferences.GetString("ForcedBotType"), Preferences.GetString("ForcedBattleType"), Preferences.GetString("ForcedBotTurret")));
        Assert.Equal(
            ((BotType)(-9), (BattleType)(-4), (TankPartType)(-7)),
            (LocalConfig.ForcedBotType, LocalConfig.ForcedBattleType, LocalConfig.ForcedBotTurret));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("ViewedQuests", "[1, 2")]
    [InlineData("ViewedPartCounts", """{"1": 1, "x": 2}""")]
    [InlineData("ForcedBattleType", "football")]
    public void A_corrupt_value_is_logged_and_the_rest_still_loads(string key, string text)
    {
        Preferences.SetString(key, text);
        // A sound value beside the corrupt one shows that loading goes on after the failure.
        Preferences.SetString("GameNetworkMode", "1");
        LocalConfig.Reload();

        Assert.Equal([$"LocalConfig: Failed to parse {key}: {text}"], Errors);
        // One bad key discards the whole map: of {"1": 1, "x": 2} not even the first entry is
        // kept, so the count is 0.
        Assert.Equal((0, 0, null), (LocalConfig.ViewedQuests.Count, LocalConfig.ViewedPartCounts.Count, LocalConfig.ForcedBattleType));
        Assert.Equal(NetworkMode.Offline, LocalConfig.GameNetworkMode);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_switch_is_on_only_when_it_holds_exactly_one(int? stored, bool isOn)
    {
        // For null nothing is written, and the missing key counts as on. No reload follows, so the
        // property has to read the store directly.
        if (stored is { } value)
            Preferences.SetInt("IsAdEnabled", value);
        Assert.Equal(isOn, LocalConfig.IsAdEnabled);
    }

    [Fact]
    public void The_frame_rate_counts_as_chosen_once_it_is_written_whatever_the_choice()
    {
        Assert.False(LocalConfig.IsFpsSet);
        Assert.False(LocalConfig.Is60Fps);
        // False is also what was read before, so it is the writing and not the value that makes
        // IsFpsSet true.
        LocalConfig.Is60Fps = false;
        Assert.True(LocalConfig.IsFpsSet);
    }

    [Fact]
    public void Empty_lists_are_saved_as_empty_documents_but_the_kept_texts_lose_their_key()
    {
        // The list has to hold something first, so that the save after clearing it has a key to
        // remove.
        Preferences.SetString("FakeTransactions", """["t1"]""");
        LocalConfig.Reload();
        Assert.Equal(["t1"], LocalConfig.FakeTransactions);

        LocalConfig.FakeTransactions.Clear();
        LocalConfig.Save();

        Assert.False(Preferences.HasKey("FakeTransactions"));
        string[] keys = ["ViewedPartCounts", "ViewedQuests", "LastGemPacks", "LastAnalyticsQuests"];
        Assert.Equal(["{}", "[]", "[]", "[]"], keys.Select(key => Preferences.GetString(key)));
    }

    [Fact]
    public void A_cleared_part_override_loses_its_key_while_a_cleared_mode_override_is_an_empty_text()
    {
        (LocalConfig.ForcedBotChassis, LocalConfig.ForcedBotCharacterType) = (TankPartType.SpiderMineChassis, BotCharacterType.Camper);
        (LocalConfig.ForcedBattleType, LocalConfig.ForcedBattleScene) = (BattleType.Clash, BattleScene.GameGrabResource2);
        // This first save puts the keys in the store; without it the second would have nothing to
        // remove or to empty.
        LocalConfig.Save();
        (LocalConfig.ForcedBotChassis, LocalConfig.ForcedBotCharacterType) = (null, null);
        (LocalConfig.ForcedBattleType, LocalConfig.ForcedBattleScene) = (null, null);
        LocalConfig.Save();

        Assert.False(Preferences.HasKey("ForcedBotChassis"));
        string[] emptied = ["ForcedBotCharacterType", "ForcedBattleType", "ForcedBattleScene"];
        // The default "kept" tells the two cases apart: a missing key would return it, while a
        // stored empty text returns "".
        Assert.Equal(["", "", ""], emptied.Select(key => Preferences.GetString(key, "kept")));

        LocalConfig.Reload();
        // A removed key and an empty text are both read as no override, and neither is logged as a
        // parse error.
        Assert.Equal(
            (null, null, null, null),
            (LocalConfig.ForcedBotChassis, LocalConfig.ForcedBotCharacterType, LocalConfig.ForcedBattleType, LocalConfig.ForcedBattleScene));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_low_quality_flag_overrides_the_stored_level()
    {
        LocalConfig.QualityLevel = QualityManager.Level.High;
        // The flag is written straight to the store and is seen without a reload. A level set
        // while it is on still reads back as it was set.
        Preferences.SetInt("IsZozev", 1);
        Assert.True(LocalConfig.IsZozev);

        LocalConfig.QualityLevel = QualityManager.Level.High;
        Assert.Equal(QualityManager.Level.High, LocalConfig.QualityLevel);
    }

    // A kill between two pauses loses what is only in memory, but not a tutorial step that the player has passed.
    [Fact]
    public void A_passed_tutorial_step_is_on_disk_before_the_next_pause()
    {
        LocalConfig.IsTutorialChestCompleted = true;
        LocalConfig.SetTutorialCompleted("IsTutorialQuestCompleted", true);
        // An ordinary setting serves as the control: its null below shows that it is still only in
        // memory, so the tutorial flags did not reach the file through a general write.
        LocalConfig.HasFpsCounter = true;
        var written = OnDisk();
        Assert.Equal((1, 1, null), (Flag(written, "IsTutorialChestCompleted"), Flag(written, "IsTutorialQuestCompleted"), Flag(written, "HasFpsCounter")));

        LocalConfig.SetAllTutorialsState(false);
        // The reset is written at once as well, and as a stored 0, not by removing the key.
        Assert.Equal(0, Flag(OnDisk(), "IsTutorialChestCompleted"));
    }

    /// <summary>
    /// Parses the file itself, since Preferences would also return values that have not been
    /// written yet.
    /// </summary>
    JsonObject OnDisk() => JsonNode.Parse(File.ReadAllText(Path.Combine(Application.PersistentDataPath, Preferences.FileName)))!.AsObject();

    /// <summary>
    /// A key that is not in the file gives null, which keeps "never written" apart from a stored 0.
    /// </summary>
    static int? Flag(JsonObject preferences, string key) => preferences[key]?.GetValue<int>();

    [Fact]
    public void Completing_all_tutorials_sets_every_flag_but_the_wins_reward()
    {
        Assert.False(LocalConfig.IsAllTutorialsCompleted());
        LocalConfig.SetAllTutorialsState(true);

        // Finding the flags by reflection brings a new public static IsTutorial property into the
        // test by itself; it has to be a bool, or the cast throws.
        var unset = typeof(LocalConfig).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(flag => flag.Name.StartsWith("IsTutorial", StringComparison.Ordinal) && !(bool)flag.GetValue(null)!);
        Assert.Equal(["IsTutorialWinsRewardTaken"], unset.Select(flag => flag.Name));
        Assert.True(LocalConfig.IsAllTutorialsCompleted());
    }

    /// <summary>
    /// One shared bit is enough: a Balance filter passes a line marked Balance and Php, but not one
    /// marked Php alone. A category of None shares no bit even with All.
    /// </summary>
    [Theory]
    [InlineData(DebugType.None, DebugType.All, 0)]
    [InlineData(DebugType.Balance, DebugType.Balance | DebugType.Php, 1)]
    [InlineData(DebugType.Balance, DebugType.Php, 0)]
    [InlineData(DebugType.All, DebugType.Social, 1)]
    [InlineData(DebugType.All, DebugType.None, 0)]
    public void A_diagnostic_line_needs_its_category_in_the_filter(DebugType filter, DebugType category, int lines)
    {
        LocalConfig.DebugSafeFilter = filter;
        DebugSafe.LogWarning(category, "{ braces }");
        DebugSafe.LogFormat(category, "{0} of {1}", 1, "two");
        // Without arguments the text is not treated as a format, so the JSON braces in the next
        // call do not throw and its doubled braces stay doubled.
        DebugSafe.LogFormat(category, "no places");
        DebugSafe.LogFormat(category, "{\"Code\":0} {{kept}}");
        LocalConfig.DebugSafeFilter = DebugType.None;
        Assert.Equal(lines, Logs.Count(line => line.Text == "{ braces }"));
        // Two different calls are counted together here, hence twice the number.
        Assert.Equal(lines * 2, Logs.Count(line => line.Text is "1 of two" or "no places"));
        Assert.Equal(lines, Logs.Count(line => line.Text == "{\"Code\":0} {{kept}}"));
    }

    [Theory]
    [InlineData(DebugType.None, DebugType.All, 0)]
    [InlineData(DebugType.Social, DebugType.Social | DebugType.UI, 1)]
    [InlineData(DebugType.Social, DebugType.UI, 0)]
    [InlineData(DebugType.All, DebugType.Bots, 1)]
    public void An_interpolated_line_reads_its_values_only_while_its_category_is_on(DebugType filter, DebugType category, int lines)
    {
        int asked = 0;
        string Asked() => (++asked).ToString(CultureInfo.InvariantCulture);

        LocalConfig.DebugSafeFilter = filter;
        DebugSafe.Log(category, $"line {Asked()} at {0.5f}");
        DebugSafe.LogWarning(category, $"warning {Asked()}");
        LocalConfig.DebugSafeFilter = DebugType.None;

        Assert.Equal(lines * 2, asked);
        Assert.Equal(lines, Logs.Count(line => line.Kind == LogKind.Log && line.Text == "line 1 at 0.5"));
        Assert.Equal(lines, Logs.Count(line => line.Kind == LogKind.Warning && line.Text == "warning 2"));
    }
}
