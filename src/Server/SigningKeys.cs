/*
 * Gets a signing key from an environment variable or a file; a missing file is created, then read
 * back like an old one.
 */
using System.Security.Cryptography;

namespace Vornex.Server;

public static class SigningKeys
{
    public const string Variable = "VORNEX_SIGNING_KEY";

    /// <summary>
    /// Unset and empty both give null; unlike the file's key, this one is not trimmed.
    /// </summary>
    public static string? FromEnvironment() => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } key ? key : null;

    internal static string ReadOrCreate(string file)
    {
        if (!File.Exists(file))
            Create(file);

        string key = File.ReadAllText(file).Trim();
        return key != "" ? key : throw new ServerStartException($"The signing key {file} is empty. Delete it to have a new key made.");
    }

    static void Create(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // Setting this mode throws on Windows.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // Written under another name first, so that a crash cannot leave half a key.
        string draft = $"{file}.{Guid.NewGuid():N}";
        using (var stream = new FileStream(draft, options))
        {
            // 48 hex digits carry 24 random bytes.
            stream.Write(System.Text.Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(48, lowercase: true)));
            stream.Flush(flushToDisk: true);
        }

        // Without overwrite, this throws rather than replace a key that appeared meanwhile.
        File.Move(draft, file);
    }
}
