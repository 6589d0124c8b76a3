using System.Net;

namespace Vornex.Server;

public sealed record ServerOptions
{
    /// <summary>Where the database and the generated signing key live; created if missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that holds "balance".</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>For HTTP over TCP and for the relay over UDP; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>Without one, a random key is made once and kept in the data folder.</summary>
    public string? SigningKey { get; init; } = SigningKeys.FromEnvironment();

    /// <summary>HTTP connections at once; without a number, as many as the process's open-file limit leaves room for.</summary>
    public long? MaxConnections { get; init; }

    /// <summary>Whether clients may rewrite their accounts.</summary>
    public bool AllowDebug { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes chests, quests and deals repeat from run to run.</summary>
    public int? Seed { get; init; }

    /// <summary>Hears of the server's own faults, on any thread.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears of peers that the relay turns away or drops, on any thread.</summary>
    public Action<string> LogWarning { get; init; } = Console.Error.WriteLine;

    // A record would print its key.
    public override string ToString() => $"{Bind}:{Port} in {DataFolder}";
}

/// <summary>The server cannot start, for a reason that the message explains to whoever runs it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
