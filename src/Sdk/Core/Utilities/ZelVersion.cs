/*
 * Holds the SDK's version text and development flag as constants, which the compiler copies into
 * the assemblies that use them, so those must be rebuilt after a change.
 */
namespace Zel.Utils;

public static class ZelVersion
{
    public const string Version = "2.64.2.14";
    public const bool IsDevelopment = false;
}
