using System.Text.Json;

namespace Vornex.Server;

/// <summary>The services' small memories: one JSON document each, replaced whole so that a crash leaves the old one.</summary>
internal static class ServiceFiles
{
    public static T Read<T>(string file) where T : new() =>
        File.Exists(file) ? JsonSerializer.Deserialize<T>(File.ReadAllText(file)) ?? new() : new();

    public static void Write(string file, string text)
    {
        string draft = $"{file}.{Guid.NewGuid():N}";
        File.WriteAllText(draft, text);
        File.Move(draft, file, overwrite: true);
    }
}
