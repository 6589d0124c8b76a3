using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;

namespace Zel.CrossPromo;

/// <summary>Writes into the browser's storage through an anchor page; a native service that Android does not have.</summary>
public static class ZelAnchorServices
{
    public static void _SetSafarLocalStorage(string address, string appId, string placement, float delay) { }

    public static void SetSafarLocalStorage(string address, string placement, float delay) =>
        _SetSafarLocalStorage(address, Zelcore.GetLocalParameter("appId"), placement, delay);
}

public sealed class ZelIOSAnchorServices : Component
{
    public event AdAction? AnchorSeriviceFinishedWorkEvent;

    public void OnAnchorSeriviceFinishedWork() => AnchorSeriviceFinishedWorkEvent?.Invoke();
}

/// <summary>Marks and finds installed apps through the shared pasteboard; Android has none, so it finds nothing.</summary>
public static class ZelPasteboard
{
    public static void SendInfoThatAppExist(string appId) { }

    public static bool CheckThatAppExist(string appId) => false;
}

/// <summary>Opens a tracking link natively where the platform can; on Android the click's own link is enough.</summary>
public static class ZelTrackerBinding
{
    public static void _ZelTryOpenUrl(string address) { }

    public static void ZelTryOpenUrl(string address) => _ZelTryOpenUrl(address);
}
