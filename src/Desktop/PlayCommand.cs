/*
 * Defines the root command line and runs the game from it. Create gathers the options and the
 * server subcommand, and Play turns the parsed values into HostOptions for one GameHost. Play then
 * connects the server, loads the first scene and repeats wait, simulate and draw until the
 * application quits. A LaunchException is not caught here, but leaves through Play to the
 * program's entry point.
 */
using System.CommandLine;
using Vornex.Engine.Device;

namespace Vornex.Desktop;

static class PlayCommand
{
    static readonly Option<string> Data = new("--data")
    {
        Description = "The folder for saves and settings.",
        HelpName = "DIR",
        DefaultValueFactory = _ => HostOptions.DefaultDataFolder,
    };

    /// <summary>
    /// Has no default: left out, it gives null, and the host then starts a server of its own.
    /// </summary>
    static readonly Option<string> Server = new("--server") { Description = "Join this server instead of running one.", HelpName = "HOST:PORT" };
    static readonly SizeOption Size = new();
    static readonly Option<bool> FullScreen = new("--full-screen") { Description = "Fill the screen." };
    static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the whole log, not only its errors." };
    static readonly Option<bool> Social = new("--social") { Description = "Switch on friends and parties; they need one shared --server." };

    static readonly Option<string> OpenUrl = new("--open-url")
    {
        Description = "Open this link once the main menu has shown, as the phone would: a friend's invitation, say.",
        HelpName = "LINK",
    };

    public static RootCommand Create()
    {
        var command = new RootCommand("Vornex: team battles of small tanks.")
        {
            Data,
            Server,
            Size,
            FullScreen,
            Verbose,
            Social,
            OpenUrl,
            ServerCommand.Create()
        };
        command.SetAction(Play);
        return command;
    }

    static void Play(ParseResult arguments)
    {
        // Subscribed before the host is built, so that failures logged during the start are
        // printed too.
        ConsoleLog.Attach(arguments.GetValue(Verbose));
        Application.Browser = Browser.Open;

        // The using declaration stops the world and disposes the host's parts on a normal quit and
        // on an exception from the loop alike.
        using var host = new GameHost(new HostOptions
        {
            DataFolder = arguments.GetRequiredValue(Data),
            Server = arguments.GetValue(Server),
            Width = arguments.GetValue(Size).Width,
            Height = arguments.GetValue(Size).Height,
            FullScreen = arguments.GetValue(FullScreen),
            EnableSocial = arguments.GetValue(Social),
            OpenUrl = arguments.GetValue(OpenUrl),
        });

        // Comes before StartGame, because the first scene may already send requests and they need
        // an address.
        host.ConnectServer();
        host.StartGame();
        while (host.IsRunning)
        {
            host.AwaitFrame();
            host.Simulate();
            host.Draw();
        }
    }
}
