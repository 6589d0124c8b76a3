/*
 * Decides which table of texts is in force, the shipped one or a newer copy kept in the
 * preferences, and puts it in place. The manager's constructor runs ReloadLocalization, and
 * UpdateLocalizationVersion takes in a newer table later. Both parse a table completely before
 * Install replaces the shared Data and Locales, so a malformed one never leaves them half filled.
 */
using System.Globalization;
using System.Text;
using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;

namespace Vornex.Localisation;

public sealed partial class LocalizationManager
{
    public const string PrefsVersionKey = "LocalizationVersion";
    public const string PrefsDataKey = "LocalizationData";

    const string TablePath = "text/Strings.tsv";
    const string VersionPath = "text/StringsVersion.txt";
    const int LargestComfortableCopy = 400_000;

    public int CurrentVersion { get; private set; }

    /// <summary>Loads the stored copy while it is newer than the shipped table, and otherwise deletes it.</summary>
    public void ReloadLocalization(bool forceFromResources = false)
    {
        int shippedVersion = ParseVersion(ReadResource(VersionPath));
        if (!forceFromResources)
        {
            int storedVersion = Preferences.GetInt(PrefsVersionKey);
            // Only a strictly newer copy wins: stored 12 against shipped 12 loads the shipped
            // table. The versions are compared first, which spares decoding an outdated copy.
            if (storedVersion > shippedVersion && ReadStoredCopy() is { } stored)
            {
                CurrentVersion = storedVersion;
                Install(stored);
                return;
            }

            DeleteStoredCopy();
        }

        CurrentVersion = shippedVersion;
        Install(LocalizationTable.Parse(ReadResource(TablePath)));
    }

    /// <summary>Makes a newer table current and keeps it for the next start. One that cannot be used brings the shipped one back.</summary>
    public void UpdateLocalizationVersion(string rawData, string version)
    {
        try
        {
            Install(LocalizationTable.Parse(rawData));
            // Must come before StoreCopy, which writes CurrentVersion beside the data. If the
            // version is no number, the new table is already installed, and the handler below
            // replaces it.
            CurrentVersion = ParseVersion(version);
            int size = StoreCopy(rawData);
            Log.Info($"Localization updated to version {version}. Size: {size}");
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to update localization to version {version}. "
                + $"Client version: {PHPNetwork.NetworkVersion}. Message: {failure.Message}");
            Log.Exception(failure);
            // A forced reload leaves the stored copy alone, so it is deleted here.
            DeleteStoredCopy();
            ReloadLocalization(forceFromResources: true);
        }
    }

    void Install(LocalizationTable table)
    {
        // The dictionaries are refilled, not replaced, so references to them stay valid.
        Locales.Clear();
        foreach (var locale in table.Locales)
            Locales.Add(locale.Code, locale);

        Data.Clear();
        foreach (var (key, text) in table.Texts)
            Data.Add(key, text);

        string previous = CurrentLocale;
        // The refresh would raise the event only on a change of language. Here the texts may
        // differ under the same code, so it is kept quiet and the event is raised in any case,
        // once the new locale is set.
        RefreshCurrentLocale(canRaiseEvent: false);
        LocalizationUpdated(previous, CurrentLocale);
    }

    /// <summary>
    /// Base64 makes 4 characters of 3 bytes, so 300,000 bytes reach the limit of 400,000. A larger
    /// copy is logged but still stored.
    /// </summary>
    int StoreCopy(string rawData)
    {
        string encoded = Convert.ToBase64String(Encoding.UTF8.GetBytes(rawData));
        if (encoded.Length > LargestComfortableCopy)
            Log.Error($"Localization size might be too big to save to player prefs: {encoded.Length}");

        Preferences.DeleteKey(PrefsDataKey);
        Preferences.SetString(PrefsDataKey, encoded);
        Preferences.SetInt(PrefsVersionKey, CurrentVersion);
        Preferences.Save();
        return encoded.Length;
    }

    static LocalizationTable? ReadStoredCopy()
    {
        // A stored table that cannot be parsed is dropped like one that cannot be decoded, or every start would fail on it.
        try
        {
            byte[] bytes = Convert.FromBase64String(Preferences.GetString(PrefsDataKey));
            return bytes.Length > 0 ? LocalizationTable.Parse(Encoding.UTF8.GetString(bytes)) : null;
        }
        catch (FormatException failure)
        {
            Log.Error($"Failed to parse store localization data: {failure.Message}");
            return null;
        }
    }

    static void DeleteStoredCopy()
    {
        Preferences.DeleteKey(PrefsVersionKey);
        Preferences.DeleteKey(PrefsDataKey);
    }

    static string ReadResource(string path) => Content.ReadText(path) ?? throw new FileNotFoundException($"The game lacks {path}.");

    /// <summary>
    /// Surrounding white space is accepted, so a line break after the number in the version file
    /// does no harm.
    /// </summary>
    static int ParseVersion(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
