using System.Text.Json;

namespace Vornex.Vendors;

/// <summary>A stand-in's memory: one JSON document in <see cref="Phone.Folder"/>, read on first use.</summary>
sealed class DeviceFile<T>(string name) where T : class, new()
{
    static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    public T Value => field ??= Read();

    string Location => Path.Combine(Phone.Folder, name);

    /// <summary>The change is on disk when this returns.</summary>
    public void Change(Action<T> change)
    {
        change(Value);
        AtomicFile.Write(Location, JsonSerializer.Serialize(Value, Format));
    }

    T Read()
    {
        try
        {
            return (File.Exists(Location) ? JsonSerializer.Deserialize<T>(File.ReadAllText(Location), Format) : null) ?? new();
        }
        catch (JsonException)
        {
            Log.Warning($"The device's {name} is damaged and has been set aside.");
            File.Move(Location, Location + ".damaged", overwrite: true);
            return new();
        }
    }
}
