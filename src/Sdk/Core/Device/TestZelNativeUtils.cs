using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.Utils;

/// <summary>For a development scene: two buttons that write what the native utilities answer to the log.</summary>
public sealed class TestZelNativeUtils : Component
{
    protected override void OnGui()
    {
        if (Gui.Button(new Rect(500, 10, 100, 50), "Get App Version"))
            Log.Info($"App Verssion: {ZelNativeUtils.GetAppVersion()}");

        if (!Gui.Button(new Rect(500, 70, 100, 50), "Get Plist"))
            return;

        Log.Info("Plist content: ");
        foreach (var (key, value) in ZelNativeUtils.GetPlistDict("testplist"))
            Log.Info($"{key}   :   {value}");
    }
}
