using System.Security.Cryptography;
using System.Text;

namespace Vornex.Server;

/// <summary>
/// Which of the maker's apps each device has announced, kept in the data folder. Requests are signed with the shared secret of
/// content/sdk/crosspromo/registry.txt, which never travels itself.
/// </summary>
internal sealed class AppRegistryDesk
{
    readonly string _file;
    readonly Lock _lock = new();

    public AppRegistryDesk(string contentFolder, string dataFolder)
    {
        _file = Path.Combine(dataFolder, "installed-apps.json");
        string settings = Path.Combine(contentFolder, "sdk", "crosspromo", "registry.txt");
        foreach (string line in File.Exists(settings) ? File.ReadAllLines(settings) : [])
        {
            if (line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is ["secret", var value])
                Secret = value;
        }
    }

    public string Secret { get; } = "";

    public bool IsSigned(string token, params string[] parts) =>
        Secret != "" && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(token), Encoding.ASCII.GetBytes(Digest(Secret + string.Concat(parts))));

    public void Register(string device, string app)
    {
        lock (_lock)
        {
            var devices = ServiceFiles.Read<Dictionary<string, SortedSet<string>>>(_file);
            if (!devices.TryGetValue(device, out var apps))
                devices[device] = apps = [];
            if (apps.Add(app))
                ServiceFiles.Write(_file, System.Text.Json.JsonSerializer.Serialize(devices));
        }
    }

    public string[] AppsOf(string device)
    {
        lock (_lock)
            return [.. ServiceFiles.Read<Dictionary<string, SortedSet<string>>>(_file).GetValueOrDefault(device) ?? []];
    }

    static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
