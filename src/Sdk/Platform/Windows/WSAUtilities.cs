/*
 * Gives a fixed version text, without asking the host.
 */
namespace Zel.WSA;

public static class WSAUtilities
{
    public static string GetAppVersion() => "1.0";
}
