using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Placements;

/// <summary>The bridge to the native tag plug-in, which only iOS has: here loading and showing only say so, and no tag is ever ready.</summary>
public sealed class ZelTagsBinding : Component
{
    public static void _ZelTagsLoad(string placement, string tag) { }
    public static void _ZelTagsShow(string placement) { }
    public static bool _ZelTagsIsReady(string placement) => false;

    public static void LoadTag(string placement, string tag) => ZelLogger.Log("ZelTagsBinding LoadInterstitial");
    public static void ShowTag(string placement) => ZelLogger.Log("ZelTagsBinding ShowInterstitial");
    public static bool IsTagReady(string placement) => false;
}

/// <summary>The bridge to the native web-view plug-in of playable ads, which only iOS has.</summary>
public sealed class ZelWKTagsBinding : Component
{
    public static void _ZelLoadWebView(string url) { }
    public static void _ZelWKTagsLoad(string placement, string tag) { }
    public static void _ZelWKTagsShow(string placement) { }
    public static bool _ZelWKTagsIsReady(string placement) => false;

    public static void LoadWebView(string url)
    {
        if (ZelNativeUtils.GetOSVersion() < 9)
            Application.OpenUrl(url);
    }

    public static void LoadTag(string url, string type) => ZelLogger.Log($"ZelWKTagsBinding LoadInterstitial: {url} : {type}");
    public static void ShowTag(string type) => ZelLogger.Log($"ZelWKTagsBinding ShowTag: {type}");
    public static bool IsTagReady(string placement) => false;
}

/// <summary>Receives the tag plug-in's reports, by the name of its scene object.</summary>
public sealed class ZelTagsManager : Component
{
    public event AdActionString? ZelTagsLoadSuccesEvent, ZelTagsLoadFailEvent, ZelTagsDisplayDidSucceddEvent;

    public void TagLoadDidSucceed(string placement)
    {
        ZelLogger.Log($"ZelTagsManager : TagLoadDidSucceed : {placement}");
        ZelTagsLoadSuccesEvent?.Invoke(placement);
    }

    public void LoadTagDidFail(string placement)
    {
        ZelLogger.Log($"ZelTagsManager : LoadTagDidFail : {placement}");
        ZelTagsLoadFailEvent?.Invoke(placement);
    }

    public void TagDisplayDidSuccedd(string placement)
    {
        ZelLogger.Log($"ZelTagsManager : TagDisplayDidSuccedd : {placement}");
        ZelTagsDisplayDidSucceddEvent?.Invoke(placement);
    }
}

/// <summary>Receives the web-view plug-in's reports, by the name of its scene object.</summary>
public sealed class ZelWKTagsManager : Component
{
    public event AdActionString? ZelWKTagsLoadSuccesEvent, ZelWKTagsLoadFailEvent, ZelWKTagsDisplayDidSucceedEvent;

    public void TagLoadDidSucceed(string type)
    {
        ZelLogger.Log($"ZelWKTagsManager : TagLoadDidSucceed : {type}");
        ZelWKTagsLoadSuccesEvent?.Invoke(type);
    }

    public void LoadTagDidFail(string type)
    {
        ZelLogger.Log($"ZelWKTagsManager : LoadTagDidFail : {type}");
        ZelWKTagsLoadFailEvent?.Invoke(type);
    }

    public void TagDisplayDidSucceed(string type)
    {
        ZelLogger.Log($"ZelWKTagsManager : TagDisplayDidSucceed : {type}");
        ZelWKTagsDisplayDidSucceedEvent?.Invoke(type);
    }
}
