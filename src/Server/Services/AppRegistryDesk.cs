using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Vornex.Realtime.Wire;
using Vornex.Server.Storage;

namespace Vornex.Server.Services;

/// <summary>
/// Which of the maker's apps each device has announced, a row each of the table installed_apps. Requests are signed with the
/// shared secret of content/sdk/crosspromo/registry.txt, which never travels itself. The table may be used inside a job only.
/// </summary>
internal sealed class AppRegistryDesk
{
    public const int MaxDeviceLength = 64, MaxAppLength = 128, MaxTokenLength = 32, AppsPerDevice = 64;

    readonly SqliteConnection _db;

    public AppRegistryDesk(string contentFolder, SqliteConnection db)
    {
        _db = db;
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

    /// <summary>False, keeping nothing, for a device that has announced as many apps as the maker has.</summary>
    public bool Register(string device, string app)
    {
        if (_db.Scalar<bool>("SELECT EXISTS (SELECT 1 FROM installed_apps WHERE device = @device AND app = @app)", ("@device", device), ("@app", app)))
            return true;

        if (_db.Scalar<int>("SELECT count(*) FROM installed_apps WHERE device = @device", ("@device", device)) >= AppsPerDevice)
            return false;

        _db.Run("INSERT INTO installed_apps VALUES (@device, @app)", ("@device", device), ("@app", app));
        return true;
    }

    public string[] AppsOf(string device) =>
        [.. _db.Rows("SELECT app FROM installed_apps WHERE device = @device ORDER BY app", row => row.GetString(0), ("@device", device))];

    /// <summary>Takes what a device announced before the database kept it, within the limits.</summary>
    public void Import(string device, IEnumerable<string> apps)
    {
        if (device.Length is > 0 and <= MaxDeviceLength)
        {
            foreach (string app in apps.Where(app => app.Length is > 0 and <= MaxAppLength))
                Register(device, app);
        }
    }

    static string Digest(string text) => ProtocolDigest.Md5(text);
}
