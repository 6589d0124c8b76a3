namespace Vornex.Backend;

/// <summary>What a deployment tells the backend client. The host sets it before the game starts.</summary>
/// <remarks>
/// These stand for the fields that the client's template would carry: ServerPath for `_serverPath`, UseLocalServer for
/// `_useLocalServer` and LocalServerHost for `_localServerHost`, each read through the client and never written by the game.
/// </remarks>
public sealed class BackendSettings
{
    readonly Lazy<string> _hashKey = new("");

    /// <summary>Sends every request to <see cref="LocalServerHost"/> in place of the versioning record's server.</summary>
    public bool UseLocalServer { get; init; }

    /// <summary>A developer's own server.</summary>
    public string LocalServerHost { get; init; } = "";

    /// <summary>The folder of the game's scripts. Endpoint paths are appended as they are, so it ends with a slash.</summary>
    public string ServerPath { get; init; } = "vornex/";

    /// <summary>Signs requests and replies. It is the deployment's secret, so there is no built-in one.</summary>
    public string HashKey { get => _hashKey.Value; init => _hashKey = new(value); }

    /// <summary>The key of a server that is still starting: the first request or reply that it signs waits for it.</summary>
    public Func<string> HashKeySource { init => _hashKey = new(value); }
}
