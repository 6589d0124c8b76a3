using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Core;

namespace Vornex.Session;

/// <summary>
/// A tester's overlay of two buttons that try the services layer's share panel and web view. The game never adds it; a scene
/// carries it when one is wanted.
/// </summary>
public sealed class NativeSharingManager : Component
{
    public const string ShareText = "!!!!!!!!!!asdad";
    public const string WebViewAddress = "https://example.com/";

    public static readonly Rect ShareButton = new(1000, 50, 110, 110);
    public static readonly Rect WebViewButton = new(300, 50, 100, 100);

    protected override void OnGui()
    {
        if (Gui.Button(ShareButton, "Test"))
            Zelcore.OpenSharePanel([ShareText]);
        if (Gui.Button(WebViewButton, "webview "))
            Zelcore.OpenWebView(WebViewAddress);
    }

    /// <summary>The native side's report of a link, sent by name.</summary>
    public void onDeeplink(string link) => Log.Info($"onDeeplink {link}");
}
