using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Hosting;

namespace Vornex.Playtest;

/// <summary>The measuring stick for the server: Kestrel, and one durable one-row write for each request.</summary>
sealed class BareCommitServer : IDisposable
{
    readonly SemaphoreSlim _turn = new(1);
    readonly SqliteConnection _db;
    readonly WebApplication _app;

    public BareCommitServer(string folder)
    {
        _db = new($"Data Source={Path.Combine(folder, "bare.db")};Pooling=false");
        _db.Open();
        new SqliteCommand("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL", _db).ExecuteNonQuery();
        new SqliteCommand("CREATE TABLE counter AS SELECT 0 AS n", _db).ExecuteNonQuery();
        var write = new SqliteCommand("UPDATE counter SET n = n + 1", _db);

        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(async _ =>
        {
            await _turn.WaitAsync();
            write.ExecuteNonQuery();
            _turn.Release();
        });
        _app.Start();
    }

    public string Address => new Uri(_app.Urls.First()).Authority;

    public void Dispose()
    {
        ((IDisposable)_app).Dispose();
        _db.Dispose();
    }
}
