namespace Zel.Core;

public static class RemoteSwitch
{
    /// <summary>Whether the remote parameter reads TRUE, in any case.</summary>
    public static bool IsOn(string key) => Zelcore.GetRemoteParameter(key).Equals("TRUE", StringComparison.OrdinalIgnoreCase);
}
