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

    static void CheckWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {folder} cannot be written: {failure.Message} Name another with --data.", failure);
        }
    }
}
