namespace Zel.CrossPromo;

/// <summary>
/// The bridge to the native video player of cross-promotion videos. Its reports come back to the object "CrossPromoAdsManager" by
/// name; the phone here has no such player, so a stream is remembered and a showing only logged.
/// </summary>
public static class CrossPromoAdsBinding
{
    public static string LoadedStream { get; private set; } = "";

    public static void LoadStream(string address, int duration, int exitTime, string loop)
    {
        LoadedStream = address;
        ZelLogger.Log("CrossPromoAdsBinding LoadStream " + address.Split('?')[0] + " duration=" + duration + " exit=" + exitTime + " loop=" + loop);
    }

    public static void ShowVideo() => ZelLogger.Log("CrossPromoAdsBinding ShowVideo " + LoadedStream.Split('?')[0]);
}
