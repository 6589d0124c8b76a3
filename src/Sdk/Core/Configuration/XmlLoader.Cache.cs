using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Zel.Utils;

namespace Zel.Core;

public sealed partial class XmlLoader
{
    /// <summary>Made if it is missing. The house placements keep their downloads there too.</summary>
    public static string GetXmlDirectoryPath() =>
        Directory.CreateDirectory(ZelUtils.PersistentDataPath + ZelUtils.DirSeparator + "ZelXmls").FullName;

    public static string DeleteUrlParameters(string url) => url.IndexOf('?') is > 0 and var query ? url[..query] : url;

    /// <summary>The host and path under the cache folder; null for an address that names no file inside it.</summary>
    public static string? CacheFileOf(string url)
    {
        if (!Uri.TryCreate(DeleteUrlParameters(url), UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return null;

        string folder = GetXmlDirectoryPath() + ZelUtils.DirSeparator;
        string file = Path.GetFullPath(folder + address.Host + address.AbsolutePath);
        return file.StartsWith(folder, StringComparison.Ordinal) && !Path.EndsInDirectorySeparator(file) ? file : null;
    }

    /// <summary>A file that stands where the copy's folder must go.</summary>
    static bool IsCacheBlocked(string url)
    {
        if (CacheFileOf(url) is not { } file || !File.Exists(Path.GetDirectoryName(file)))
            return false;

        Log.Error(
            $"IOException: Cannot create: {Path.GetDirectoryName(file)} - file with this name exists! Can not create directory with same name as file!");
        return true;
    }

    /// <summary>A copy that cannot be written is done without.</summary>
    static void KeepCopy(string text, string url)
    {
        if (CacheFileOf(url) is not { } file)
            return;

        if (Directory.Exists(file))
            DamagedFile.SetAside(file, "The cached configuration", "a folder stands in its place");

        try
        {
            ZelLogger.Log($"XmlLoader :: WriteAllText in File :: {file}");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            AtomicFile.Write(file, text);
        }
        catch (Exception failure)
        {
            Log.Info($"ERROR: XmlLoader: LoadXmlFromServer: File.WriteAllText -> method stopped {failure.Message}");
        }
    }
}
