using System.CommandLine;
using Vornex.Desktop;
using Vornex.Server.Routes;

// Before anything opens a file: every connection of the server, the game's own included, takes a descriptor.
OpenFileLimit.Raise();

try
{
    return PlayCommand.Create().Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (LaunchException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
