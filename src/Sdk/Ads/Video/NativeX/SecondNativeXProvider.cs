using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Video;

/// <summary>NativeX's second rewarded video as a network of its own. Its outcomes come on the NativeX adapter's events.</summary>
public sealed class SecondNativeXProvider : AdProvider, IVideoAds
{
    NativeXProvider? nativeX;

    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START Second NATIVE X INITIALIZE");
        Transform.MoveUnder(parent);
        nativeX = Scenes.Find<NativeXProvider>();
        ZelLogger.Log("END Second NATIVE X INITIALIZE");
    }

    public bool IsVideoAvailable() => nativeX != null && nativeX.IsSecondVideoAvailable();

    public void CacheVideo(string variant)
    {
        if (nativeX != null)
            nativeX.CacheSecondVideo(variant);
    }

    public void ShowVideoForCoin(string variant)
    {
        if (nativeX != null)
            nativeX.ShowSecondVideoForCoin(variant);
    }
}
