using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Vornex.Engine.Storage;

namespace Vornex.Vendors;

/// <summary>A stand-in's memory: one JSON document in <see cref="Phone.Folder"/>, read on first use.</summary>
sealed class DeviceFile<T>(string name, JsonTypeInfo<T> format) where T : class, new()
{
    public T Value => field ??= Read();

    string Location => Path.Combine(Phone.Folder, name);

    /// <summary>The change is on disk when this returns.</summary>
    /// <exception cref="DeviceException">The device could not write it; the change stays in memory.</exception>
    public void Change(Action<T> change)
    {
        change(Value);
        try
        {
            AtomicFile.Write(Location, JsonSerializer.Serialize(Value, format));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new DeviceException($"The device could not keep its {name}: {fault.Message}");
        }
    }

    T Read()
    {
        if (Directory.Exists(Location))
            return SetAside("a folder stands in its place");

        try
        {
            return (File.Exists(Location) ? JsonSerializer.Deserialize(File.ReadAllText(Location), format) : null) ?? new();
        }
        catch (Exception damage) when (damage is JsonException or IOException or UnauthorizedAccessException)
        {
            return SetAside(damage.Message);
        }
    }

    // Kept beside the file rather than written over, so that an earlier damaged copy survives for a look later.
    T SetAside(string reason)
    {
        DamagedFile.SetAside(Location, $"The device's {name}", reason);
        return new();
    }
}
