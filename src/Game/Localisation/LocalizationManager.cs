using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Model.Settings;

namespace Vornex.Localisation;

/// <summary>Holds every text in every language and chooses the one the game speaks. It outlives restarts.</summary>
public sealed partial class LocalizationManager
{
    public const string DefaultLocale = "en";

    static LocalizationManager? _instance;

    LocalizationManager() => ReloadLocalization();

    /// <summary>Raised with the previous locale code and the new one. Its first raise comes before <see cref="Instance"/> exists.</summary>
    public static event Action<string, string> LocalizationUpdated = delegate { };

    public static LocalizationManager Instance => _instance ??= new();

    /// <summary>By key, in the order of the table's lines.</summary>
    public Dictionary<string, LocalizationText> Data { get; } = new(600);

    /// <summary>By code, in the order of the table's columns.</summary>
    public Dictionary<string, LocaleDetail> Locales { get; } = new(12);

    // English stands in until the first load chooses a locale; only the construction itself runs before that, so none can see it.
    public LocaleDetail Detail { get; private set; } = new() { Code = DefaultLocale };
    public string CurrentLocale => Detail.Code;

    /// <summary>A missing key is logged and gives a visible marker; a missing translation gives the English text.</summary>
    public static string GetText(string id, string? targetLocale = null) => Instance.GetLocalizationText(id, targetLocale);

    public static bool HasKey(string id) => Instance.Data.ContainsKey(id);

    public static LocalizationText[] GetLocalization() => [.. Instance.Data.Values];

    /// <summary>Takes the player's chosen language, else the device's, else English.</summary>
    public void RefreshCurrentLocale(bool canRaiseEvent = true)
    {
        string previous = CurrentLocale;
        Detail = ChooseLocale();
        if (canRaiseEvent && CurrentLocale != previous)
            LocalizationUpdated(previous, CurrentLocale);
    }

    LocaleDetail ChooseLocale()
    {
        string forced = LocalConfig.ForcedLocale;
        if (forced == "")
            return DetectLocale() ?? FallBackFrom(forced);

        if (Locales.TryGetValue(forced, out var chosen))
            return chosen;

        Log.Warning($"Forced localization '{forced}' does not exist. Detecting automatically.");
        return DetectLocale() ?? Locales[DefaultLocale];
    }

    LocaleDetail? DetectLocale()
    {
        var language = Enum.TryParse(Application.SystemLanguage, out DeviceLanguage known) ? known : DeviceLanguage.Unknown;
        return Locales.Values.FirstOrDefault(locale => locale.SystemMap is { } languages && Array.IndexOf(languages, language) >= 0);
    }

    LocaleDetail FallBackFrom(string code)
    {
        Log.Warning($"Localization '{code}' does not exist. Fallback to default.");
        return Locales[DefaultLocale];
    }

    // The table's map is made with the manager, before any lookup can reach it, so a lookup never finds the table unloaded.
    string GetLocalizationText(string id, string? targetLocale)
    {
        targetLocale ??= CurrentLocale;
        if (Data.TryGetValue(id, out var row))
            return row.textLocals[targetLocale] is { Length: > 0 } text ? text : row.textLocals[DefaultLocale];

        Log.Error($"Localization key '{id}' not found. Target locale: {targetLocale}");
        return $"[n/l] {id}";
    }
}
