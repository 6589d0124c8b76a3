/*
 * Covers the ways a server start can go: making a signing key, refusing a foreign database file
 * and refusing a taken port. The inherited Server property starts the server on first use, so
 * options and files must be in place before a test touches it.
 */
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using Vornex.Server.Storage;

namespace Vornex.Server.Tests;

public sealed class StartTests : ServerTest
{
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_missing_key_is_made_once_for_the_owner_alone()
    {
        Options = Options with { SigningKey = null };
        string key = Server.SigningKey;
        Stop();

        // The option is still null, so this second start can only match by reading the key that
        // the first one wrote.
        Assert.Equal(key, Server.SigningKey);
        Assert.Equal(key, File.ReadAllText(Server.KeyFile!));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Server.KeyFile!));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("CREATE TABLE recipes (name TEXT)")]
    [InlineData("PRAGMA user_version = 1000")]
    [InlineData("PRAGMA user_version = -1")]
    public void A_file_that_is_not_our_database_stops_the_start_and_stays_untouched(string? foreignSql)
    {
        string file = Path.Combine(Options.DataFolder, "server.db");
        using (var foreign = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            foreign.Open();
            if (foreignSql != null)
                foreign.Run(foreignSql);
            else
                File.WriteAllText(file, new string('?', 5000));
        }

        byte[] before = File.ReadAllBytes(file);

        Assert.Contains(file, Assert.Throws<ServerStartException>(() => Server).Message);
        Assert.Equal(before, File.ReadAllBytes(file));
        // The folder holds the foreign file alone, so the refused start left no log or other side
        // file either.
        Assert.Equal([file], Directory.GetFiles(Options.DataFolder));
    }

    [Fact]
    public void A_taken_port_stops_the_start_with_a_message()
    {
        int port = Server.EndPoint.Port;
        // Start is called directly because the Server property would hand back the server that
        // already holds the port.
        Assert.Contains($"{port}", Assert.Throws<ServerStartException>(() => GameServer.Start(Options with { Port = port })).Message);
    }
}
