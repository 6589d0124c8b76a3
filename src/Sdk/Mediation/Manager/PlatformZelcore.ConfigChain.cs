/*
 * Reads the configuration as a chain of documents, each of which may name the next. RefreshConfig
 * opens a read, TryRequest asks the loader, and GetNewConfig adds each arrival until there is no
 * new address to follow; the whole chain is then interpreted at once. OnConfigFailed turns to a
 * backup or the shipped configuration. _isReading stays true across all these callbacks, and
 * FinishReading clears it on either path.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    const string DefaultDocumentServer = "http://config.vornex.invalid/zelcore/";

    protected static string xmlUrl = "";

    protected float xmlUpdateIntervalHours;

    /// <summary>
    /// In order of arrival, which is also the order of precedence when the values are merged.
    /// </summary>
    readonly List<Dictionary<string, string>> _chain = [];
    readonly HashSet<string> _requested = [];
    bool _isReading, _wasConfigurationRead;

    // On the real-time clock, which only runs forward: a device clock set back would hold off every refresh until it caught up.
    float _lastRefresh;

    /// <summary>The start document of the last full read, which a tester may have replaced.</summary>
    public static string XmlUrl { get; private set; } = "";

    public static void SetNewStartConfigForTest(bool onlyOnce, string configUrl) =>
        Preferences.SetString(
            onlyOnce ? ZelPrefsKeys.ZEL_NEW_SINGLE_START_CNF_FOR_TEST : ZelPrefsKeys.ZEL_NEW_START_CNF_FOR_TEST, configUrl);

    public static void CancelNewStartConfigForTest()
    {
        Preferences.DeleteKey(ZelPrefsKeys.ZEL_NEW_START_CNF_FOR_TEST);
        Preferences.DeleteKey(ZelPrefsKeys.ZEL_NEW_SINGLE_START_CNF_FOR_TEST);
    }

    public void RefreshConfig()
    {
        // The start address is taken only once a read has begun, so a refused call does not use up
        // the single-use one.
        if (TryBeginReading())
            TryRequest(XmlUrl = TakeStartUrl());
    }

    public void RefreshConfig(string configUrl)
    {
        if (TryBeginReading())
            TryRequest(configUrl);
    }

    public void RefreshConfig(Dictionary<string, string> config)
    {
        // The given map counts as the first document, so it may name a campaign to load next.
        if (TryBeginReading())
            GetNewConfig(config);
        else
            ZelLogger.Log("RefreshConfig not available at this moment, try later");
    }

    static string TakeStartUrl()
    {
        string standing = Preferences.GetString(ZelPrefsKeys.ZEL_NEW_START_CNF_FOR_TEST, xmlUrl);
        // The single-use address wins over the standing one, which wins over xmlUrl. It is deleted
        // on the next line, so the following read returns to the standing one.
        string url = Preferences.GetString(ZelPrefsKeys.ZEL_NEW_SINGLE_START_CNF_FOR_TEST, standing);
        Preferences.DeleteKey(ZelPrefsKeys.ZEL_NEW_SINGLE_START_CNF_FOR_TEST);
        return url;
    }

    /// <summary>
    /// The refresh time is noted at the start, so a read that fails also postpones the next timed
    /// refresh.
    /// </summary>
    bool TryBeginReading()
    {
        if (_isReading)
            return false;

        (_isReading, _lastRefresh) = (true, Time.RealTime);
        _chain.Clear();
        _requested.Clear();
        return true;
    }

    /// <summary>No address is asked twice in one read, so documents that name each other cannot go round for ever.</summary>
    bool TryRequest(string? url)
    {
        if (url is null || !_requested.Add(url))
            return false;

        XmlLoader.instance.LoadXml(url);
        return true;
    }

    void GetNewConfig(Dictionary<string, string> config)
    {
        _chain.Add(config);
        StartConsent(config);
        // The read stays open here; the loader's next result continues it.
        if (TryRequest(CampaignUrl(config)))
            return;

        Preferences.SetInt(ZelPrefsKeys.HAVE_XML_FROM_SERVER, 1);
        AllConfigXmlsInterpretation();
        FinishReading(RefreshConfigSuccessEvent);
    }

    void OnConfigFailed(string url)
    {
        ZelLogger.Log($"Fail to load XML from server: {XmlLoader.DeleteUrlParameters(url)}");
        // Only a failed first document has a backup. If the backup fails as well, it leads to its
        // own address again, which TryRequest refuses.
        if (_chain.Count == 0 && TryRequest(BackupUrl(url)))
            return;

        // After an earlier read, a failed refresh leaves the parameters already in use as they
        // are.
        if (!_wasConfigurationRead)
            FallBackOnShippedConfig();
        FinishReading(RefreshConfigFailEvent);
    }

    /// <summary>It goes to the chain's end, so what did arrive still wins.</summary>
    void FallBackOnShippedConfig()
    {
        var shipped = (ZelResources.LoadText(ZelResources.Configuration) is { } text ? XmlText.ReadConfig(text) : null) ?? [];
        if (_chain.Count == 0)
            StartConsent(shipped);

        _chain.Add(shipped);
        Preferences.SetInt(ZelPrefsKeys.HAVE_XML_FROM_SERVER, 0);
        AllConfigXmlsInterpretation();
    }

    /// <summary>
    /// The first read raises no refresh event, whatever its outcome. The flags change before the
    /// event, so a listener may start another read.
    /// </summary>
    void FinishReading(AdAction? refreshOutcome)
    {
        (bool isRefresh, _wasConfigurationRead, _isReading) = (_wasConfigurationRead, true, false);
        if (isRefresh)
            refreshOutcome?.Invoke();
        BecomeReadyIfDue();
    }

    string? CampaignUrl(Dictionary<string, string> config)
    {
        // The country's own campaign comes before the general one; an empty name ends the chain.
        string? name = config.GetValueOrDefault($"LOCATION_CAMPAIGN_{_country}") ?? config.GetValueOrDefault("ADS_CAMPAIGN");
        string server = Zelcore.GetLocalParameter("ftp_url");
        return string.IsNullOrEmpty(name) ? null : (server == "" ? DefaultDocumentServer : server) + name;
    }

    /// <summary>
    /// A failed address ending in start.xml?a=1 becomes the backup server followed by start.xml.
    /// </summary>
    static string? BackupUrl(string failedUrl) =>
        Zelcore.GetLocalParameter("backup_ftp_url") is { Length: > 0 } server && !IsTrue(Zelcore.GetLocalParameter("disable_backup_xml"))
            ? server + WSA.Helper.GetFileName(XmlLoader.DeleteUrlParameters(failedUrl))
            : null;
}
