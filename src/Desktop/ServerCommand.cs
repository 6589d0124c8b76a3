/*
 * Runs the server without the game, as the "server" subcommand. ServeAsync starts it from the
 * parsed options, prints where the key is and how to join, and then waits until the command is
 * interrupted. Leaving the method disposes the server, so the wait is what keeps it alive.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using Vornex.Server;

namespace Vornex.Desktop;

static class ServerCommand
{
    /// <summary>
    /// The ushort type bounds the value: 70000 fails to parse and is reported as an error before
    /// the action runs.
    /// </summary>
    static readonly Option<ushort> Port = new("--port")
    {
        Description = "The port for TCP and UDP; 0 takes a free one.",
        HelpName = "N",
        DefaultValueFactory = _ => 7259,
    };

    static readonly Option<IPAddress> Bind = new("--bind")
    {
        Description = "The address to listen on; 0.0.0.0 lets other machines join.",
        HelpName = "ADDRESS",
        DefaultValueFactory = _ => IPAddress.Loopback,
        CustomParser = ParseAddress,
    };

    static readonly Option<string> Data = new("--data")
    {
        Description = "The data folder, as for the game: the server keeps its files in \"server\" inside it.",
        HelpName = "DIR",
        DefaultValueFactory = _ => HostOptions.DefaultDataFolder,
    };

    static readonly Option<bool> AllowDebug = new("--allow-debug") { Description = "Let clients rewrite their accounts." };

    public static Command Create()
    {
        var command = new Command("server", "Run the server alone, for games started with --server.") { Port, Bind, Data, AllowDebug };
        command.SetAction(ServeAsync);
        return command;
    }

    static async Task<int> ServeAsync(ParseResult arguments, CancellationToken interrupted)
    {
        // FolderIn adds "server" to the data folder, the same place that a game's own server uses,
        // so both find the same files.
        using var server = ServerLink.Start(new ServerOptions
        {
            DataFolder = ServerLink.FolderIn(arguments.GetRequiredValue(Data)),
            Bind = arguments.GetRequiredValue(Bind),
            Port = arguments.GetValue(Port),
            AllowDebug = arguments.GetValue(AllowDebug),
        });

        Console.WriteLine(server.KeyFile is { } file
            ? $"Players need the key in {file} as their {SigningKeys.Variable}."
            : $"Players need the same {SigningKeys.Variable} as this server.");
        // Takes the address from the running server and not from the options, since a requested
        // port of 0 names no port that a player could join.
        Console.WriteLine($"Join with: ./run --server {JoinAddress(server.EndPoint)}");

        // Interruption cancels the delay. With the exception suppressed, the method goes on to
        // return 0 instead of ending as a cancelled task.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }

    static string JoinAddress(IPEndPoint listening) =>
        listening.Address.Equals(IPAddress.Any) ? $"{Dns.GetHostName()}:{listening.Port}" : listening.ToString();

    static IPAddress? ParseAddress(ArgumentResult result)
    {
        if (!IPAddress.TryParse(result.Tokens[0].Value, out var address))
            result.AddError("--bind takes an IP address, such as 0.0.0.0.");

        // Null after a failed parse; the error added above keeps the action from running with it.
        return address;
    }
}
