/*
 * Holds the shared command-line options as single static objects, so that the one a command
 * registers is also the one its parsed value is looked up by.
 */
using System.CommandLine;
using Vornex.Desktop;

namespace Vornex.Playtest;

static class CommonOptions
{
    /// <summary>
    /// Without the option the seed is 1, so a plain run is seeded too.
    /// </summary>
    public static readonly Option<int> Seed = new("--seed") { Description = "Fixes the random source and the starting date.", DefaultValueFactory = _ => 1 };
    public static readonly Option<bool> Window = new("--window") { Description = "Draw in a window." };
    public static readonly Option<string> Shots = new("--shots") { Description = "Save pictures here; implies a window.", HelpName = "DIR" };
    public static readonly Option<string> Data = new("--data") { Description = "Use this data folder, not a fresh one.", HelpName = "DIR" };
    public static readonly Option<string> Server = new("--server") { Description = "Join this server.", HelpName = "HOST:PORT" };
    public static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the game's whole log." };
    public static readonly SizeOption Size = new();

    /// <summary>
    /// An option added above must also be listed here to reach commands that register All.
    /// </summary>
    public static Option[] All => [Seed, Window, Shots, Data, Server, Size, Verbose];
}
