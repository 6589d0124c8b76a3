using System.Runtime.InteropServices;

namespace Vornex.Engine;

public static class SystemInfo
{
    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static int ProcessorCount => Environment.ProcessorCount;
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Random, made on first use, and kept apart from the preferences so that the account outlives them.</summary>
    public static string DeviceId
    {
        get
        {
            string path = Path.Combine(Application.DataFolder, "device-id");
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
                return stored;

            string id = Guid.NewGuid().ToString("N");
            AtomicFile.Write(path, id);
            return id;
        }
    }
}
