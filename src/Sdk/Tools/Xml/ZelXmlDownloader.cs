using System.Xml;
using Vornex.Engine.Objects;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>Fetches an XML document and flattens the children of its root into keys and values.</summary>
public sealed class ZelXmlDownloader : Component
{
    public ZelAction<string, Dictionary<string, string>>? XmlDownloadedEvent;
    public ZelAction<string, string>? XmlDownloadFailedEvent;

    bool downloading;
    string urlToDownload = "";

    public Dictionary<string, string> lastDownloadedDict = [];

    public void DownloadXml(string url)
    {
        if (downloading)
        {
            ZelLogger.Log($"Can't download XML: {url}. Already downloading: {urlToDownload}", this);
            return;
        }

        StartTask(Download(url));
    }

    /// <summary>
    /// Each child node of the root as its name and text, a comment among them as "#comment"; a later node of the same name wins.
    /// </summary>
    public static Dictionary<string, string> GetDictionaryFromXml(XmlDocument document)
    {
        ZelLogger.Log("GetDictionaryFromXml", ZelLogLevel.LOW);
        var values = new Dictionary<string, string>();
        if (document.DocumentElement is { } root)
        {
            foreach (XmlNode child in root.ChildNodes)
                values[child.Name] = child.InnerText;
        }

        return values;
    }

    IEnumerator Download(string url)
    {
        ZelLogger.Log($"Start download XML: {url}", this);
        (downloading, urlToDownload) = (true, url);
        try
        {
            using var request = WebRequest.Get(url);
            yield return request;
            Report(url, request);
        }
        finally
        {
            // After the events, so that a handler cannot start another; and also when a handler throws or the task is stopped,
            // which would otherwise refuse every download after it.
            downloading = false;
        }
    }

    void Report(string url, WebRequest request)
    {
        if (request.HasFailed)
        {
            XmlDownloadFailedEvent?.Invoke(url, request.Error);
        }
        else if (request.Text == "")
        {
            XmlDownloadFailedEvent?.Invoke(url, "Downloaded XML is empty!");
        }
        else if (ZelConfigDownloader.Parse(request.Text, out var failure) is { } document)
        {
            lastDownloadedDict = GetDictionaryFromXml(document);
            XmlDownloadedEvent?.Invoke(url, lastDownloadedDict);
        }
        else
        {
            XmlDownloadFailedEvent?.Invoke(url, "Exception: " + failure);
        }
    }
}
