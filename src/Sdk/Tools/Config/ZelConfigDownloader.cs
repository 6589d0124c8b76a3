using System.Xml;
using Vornex.Engine.Objects;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>Fetches a configuration document, and keeps copies of edited ones in the device's files.</summary>
public sealed class ZelConfigDownloader : Component
{
    public ZelAction<string, XmlDocument>? ConfigDownloadedEvent;
    public ZelAction<string, string>? ConfigDownloadFailedEvent;

    string localConfigSaveDir = "";
    bool downloading;
    string downloadingUrl = "";

    protected override void OnCreate() =>
        localConfigSaveDir = ZelUtils.PersistentDataPath + ZelUtils.DirSeparator + "ZelLocalConfigs" + ZelUtils.DirSeparator;

    public void DownloadConfig(string url)
    {
        if (downloading)
        {
            ZelLogger.Log($"Can't download config: {url}. Already downloading: {downloadingUrl}", this);
            return;
        }

        StartTask(Download(url));
    }

    public void SaveConfigToFile(string fileName, string xmlString)
    {
        string path = GetLocalConfigFullPath(fileName);
        try
        {
            Directory.CreateDirectory(localConfigSaveDir);
            File.WriteAllText(path, xmlString);
            ZelLogger.Log($"Config saved to file SUCCESSFULLY: {path}", this);
        }
        catch (Exception failure)
        {
            ZelLogger.LogWarning($"CAN'T save file: {path}! Exception: {failure.Message}", this);
        }
    }

    public XmlDocument? LoadConfigFromFile(string fileName)
    {
        string path = GetLocalConfigFullPath(fileName);
        if (!File.Exists(path))
        {
            ZelLogger.Log($"Config file NOT FOUND! Download the config and save first. {path}", ZelLogLevel.HIGH, this);
            return null;
        }

        try
        {
            return Parse(File.ReadAllText(path), out string failure) ?? throw new XmlException(failure);
        }
        catch (Exception failure)
        {
            ZelLogger.LogWarning($"CAN'T read config file: {path}! Exception: {failure.Message}", this);
            return null;
        }
    }

    /// <summary>
    /// Only the text after the last separator, a backslash among them, counts, so that an address cannot steer the file out of the folder on a
    /// device that separates with it; a name that is no file ("", "..") names a folder, which cannot be written or read as one.
    /// </summary>
    public string GetLocalConfigFullPath(string fileName) => localConfigSaveDir + Path.GetFileName(fileName.Replace('\\', '/'));

    /// <summary>
    /// A document without its own type definitions, or null with the reason: a served document's entities could swell a short answer
    /// past any memory or read the device's files.
    /// </summary>
    public static XmlDocument? Parse(string text, out string failure)
    {
        failure = "";
        try
        {
            var document = new XmlDocument { XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            document.Load(reader);
            return document;
        }
        catch (Exception exception) when (exception is XmlException or InvalidOperationException)
        {
            failure = exception.Message;
            return null;
        }
    }

    /// <summary>
    /// The keys and values of a configuration: its root's elements. Comments and text between them are not keys: "#comment" is no
    /// element name, so a list that held it could never be applied or saved again.
    /// </summary>
    public static IEnumerable<XmlElement> Entries(XmlDocument? document) =>
        document?.DocumentElement?.ChildNodes.OfType<XmlElement>() ?? [];

    IEnumerator Download(string url)
    {
        (downloading, downloadingUrl) = (true, url);
        using var request = WebRequest.Get(url);
        try
        {
            yield return request;
        }
        finally
        {
            // Also when the task is stopped on its way, which would otherwise refuse every download after it.
            downloading = false;
        }

        if (request.HasFailed)
            ConfigDownloadFailedEvent?.Invoke(url, "Error: " + request.Error);
        else if (request.Text == "")
            ConfigDownloadFailedEvent?.Invoke(url, "Downloaded config is empty!");
        else if (Parse(request.Text, out string failure) is { } document)
            ConfigDownloadedEvent?.Invoke(url, document);
        else
            ConfigDownloadFailedEvent?.Invoke(url, "Exception: " + failure);
    }
}
