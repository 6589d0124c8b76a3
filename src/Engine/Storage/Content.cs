namespace Vornex.Engine.Storage;

/// <summary>The files shipped with the game, by their path under <c>content/</c>, such as "balance/CommonBalance.json".</summary>
public static class Content
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Null when there is no such file.</summary>
    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <inheritdoc cref="ReadText"/>
    public static byte[]? ReadBytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    static string? Locate(string path)
    {
        string file = Path.GetFullPath(path, Folder);
        return file.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }
}
