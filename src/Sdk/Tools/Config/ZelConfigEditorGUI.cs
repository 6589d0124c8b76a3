using System.Xml;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>
/// The tester menu's editor of the remote configuration: downloads the production, test, shipped or a typed configuration and
/// applies it at once, edits, adds and removes keys, keeps copies in the device's files and chooses what the next start loads.
/// </summary>
public sealed partial class ZelConfigEditorGUI : Component
{
    public delegate void CampaignDownloadedDelegate(string campaignName, string campaignUrl, Dictionary<string, string> values);

    public enum ConfigType { Original, Production, Test, Custom }

    const string customConfigPlaceholder = "Custom config url";

    bool hidden = true, initialized, waitingForChoice;
    public bool AlwaysLoadSavedConfigUrl;
    readonly SortedDictionary<string, string> configDict = new(StringComparer.CurrentCulture);
    readonly List<string> keysToRemove = [];
    string originalConfigUrl = "", currentConfigUrl = "", configUrlProduction = "", configUrlTest = "";
    string testConfigSuffix = "_TEST", customConfigUrlText = customConfigPlaceholder, fileName = "";
    string deviceLocalizationString = "Localization: ", editedKey = "new_key", editedValue = "new_value";
    string keyToRemove = "", downloadingCampaingName = "";
    ZelConfigDownloader? configDownloader;
    ZelXmlDownloader? xmlDownloader;
    public CampaignDownloadedDelegate? CampaignDownloadedEvent;
    const string version = "1.9.0";

    static XmlDocument doc = new();
    static XmlElement? root;

    public string CurrentConfigUrl => currentConfigUrl;
    public IReadOnlyDictionary<string, string> Config => configDict;
    public bool IsShown => !hidden;

    public bool haveConfig
    {
        get => configDict.Count > 0;
        set { }
    }

    protected override void OnCreate()
    {
        configDownloader = SceneObject.GetOrAddComponent<ZelConfigDownloader>();
        xmlDownloader = SceneObject.GetOrAddComponent<ZelXmlDownloader>();
        configDownloader.ConfigDownloadedEvent += ConfigDownloaded;
        configDownloader.ConfigDownloadFailedEvent += ConfigDownloadFailed;
        xmlDownloader.XmlDownloadedEvent += OnCampaignDownloaded;
        xmlDownloader.XmlDownloadFailedEvent += CampaignDownloadFailed;
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen<AdActionString>(
            h => Zelcore.PopupButtonClickEvent += h, h => Zelcore.PopupButtonClickEvent -= h, PopupButtonClicked);

    public void ShowConfigEditorGUI(string testConfigSuffix, float startHeightRatio)
    {
        ZelLogger.Log($"ShowConfigEditorGUI v.{version}", this);
        this.testConfigSuffix = testConfigSuffix;
        guiBeginHeightRatio = startHeightRatio;
        deviceLocalizationString = "Localization: " + Zelcore.GetDeviceLocalization();
        GetConfigUrls();
        if (configDict.Count == 0)
        {
            DownloadConfig(currentConfigUrl);
            customConfigUrlText = currentConfigUrl;
        }

        (hidden, initialized) = (false, false);
    }

    public void HideConfigEditorGUI()
    {
        ZelLogger.Log("HideConfigEditor", ZelLogLevel.LOW, this);
        hidden = true;
    }

    public void RecalculateScreenSizeNow() => initialized = false;

    public void EditEntry(string key, string value) => (editedKey, editedValue) = (key, value);

    public bool IsTestConfig(string? url) => !string.IsNullOrEmpty(url) && url.EndsWith(testConfigSuffix, StringComparison.Ordinal);

    public string GetConfigXML() => root?.OuterXml ?? "";

    public int GetWidth(float fraction) => ZelUtils.GetPixelWidth(fraction);

    public int GetHeight(float fraction) => ZelUtils.GetPixelHeight(fraction);

    public static string StripCdnFromUrl(string? url)
    {
        if (url is null || !url.Contains("//cdn.", StringComparison.Ordinal))
            return url ?? "";

        ZelLogger.Log($"Strip config url of 'cdn.': {url}");
        return url.Replace("//cdn.", "//", StringComparison.Ordinal);
    }

    static string GetFileName(string url) => url[(url.LastIndexOf('/') + 1)..];

    void GetConfigUrls()
    {
        originalConfigUrl = StripCdnFromUrl(Zelcore.GetLocalParameter("xmlUrl"));
        currentConfigUrl = StripCdnFromUrl(PlatformZelcore.XmlUrl);
        if (testConfigSuffix != "" && currentConfigUrl.EndsWith(testConfigSuffix, StringComparison.Ordinal))
        {
            configUrlTest = currentConfigUrl;
            configUrlProduction = currentConfigUrl[..currentConfigUrl.LastIndexOf(testConfigSuffix, StringComparison.Ordinal)];
        }
        else
        {
            configUrlProduction = currentConfigUrl;
            configUrlTest = currentConfigUrl + testConfigSuffix;
        }

        ZelLogger.Log($"Production config: {configUrlProduction}", ZelLogLevel.NORMAL, this);
        ZelLogger.Log($"Test config: {configUrlTest}", ZelLogLevel.NORMAL, this);
        ZelLogger.Log($"Current config: {currentConfigUrl}", ZelLogLevel.HIGH, this);
        ZelLogger.Log($"Plist config: {Zelcore.GetLocalParameter("xmlUrl")}", ZelLogLevel.HIGH, this);
        fileName = GetFileName(currentConfigUrl);
        root = doc.DocumentElement;
    }

    public void SwitchConfig(ConfigType type)
    {
        switch (type)
        {
            case ConfigType.Original:
                currentConfigUrl = originalConfigUrl;
                ZelLogger.Log($"PLIST CONFIG: {Zelcore.GetLocalParameter("xmlUrl")}", ZelLogLevel.HIGH, this);
                break;
            case ConfigType.Production:
                currentConfigUrl = configUrlProduction;
                break;
            case ConfigType.Test:
                currentConfigUrl = configUrlProduction + testConfigSuffix;
                break;
            case ConfigType.Custom:
                customConfigUrlText = StripCdnFromUrl(customConfigUrlText);
                currentConfigUrl = customConfigUrlText;
                break;
        }

        fileName = GetFileName(currentConfigUrl);
        DownloadConfig(currentConfigUrl);
    }

    void DownloadConfig(string url)
    {
        ZelLogger.Log($"Download config: {url}", ZelLogLevel.HIGH, this);
        configDict.Clear();
        if (url.StartsWith("http", StringComparison.Ordinal))
            configDownloader!.DownloadConfig(url);
        else
            ConfigDownloadFailed(url, "Provide config url starting with http://");
    }

    void ConfigDownloaded(string url, XmlDocument document)
    {
        ZelLogger.Log($"Config downloaded SUCCESSFULLY: {url}", ZelLogLevel.HIGH, this);
        TakeDocument(document);
        ApplyConfig();
    }

    void ConfigDownloadFailed(string url, string message)
    {
        string text = "Download of config FAILED!!! Config: " + url + "\n" + message;
        ZelLogger.LogWarning(text, this);
        Zelcore.ShowPopup("Config download FAIL!", text, "OK");
    }

    void TakeDocument(XmlDocument document)
    {
        doc = document;
        root = doc.DocumentElement;
        // The document replaces the list whole: an entry added while it was on its way would reach the layer without "Apply changes".
        configDict.Clear();
        foreach (var entry in ZelConfigDownloader.Entries(doc))
            configDict[entry.Name] = entry.InnerText;
    }

    void ApplyConfig() => Zelcore.RefreshConfig(new Dictionary<string, string>(configDict));
}
