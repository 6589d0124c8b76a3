namespace Vornex.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies.</summary>
static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        CheckWritable(folder);
        try
        {
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new LaunchException($"Vornex is already running on {folder}. Close it, or name another folder with --data.", failure);
        }
    }

    // The game, the server beside it and the device's stand-ins each keep their files in a folder of their own.
    static readonly string[] Parts = ["game", "server", "device"];

    static void CheckWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (string part in Parts.Select(part => Path.Combine(folder, part)).Where(Path.Exists).Prepend(folder))
                File.Create(Path.Combine(part, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {folder} cannot be written: {failure.Message} Name another with --data.", failure);
        }
    }
}
