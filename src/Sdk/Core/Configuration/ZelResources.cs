using Vornex.Engine.Storage;

namespace Zel.Core;

/// <summary>The layer's text resources: the files under <c>content/sdk</c>, named without their extension.</summary>
public static class ZelResources
{
    public const string LocalParameters = "Zelcore/AndroidParams/androidLocalParameters";
    public const string Providers = "providers";
    public const string Configuration = "remote/config";

    static readonly string[] Extensions = [".plist", ".xml", ".txt", ".json"];

    /// <summary>Null when there is no such resource.</summary>
    public static string? LoadText(string path) =>
        Extensions.Select(extension => Content.ReadText($"sdk/{path}{extension}")).FirstOrDefault(text => text is not null);
}
