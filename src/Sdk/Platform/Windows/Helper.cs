namespace Zel.WSA;

public static class Helper
{
    public static char DirectorySeparatorChar => Path.DirectorySeparatorChar;

    /// <summary>
    /// The full name cut before its last separator: the parent, or for a name that ends in one the folder itself. Just under the root
    /// the cut would leave an empty name, which names no folder, so the root is kept instead.
    /// </summary>
    public static DirectoryInfo GetPath(DirectoryInfo directoryInfo) =>
        new(Path.GetDirectoryName(directoryInfo.FullName) ?? directoryInfo.FullName);

    public static DirectoryInfo GetParent(DirectoryInfo directoryInfo) => GetPath(GetPath(directoryInfo));

    /// <summary>What follows the last slash of either kind.</summary>
    public static string GetFileName(string path) => path[(path.LastIndexOfAny(['\\', '/']) + 1)..];
}
