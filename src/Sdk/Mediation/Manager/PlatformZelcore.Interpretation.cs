/*
 * Merges the documents of a read into RemoteParameters and applies them to the rest of the
 * manager. Remote and its helpers read that merged map, so it has to be filled before
 * ConfigXmlInterpretation runs. Logging, store version, functionality, cross-promotion and
 * sequences are then set in turn. Only after that are listeners told and an update offered, so
 * they meet finished settings.
 */
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    /// <summary>
    /// These are on before any configuration arrives, and stay on afterwards unless it switches
    /// them off by name.
    /// </summary>
    static readonly ZelFunctionality[] OnAtFirst =
        [ZelFunctionality.banners, ZelFunctionality.interestitials, ZelFunctionality.game_center, ZelFunctionality.facebook];

    protected Dictionary<string, string>? localParameters;

    readonly HashSet<ZelFunctionality> _switchedOn = [.. OnAtFirst];

    /// <summary>After every reading of the configuration, so that listeners read their parameters again.</summary>
    public static event AdAction? ConfigurationWasChangedEvent;

    public Dictionary<string, string>? RemoteParameters { get; private set; }
    public Dictionary<string, string>? LocalParameters => localParameters;

    public static Dictionary<string, string>? GetLocalParameters() => Current != null ? Current.localParameters : null;

    public bool IsFunctionalityEnable(ZelFunctionality functionality) => _switchedOn.Contains(functionality);
    public bool IsFunctionalityEnableInReview(ZelFunctionality functionality) => _switchedOn.Contains(functionality);

    /// <summary>
    /// A missing key gives an empty value rather than null; the result tells it from a key that is
    /// present but empty.
    /// </summary>
    protected static bool TryGetString(Dictionary<string, string> map, string key, out string value)
    {
        value = map.GetValueOrDefault(key, "");
        return map.ContainsKey(key);
    }

    protected static bool TryParseBool(Dictionary<string, string> map, string key, out bool value) =>
        bool.TryParse(map.GetValueOrDefault(key), out value);

    protected static bool TryParseFloat(Dictionary<string, string> map, string key, out float value) =>
        Lenient.TryParseFloat(map.GetValueOrDefault(key), out value);

    protected static bool TryParseEnum<T>(Dictionary<string, string> map, string key, out T value) where T : struct, Enum =>
        Lenient.TryParseEnum(map.GetValueOrDefault(key), out value);

    static bool IsTrue(string flag) => flag.Equals(ZelPlistValues.TRUE, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Empty both before the first read and for a missing key, so callers can compare or parse
    /// without a null test.
    /// </summary>
    string Remote(string key) => RemoteParameters?.GetValueOrDefault(key) ?? "";
    /// <summary>
    /// Compares case exactly, unlike IsOnInAnyCase.
    /// </summary>
    bool IsOn(string key) => Remote(key) == ZelPlistValues.TRUE;
    bool IsOnInAnyCase(string key) => IsTrue(Remote(key));

    void AllConfigXmlsInterpretation()
    {
        RemoteParameters = [];
        // The first document to hold a key wins: if the first says 5 and the second 9, the result
        // is 5.
        foreach (var (key, value) in _chain.SelectMany(document => document))
            RemoteParameters.TryAdd(key, value);

        ConfigXmlInterpretation(RemoteParameters);
        ConfigurationWasChangedEvent?.Invoke();
        OfferUpdateIfOutdated();
    }

    void ConfigXmlInterpretation(Dictionary<string, string> parameters)
    {
        ReadLogging();
        ReadStoreVersion();
        ReadFunctionality();
        StoreCrossPromoStart();
        LoadSequences(parameters);
    }

    void ReadLogging()
    {
        // Any other value, or none, leaves the debug flag as it was.
        if (Remote("ZEL_DEBUG_ON") is ZelPlistValues.TRUE or ZelPlistValues.FALSE)
            ZelLogger.DEBUG = IsOn("ZEL_DEBUG_ON");
        if (Lenient.TryParseEnum(Zelcore.GetParameter(ZelPlistKeys.ZEL_LOG_LEVEL), out ZelLogLevel level))
            ZelLogger.LogLevel = level;
        ShowConsoleIfDebugging();
    }

    void ReadFunctionality()
    {
        // Rebuilt from the starting set each time, so a switch dropped from the configuration does
        // not linger.
        _switchedOn.Clear();
        // Off wins over on because it is taken away last: with videos in both lists and banners in
        // the off list, interestitials, game_center and facebook remain.
        _switchedOn.UnionWith(OnAtFirst.Concat(Listed("ZEL_FUNCTIONALITY_ON")).Except(Listed("ZEL_FUNCTIONALITY_OFF")));

        // Names are matched exactly as the enum spells them, and an unknown name has no effect.
        IEnumerable<ZelFunctionality> Listed(string key) =>
            Enum.GetValues<ZelFunctionality>().IntersectBy(Lenient.List(Remote(key)), functionality => functionality.ToString());
    }

    /// <summary>The cross-promotion reads these at the next start, before there is a configuration.</summary>
    void StoreCrossPromoStart()
    {
        // The start promotion is on unless refused, while its video form below is off unless asked
        // for.
        bool isOff = Remote("ZEL_CP_START_ON") == ZelPlistValues.FALSE;
        Preferences.SetString("ZEL_CP_START_ON", isOff ? ZelPlistValues.FALSE : ZelPlistValues.TRUE);
        Preferences.SetString("ZEL_CP_START_IS_VIDEO", IsOn("ZEL_CP_START_IS_VIDEO") ? ZelPlistValues.TRUE : ZelPlistValues.FALSE);
        // A missing or unreadable number keeps the one stored earlier.
        if (int.TryParse(Remote("ZEL_CP_AFTER_WHICH_START"), out int start))
            Preferences.SetInt("ZEL_CP_AFTER_WHICH_START", start);
    }

    void LoadSequences(Dictionary<string, string> parameters)
    {
        _interstitials.Load(parameters);
        _moreGames.Load(parameters);
        _banners.Configure(parameters);
        // Takes the same merged map for its videos, its offer walls and the limit on video loads.
        freePoints.Configure(parameters);

        // Asking the registry puts a provider on its waiting list, so each is there by its first turn.
        foreach (string tag in AdSequenceReader.usedTags)
            providers.ContainsKey(tag);
    }
}
