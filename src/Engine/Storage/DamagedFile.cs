using Vornex.Engine.Diagnostics;

namespace Vornex.Engine.Storage;

/// <summary>What a store does with a file that it cannot read: moves it out of the way, so that nothing writes over it.</summary>
public static class DamagedFile
{
    /// <summary>
    /// Renames the file, or a folder that stands where the file should be, to "NAME.bad" (or "NAME.bad-2" and on, when an earlier one
    /// is kept) and logs a warning that names both. Null, after a warning too, when it cannot be moved.
    /// </summary>
    public static string? SetAside(string path, string what, string reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => number == 1 ? $"{path}.bad" : $"{path}.bad-{number}")
            .First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);

            Log.Warning($"{what} could not be read from {path} ({reason}), so it was kept as {aside}.");
            return aside;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{what} could be neither read from {path} ({reason}) nor set aside ({failure.Message}).");
            return null;
        }
    }
}
