using System.Runtime.InteropServices;
using Vornex.Engine.Storage;

namespace Vornex.Engine.Device;

public static class SystemInfo
{
    /// <summary>In the data folder, beside the game's own.</summary>
    public const string DeviceIdFile = "device-id";

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static int ProcessorCount => Environment.ProcessorCount;
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    static volatile KnownId? _known;

    /// <summary>
    /// Random, made on first use, and kept apart from the preferences so that the account outlives them. It is read once a start
    /// of the engine: every analytics event and many requests name it, and would otherwise read the file in their frame.
    /// </summary>
    public static string DeviceId
    {
        get
        {
            string folder = Application.DataFolder;
            if (_known is { } known && known.Folder == folder)
                return known.Id;

            string id = ReadOrMakeDeviceId(Path.Combine(folder, DeviceIdFile));
            _known = new KnownId(folder, id);
            return id;
        }
    }

    /// <summary>For a start of the engine, which reads the file again.</summary>
    internal static void ForgetDeviceId() => _known = null;

    static string ReadOrMakeDeviceId(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is var stored)
        {
            if (Guid.TryParseExact(stored, "N", out _))
                return stored;
            DamagedFile.SetAside(path, "The device's id", stored.Length == 0 ? "it is empty" : "it is no id");
        }
        else if (Directory.Exists(path))
        {
            DamagedFile.SetAside(path, "The device's id", "a folder stands in its place");
        }

        string id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(path, id);
        return id;
    }

    sealed record KnownId(string Folder, string Id);
}
