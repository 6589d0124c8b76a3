using System.CommandLine;
using Vornex.Desktop;

namespace Vornex.Playtest;

/// <summary>One script. Every class that derives from this is a verb of the command line.</summary>
abstract class Verb(string name, string description)
{
    public static IEnumerable<Verb> All => typeof(Verb).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (Verb)Activator.CreateInstance(type)!);

    /// <summary>The verb's own options, beside the common ones.</summary>
    protected virtual Option[] Options => [];

    /// <summary>True for a verb that only other verbs start, as their second player.</summary>
    protected virtual bool IsHidden => false;

    public Command CreateCommand()
    {
        var command = new Command(name, description) { Hidden = IsHidden };
        foreach (var option in CommonOptions.All.Concat(Options))
            command.Add(option);

        command.SetAction(Run);
        return command;
    }

    protected abstract void Play(Run run);

    int Run(ParseResult arguments)
    {
        var run = new Run(arguments);
        try
        {
            using (run)
                PlayAndShowFailure(run);
        }
        catch (Exception failure)
        {
            bool isExpected = failure is PlaytestFailure or LaunchException;
            Console.Error.WriteLine(isExpected ? failure.Message : failure);
            run.Report.Fail(failure.Message);
        }

        Console.WriteLine(run.Report);
        return run.Report.IsOk ? 0 : 1;
    }

    void PlayAndShowFailure(Run run)
    {
        try
        {
            Play(run);
        }
        catch (PlaytestFailure) when (run.HasStarted)
        {
            run.Shot("failure");
            throw;
        }
    }
}

/// <summary>The game did not do what the script expected of it.</summary>
sealed class PlaytestFailure(string message) : Exception(message);
