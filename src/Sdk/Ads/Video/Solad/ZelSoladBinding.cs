namespace Zel.Ads.Video;

/// <summary>The way to Solad's native side, which an Android build does not have: every call does nothing, and nothing is ready.</summary>
public static class ZelSoladBinding
{
    public static void Init(string gameId, bool consent) => _SoladInit(gameId, consent);
    public static bool IsVideoReady(string placement) => _SoladIsVideoReady(placement);
    public static void ShowVideo(string placement) => _SoladShowVideo(placement);
    public static void ChangeConsent(bool consent) => _SoladChangeConsent(consent);

    static void _SoladInit(string gameId, bool consent)
    {
    }

    static bool _SoladIsVideoReady(string placement) => false;

    static void _SoladShowVideo(string placement)
    {
    }

    static void _SoladChangeConsent(bool consent)
    {
    }
}
