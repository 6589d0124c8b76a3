using Zel.Tools;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    bool _doToolsHoldTouches;

    public static void DisableTouchesforZelTesterGUI() => Current?.HoldTouchesForTools(true);
    public static void EnableTouchesforZelTesterGUI() => Current?.HoldTouchesForTools(false);

    void HoldTouchesForTools(bool hold)
    {
        if (hold == _doToolsHoldTouches)
            return;

        _doToolsHoldTouches = hold;
        (hold ? DisableAllTouchesEvent : EnableAllTouchesEvent)?.Invoke();
    }

    void ShowConsoleIfDebugging()
    {
        if (ZelLogger.DEBUG)
            Zel.Tools.Console.CreateIfMissing(Transform);
    }
}
