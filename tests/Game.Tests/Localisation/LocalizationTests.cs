/*
 * Exercises the localisation manager through its public entry points, then the timer text and the
 * label component that depend on it. The manager, the device language and the preferences are
 * shared by the whole process, so the constructor puts them on English and Dispose undoes what a
 * test stored. A test typically sets a language, a forced locale or a stored table, reloads
 * through Speak or the manager, and reads the generated strings back. The order matters: settings
 * go in before the reload that is meant to see them.
 */
using System.Globalization;
using System.Text;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Testing;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Localisation;

public class LocalizationTests : TestWorld
{
    /// <summary>
    /// The first line is empty and two blank cells precede the languages, so a data row reads key,
    /// blank cell, English, French.
    /// </summary>
    const string Header = "\n\t\t{'Code':'en'}\t{'Code':'fr','SystemMap':['French']}";
    /// <summary>
    /// The doubled backslashes store the two-character escapes, because a real tab or newline would
    /// split the cell or the row. The empty French cell of CommonNo is there for the fallback to
    /// English.
    /// </summary>
    const string Table = Header + "\r\nCommonOk\t\tFine\\n\\tthen\tBien\r\nCommonNo\t\tNope\t";

    readonly string _deviceLanguage = Application.SystemLanguage;

    public LocalizationTests() => Speak("English");

    static LocalizationManager Manager => LocalizationManager.Instance;

    public override void Dispose()
    {
        // Preferences go first, because the reload inside Speak would otherwise pick up a table
        // the test had stored.
        Preferences.DeleteAll();
        Speak(_deviceLanguage);
        base.Dispose();
    }

    /// <summary>
    /// The forced locale "ru" beats German, the unknown "xx" falls through to the device's Russian,
    /// and a device language without a column ends at English.
    /// </summary>
    [Theory]
    [InlineData("German", "", "Ja")]
    [InlineData("German", "ru", "Да")]
    [InlineData("Russian", "xx", "Да")]
    [InlineData("Klingon", "", "Yes")]
    public void The_players_choice_comes_before_the_devices_language_and_that_before_English(string device, string forced, string yes)
    {
        LocalConfig.ForcedLocale = forced;
        Speak(device);
        Assert.Equal((yes, "Yes"), (Strings.CommonYes, Strings.Keys.CommonYes.Localized("en")));
        Assert.Equal(yes, Caption.Translate(Strings.Keys.CommonYes));
    }

    [Fact]
    public void An_update_outlasts_a_relaunch_with_its_escapes_and_fallbacks()
    {
        Manager.UpdateLocalizationVersion(Table, "900");
        Relaunch();
        Speak("French");

        Assert.Equal(900, Manager.CurrentVersion);
        Assert.Equal(("Bien", "Fine\n\tthen"), (Strings.CommonOk, "CommonOk".Localized("en")));
        // CommonNo has a row but no French text, so it takes the English "Nope"; CommonYes has no
        // row, so its key comes back behind the marker.
        Assert.Equal(("Nope", "[n/l] CommonYes"), (Strings.CommonNo, Strings.CommonYes));
    }

    /// <summary>
    /// The first row is a sound table with too low a version. The others carry version 900 but are
    /// empty, too short, end in a blank row, repeat a key, lack English, cut the header's JSON off
    /// or are not base64.
    /// </summary>
    [Theory]
    [InlineData(Table, 0)]
    [InlineData("", 900)]
    [InlineData("one line", 900)]
    [InlineData(Table + "\n", 900)]
    [InlineData(Table + "\nCommonOk\t\ta\tb", 900)]
    [InlineData("\n\t\t{'Code':'fr'}", 900)]
    [InlineData("\n\t\t{'Code':", 900)]
    [InlineData(null, 900)]
    public void A_stored_table_that_is_old_or_broken_gives_way_to_the_shipped_one(string? table, int version)
    {
        string stored = table is null ? "not base64!" : Convert.ToBase64String(Encoding.UTF8.GetBytes(table));
        Preferences.SetInt(LocalizationManager.PrefsVersionKey, version);
        Preferences.SetString(LocalizationManager.PrefsDataKey, stored);
        Manager.ReloadLocalization();
        AssertShippedTableAlone();
    }

    [Fact]
    public void A_failed_update_brings_the_shipped_table_back()
    {
        Manager.UpdateLocalizationVersion(Table, "900");
        // "next" is no number, so this update fails after a good one was stored, and the good one
        // must go too.
        Manager.UpdateLocalizationVersion(Table, "next");
        AssertShippedTableAlone();
    }

    /// <summary>
    /// One day and two hours count as 26 hours. Without applyZeros the empty minutes drop out, and
    /// less than a whole second or a negative span gives no text.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", true, "26h 03m 04s")]
    [InlineData("01:00:00", true, "01h 00m 00s")]
    [InlineData("01:00:05", false, "01h 05s")]
    [InlineData("00:00:45", true, "45s")]
    [InlineData("00:00:00.9", true, "")]
    [InlineData("-1.01:01:01", true, "")]
    public void A_timer_starts_at_its_first_unit_that_is_not_zero(string span, bool applyZeros, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span, CultureInfo.InvariantCulture).FormatTimer(applyZeros));

    [Fact]
    public void A_timer_goes_on_after_its_first_unit_even_when_that_units_text_is_empty()
    {
        // Ten hours make the hour the first unit, yet its format yields "". Minutes and seconds
        // must still follow as "00m00s", so emptiness of the text so far cannot tell whether the
        // timer has begun.
        Manager.UpdateLocalizationVersion(Header + "\r\nTimerHourFormat\t\t\t\r\nTimerMinuteFormat\t\t{0}m\t\r\nTimerSecondFormat\t\t{0}s\t", "900");
        Assert.Equal(("", "00m00s"), (Strings.TimerHourFormat, TimeSpan.FromHours(10).FormatTimer()));
    }

    [Theory]
    [InlineData(false, "Yes", "")]
    [InlineData(true, "Yes", "Yes")]
    public void A_localised_label_fills_the_plain_label_and_the_rich_one_only_when_set_or_alone(bool setBoth, string plain, string rich)
    {
        var holder = new SceneObject("Holder");
        // The rich label comes first, so only the kind of label decides which one an unset field takes.
        var richLabel = holder.AddComponent<Label>();
        var plainLabel = holder.AddComponent(new Label { IsRichText = false });
        var localization = new TextLocalization { localizationKey = Strings.Keys.CommonYes };
        // With both fields left unset the component takes the plain label and leaves the rich one
        // empty.
        if (setBoth)
            (localization.Label, localization.LabelPro) = (plainLabel, richLabel);
        holder.AddComponent(localization);
        Step();

        Assert.Equal((plain, rich), (plainLabel.Text, richLabel.Text));
    }

    /// <summary>
    /// The number 0 names no key, so the marker is followed by the bare number.
    /// </summary>
    [Theory]
    [InlineData(Strings.Keys.CommonYes, "Yes")]
    [InlineData((Strings.Keys)0, "[n/l] 0")]
    public void A_localised_label_alone_on_its_object_is_filled_however_it_draws(Strings.Keys key, string text)
    {
        var richLabel = new SceneObject("Holder").AddComponent<Label>();
        richLabel.SceneObject.AddComponent(new TextLocalization { localizationKey = key });
        Step();

        Assert.Equal(text, richLabel.Text);
    }

    static void Speak(string deviceLanguage)
    {
        Application.SystemLanguage = deviceLanguage;
        Manager.ReloadLocalization();
    }

    static void AssertShippedTableAlone()
    {
        Assert.Equal("OK", Strings.CommonOk);
        Assert.NotEqual(900, Manager.CurrentVersion);
        // Both preferences must be gone, or the next reload would meet the rejected table again.
        Assert.False(Preferences.HasKey(LocalizationManager.PrefsDataKey) || Preferences.HasKey(LocalizationManager.PrefsVersionKey));
    }
}
