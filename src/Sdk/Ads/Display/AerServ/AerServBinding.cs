/*
 * Takes the calls IOSAerServProvider makes and hands each to a private method with an empty body,
 * so a call returns at once and no outcome follows from it.
 */
namespace Zel.Ads.Display;

/// <summary>Our own iOS AerServ plug-in's entry points. This build has no iOS side, so they do nothing.</summary>
public static class AerServBinding
{
    public static void Init(string siteId) => _ZelASInit(siteId);
    public static void CacheInterstitial(string placement) => _ZelASCacheInterstitial(placement);
    public static void ShowInterstitial() => _ZelASShowInterstital();
    public static void CacheVideo(string placement) => _ZelASCacheVideo(placement);
    public static void ShowVideo() => _ZelASShowVideo();
    /// <summary>
    /// The adapter sends 728 by 90 for a large device and 320 by 50 otherwise, with position 0 for
    /// the top and 1 for the bottom.
    /// </summary>
    public static void ShowBanner(string placement, int width, int height, int position) => _ZelASShowBanner(placement, width, height, position);
    public static void KillBanner() => _ZelASKillBanner();

    static void _ZelASInit(string siteId)
    {
    }

    static void _ZelASCacheInterstitial(string placement)
    {
    }

    static void _ZelASShowInterstital()
    {
    }

    static void _ZelASCacheVideo(string placement)
    {
    }

    static void _ZelASShowVideo()
    {
    }

    static void _ZelASShowBanner(string placement, int width, int height, int position)
    {
    }

    static void _ZelASKillBanner()
    {
    }
}
