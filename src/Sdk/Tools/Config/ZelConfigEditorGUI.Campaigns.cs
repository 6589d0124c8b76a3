using Zel.Core;
using Zel.Utils;

namespace Zel.Tools;

public sealed partial class ZelConfigEditorGUI
{
    /// <summary>Where a campaign's address leads: one that starts with "http://" as it stands, any other under the local "ftp_url".</summary>
    public static string ResolveCampaignUrl(string campaignUrl, string baseUrl)
    {
        if (campaignUrl.StartsWith("http://", StringComparison.Ordinal))
            return campaignUrl;

        if (baseUrl.EndsWith('/'))
            baseUrl = CutLastSegment(baseUrl);
        while (campaignUrl.StartsWith('/') || campaignUrl.StartsWith("../", StringComparison.Ordinal))
        {
            campaignUrl = campaignUrl[(campaignUrl.IndexOf('/') + 1)..];
            baseUrl = CutLastSegment(baseUrl);
        }

        return baseUrl == "" ? campaignUrl : baseUrl.TrimEnd('/') + "/" + campaignUrl;
    }

    static string CutLastSegment(string url) => url.LastIndexOf('/') is var at and >= 0 ? url[..at] : "";

    public void ShowCampaign(string campaignName, string? campaignUrl)
    {
        if (string.IsNullOrEmpty(campaignUrl))
        {
            ZelLogger.Log("Can't show campaign. Campaign url is null!", this);
            return;
        }

        downloadingCampaingName = campaignName;
        string baseUrl = Zelcore.GetLocalParameter("ftp_url");
        ZelLogger.Log($"ShowCampaign: {campaignUrl}, xmlUrl: {baseUrl}", this);
        xmlDownloader!.DownloadXml(ResolveCampaignUrl(campaignUrl, baseUrl));
    }

    void OnCampaignDownloaded(string url, Dictionary<string, string> values)
    {
        ZelLogger.Log($"Campaign downloaded successfully: {url}", this);
        CampaignDownloadedEvent?.Invoke(downloadingCampaingName, url, values);
    }

    void CampaignDownloadFailed(string url, string error)
    {
        ZelLogger.LogWarning($"Campaign download FAILED! Error: {error}. Campaign url: {url}", this);
        Zelcore.ShowPopup("Campaign download FAILED!", "Error: " + error + ". Campaign url: " + url, "OK");
    }
}
