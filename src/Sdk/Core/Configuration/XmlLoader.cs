using System.Xml;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Tasks;
using Vornex.Engine.Web;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Core;

public delegate void XmlLoadDelegate(Dictionary<string, string> parameters);
public delegate void XmlLoadFailDelegate(string url);

/// <summary>Downloads one configuration document at a time, and falls back on the last good copy when the download fails.</summary>
public sealed partial class XmlLoader : Component
{
    public event XmlLoadDelegate? XmlLoadEvent;

    /// <summary>The address may carry the advertising id: log it through <see cref="DeleteUrlParameters"/>.</summary>
    public event XmlLoadFailDelegate? XmlLoadFailEvent;

    /// <summary>The last document read.</summary>
    public Dictionary<string, string> xmlParamsDict = [];

    float timeout = 10;
    bool timeoutFromPlist;

    public static XmlLoader instance = null!;

    FrameTask? _download;

    public void Init() => (instance, xmlParamsDict) = (this, []);

    /// <summary>
    /// A download that is still running is dropped: it reads nothing more, but its time-out still reports it as failed, so a caller
    /// that waits for that address hears of it. A cached copy that a failed download has begun to read is read to its end.
    /// </summary>
    public void LoadXml(string url)
    {
        ZelLogger.Log($"Start loading XML from url: {url}", this);
        StopTask(_download);
        _download = StartTask(LoadXmlFromServer($"{url}?idfa={ZelNativeUtils.GetAdvertisingId()}"));
    }

    /// <summary>In seconds; zero or less waits for ever.</summary>
    public float GetTimeout()
    {
        // Either decimal mark reads, whatever the device's number format, so the shipped list means the same on every phone.
        if (!timeoutFromPlist && Lenient.TryParseFloat(Zelcore.GetLocalParameter("timeout"), out float seconds))
            (timeout, timeoutFromPlist) = (seconds, true);
        return timeout;
    }

    public void ReadXmlFromFile(string xmlFileText, string xmlFileUrl)
    {
        if (TryParse(xmlFileText, xmlFileUrl, out var entries))
            Report(entries);
    }

    public static string GetConfigPath(string url) => "";

    public static bool CheckXMLNodeValue(XmlReader reader)
    {
        reader.Read();
        if (reader.Value is not ("true" or "false"))
            Log.Warning($"Bad value in XML node. Value: {reader.Value} (should be true/false).");
        return reader.Value == "true";
    }

    IEnumerator LoadXmlFromServer(string url)
    {
        var loading = new ZelSemafor("loading in progress");
        // Logged without its query, which carries the player's advertising id.
        if (ZelLogger.DEBUG)
            Log.Info($"XmlLoader: requesting {DeleteUrlParameters(url)}");

        using var request = new WebRequest(new HttpRequest(url) { Timeout = TimeSpan.MaxValue });
        if (GetTimeout() > 0)
            StartTask(XmlTimeout(request, loading, timeout));

        loading.Block();
        yield return request;
        loading.Unblock();

        if (loading.IsBlocked)
            ZelLogger.Log($"XML TIMEOUT {timeout} we are deeply sorry, so sorry");
        else if (request.HasFailed)
            StartTask(LoadXmlFromFile(url, request.Error));
        else
            Accept(request.Text, url);
    }

    /// <summary>Runs apart from the download, so that it outlives a download that a later one dropped.</summary>
    IEnumerator XmlTimeout(WebRequest request, ZelSemafor loading, float seconds)
    {
        for (double start = Time.RealTime; Time.RealTime - start < seconds;)
            yield return Wait.EndOfFrame;

        if (!loading.IsBlocked)
            yield break;

        ZelLogger.Log("DISPOSO XMLO");
        loading.Block();
        XmlLoadFailEvent?.Invoke(request.Url);
        // Closing our own request only marks it aborted and cannot fail, so no error line is kept for a failed close.
        request.Dispose();
    }

    IEnumerator LoadXmlFromFile(string url, string error)
    {
        Log.Warning($"!!! XmlLoader: ERROR XML -> {error}. {DeleteUrlParameters(url)}");
        string? file = CacheFileOf(url);
        if (file == null || !File.Exists(file))
        {
            if (file != null && Directory.Exists(file))
                DamagedFile.SetAside(file, "The cached configuration", "a folder stands in its place");
            XmlLoadFailEvent?.Invoke(url);
            yield break;
        }

        using var copy = WebRequest.Get("file://" + file);
        yield return copy;

        if (copy.HasFailed)
            XmlLoadFailEvent?.Invoke(copy.Url);
        else if (ReadCopy(copy.Text, file) is { } entries)
            Report(entries);
        else
            FailToRead(copy.Url);
    }

    /// <summary>A copy that is no configuration is set aside, so that the next fallback is taken instead of an empty document.</summary>
    static Dictionary<string, string>? ReadCopy(string text, string file)
    {
        string reason = "its root is not config";
        try
        {
            if (XmlText.ReadConfig(text) is { } entries)
                return entries;
        }
        catch (XmlException failure)
        {
            Log.Info($"Exception during Read XML From file: {failure.Message}");
            reason = failure.Message;
        }

        DamagedFile.SetAside(file, "The cached configuration", reason);
        return null;
    }

    void Accept(string text, string url)
    {
        // The copy's place is settled before the text is read: a file in the way of its folder fails the download, whatever it holds.
        if (IsCacheBlocked(url))
        {
            XmlLoadFailEvent?.Invoke(url);
            return;
        }

        if (!TryParse(text, url, out var entries))
            return;

        // A well-formed page that is no configuration, such as a captive portal's, must not replace the good copy either.
        if (entries != null)
            KeepCopy(text, url);
        Report(entries);
    }

    bool TryParse(string text, string url, out Dictionary<string, string>? entries)
    {
        try
        {
            entries = XmlText.ReadConfig(text);
            return true;
        }
        catch (XmlException failure)
        {
            Log.Info($"Exception during Read XML From file: {failure.Message}");
            entries = null;
            FailToRead(url);
            return false;
        }
    }

    /// <summary>A read that found no document leaves nothing behind as the last document read.</summary>
    void FailToRead(string url)
    {
        xmlParamsDict = [];
        XmlLoadFailEvent?.Invoke(url);
    }

    void Report(Dictionary<string, string>? entries)
    {
        xmlParamsDict = entries ?? [];
        XmlLoadEvent?.Invoke(xmlParamsDict);
    }
}
