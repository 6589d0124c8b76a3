namespace Zel.Utils;

/// <summary>The other mobile platform downloads its configuration natively; on Android there is nothing behind this.</summary>
public static class ZelWWWBinding
{
    // The other platform's native twin `_ZelDownloadXml` has no counterpart here: there is no native download to hand the call to.
    public static void ZelDownloadXml(string urlString, float timeout, string id) { }
}

/// <summary>The other mobile platform's hooks into its native app; on Android there is nothing behind them.</summary>
public static class ZelInjection
{
    public static void ZelIsReady() { }
    public static void RegisterPush() { }
}
